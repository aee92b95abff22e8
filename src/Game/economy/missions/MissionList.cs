namespace Matchkeep;

/// <summary>One daily mission: its goal, its progress, and the button that claims its reward.</summary>
public sealed partial class MissionList : Component
{
    int myId;
    RewardType myType;

    public void SetInfo(int id)
    {
        myId = id;
        if (DailyMission.GetById(id) is not { } mission)
            return;

        var kind = (int)mission.mission_type;
        var goalKey = mission.num == 1 ? $"MISSION_{kind}_ONCE" : $"MISSION_{kind}";
        (Node.Name, myType) = ($"{mission.mission_type}", mission.reward_type);
        emblem.Picture = EmblemOf(mission.mission_type);
        levelTxt.Text = $"Lv{mission.mission_lv}";
        titleTxt.Text = qxJsonTable.getLocalData(DaliyMission.Texts, $"MISSION_NAME_{kind}");
        explainTxt.Text = qxJsonTable.formatLocalData(DaliyMission.Texts, goalKey, mission.num);
        MainUIManager.SetGauge(gaugeTxt, gaugeImg, Math.Min(mission.counter, mission.num), mission.num);
        gaugeImg.Picture = Kit.BarPicture(mission.IsComplete ? Hue.Green : Hue.Blue);
        (pointTxt.Text, rewardTxt.Text) = ($"{mission.point}", $"{mission.reward_num}");
        imgRewardTypeGem.SetActive(myType == RewardType.Gem);
        imgRewardTypeCoin.SetActive(myType == RewardType.Gold);
        checkImg.SetActive(false);

        // Its own colours say more than grey would: the reward stays recognisable while it is out of reach.
        rewardButton.Picture = Kit.PlatePicture(mission.IsComplete ? Hue.Gold : Hue.Indigo);
        rewardButton.Interactable = rewardButton.ShowsState = mission.IsComplete;
        VisibleIconImg(mission.IsComplete);
    }

    public void VisibleIconImg(bool on) =>
        imgRewardTypeGem.Color = imgRewardTypeCoin.Color = Color.White.WithAlpha(on ? 1 : 0.6f);

    public void OnGetRewardRelease() => QM.Http.DailyMission.GainDailyMissionReward(myId, OnGainDailyMissionReward);

    public void OnGainDailyMissionReward(int err, string? data)
    {
        if (err > 0)
            return;

        if (this.Exists())
            RewardAnimation();
        else
        {
            // The redraw after an earlier claim came before this answer, and still offers the mission.
            Payout.Fly(myType, missionPopup.Node);
            missionPopup.ResetMissionPoint();
            missionPopup.ResetMissionList();
        }
        MainUIManager.Instance!.UpdateAlarm();
    }

    public void RewardAnimation()
    {
        GetAnimation(myType, rewardButton);
        rewardButton.Interactable = false;
        missionPopup.AnimationGetP(pObj.Position.X, pObj.Position.Y);

        // The popup owns these steps: the redraw after an earlier claim may take this row away in the middle of them.
        new Timeline(missionPopup)
            .At(1, missionPopup.ResetMissionPoint)
            .At(2, Stamp)
            .At(2.6f, missionPopup.ResetMissionList);
    }

    public static void GetAnimation(RewardType kind, Node from) => Payout.Fly(kind, from, offsetX: 20);

    void Stamp()
    {
        if (!this.Exists())
            return;

        rewardButton.SetActive(false);
        checkImg.SetActive(true);
        checkImg.PunchScale(0.3f, 0.3f);
        new Timeline(this).Add(Node.ScaleYTo(1.2f, 0.2f).Eased(Ease.InOutQuart)).Add(Node.ScaleYTo(0.9f, 0.3f));
    }
}
