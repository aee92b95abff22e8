/*
 * Serves both kinds of milestone with one row. Each SetInfo overload stores its own record, clears
 * the other and draws the row through Show. OnAcquire uses whichever record is set to choose the
 * request, and both replies end in OnClaimed, which marks the record and switches the row to its
 * claimed look.
 */
namespace Matchkeep;

/// <summary>One milestone of PvP or of the tower, with its gems and the button that claims them.</summary>
public sealed class RewardList : Component
{
    readonly Row objWave;
    readonly Label waveText;
    readonly Row objTrophy;
    readonly Label trophyText;
    readonly RewardTile gems;
    readonly Button btnAcquire;
    readonly Image objAcquired;
    /// <summary>
    /// After SetInfo exactly one of these two records is set; it decides the caption shown and the
    /// request sent.
    /// </summary>
    RewardInfi? rewardInfo;
    RewardPVP? rewardInfoPVP;

    public RewardList() =>
        Mount(
            Kit.Panel(
                    Kit.Row(
                            24,
                            Caption("tower", out waveText).As(out objWave),
                            Caption("trophy", out trophyText).As(out objTrophy),
                            new RewardTile(136).As(out gems),
                            Kit.Stack(
                                    Kit.Button(
                                            "Claim",
                                            Hue.Gold,
                                            OnAcquire,
                                            Kit.Text("Mission_Gift_Rank_Lang", "CLAIM")
                                        )
                                        .FillParent()
                                        .As(out btnAcquire),
                                    Kit.ClaimedMark().As(out objAcquired)
                                )
                                .Sized(220, 108)
                        )
                        .FillParent()
                )
                .Padded(24, 12)
                .FillWidth()
        );

    public void SetInfo(RewardPVP info)
    {
        (rewardInfoPVP, rewardInfo, Node.Name) = (info, null, $"Trophies{info.trophy}");
        trophyText.Text = $"{info.trophy}";
        // The milestone counts as reached by the best trophy count, and a best equal to the goal
        // is enough.
        Show(info.reward_pvp, PVPInfo.bestTrophy >= info.trophy, info.acquired);
    }

    public void SetInfo(RewardInfi info)
    {
        (rewardInfoPVP, rewardInfo, Node.Name) = (null, info, $"Wave{info.wave}");
        waveText.Text = qxJsonTable.formatLocalData("Ingame_Lang", "WAVE_NUM_001", info.wave);
        Show(info.reward, InfinityTowerInfo.bestWave >= info.wave, info.acquired);
    }

    /// <summary>
    /// Before SetInfo has run both records are null and a press does nothing.
    /// </summary>
    public void OnAcquire()
    {
        if (rewardInfo is not null)
            QM.Http.InfinityTower.GetWaveReward(rewardInfo.wave, OnRes);
        else if (rewardInfoPVP is not null)
            QM.Http.PVP.GetTrophyReward(rewardInfoPVP.trophy, OnResPVP);
    }

    /// <summary>
    /// The request is sent only with this record set, and the reply relies on the row still holding
    /// it.
    /// </summary>
    public void OnRes(int err, string? data) => OnClaimed(err, ref rewardInfo!.acquired);

    public void OnResPVP(int err, string? data) => OnClaimed(err, ref rewardInfoPVP!.acquired);

    static Row Caption(string icon, out Label text) =>
        Kit.Row(16, Kit.Icon(icon, 92), Kit.Label("", TextSize.Large).FillWidth().Aligned(TextAlign.Left).As(out text))
            .FillWidth();

    /// <summary>
    /// The flag comes by reference, so the claim is written into the record itself and a list
    /// redrawn from the same record shows it as claimed. An error returns first and leaves the
    /// button in place.
    /// </summary>
    void OnClaimed(int err, ref bool acquired)
    {
        if (MainUIManager.Instance!.CheckError(err))
            return;

        // The gems start from the button, so this comes before ShowAcquired hides it.
        Payout.Fly(RewardType.Gem, btnAcquire);
        ShowAcquired(acquired = true);
    }

    /// <summary>
    /// Reads which record is set, so SetInfo has to store it before calling.
    /// </summary>
    void Show(int gemCount, bool reached, bool acquired)
    {
        objWave.SetActive(rewardInfo is not null);
        objTrophy.SetActive(rewardInfoPVP is not null);
        gems.Show(RewardType.Gem, gemCount);
        btnAcquire.Interactable = reached;
        ShowAcquired(acquired);
    }

    void ShowAcquired(bool acquired)
    {
        btnAcquire.SetActive(!acquired);
        objAcquired.SetActive(acquired);
        gems.Alpha = acquired ? 0.5f : 1;
    }
}
