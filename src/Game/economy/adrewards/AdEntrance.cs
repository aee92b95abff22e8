/*
 * Lets the player enter a chapter for gems or for an advertisement. Init must come first: it
 * stores the chosen row and draws the fee and the advertisement count. Either button records the
 * entrance type in NetworkManager and leads to that row's Enter, at once for gems, but only after
 * the advertisement and the ticket reply otherwise.
 */
namespace Matchkeep;

/// <summary>Offers the two ways into a stadium match: its fee in gems, or an advertisement.</summary>
public sealed class AdEntrance : LobbyPopup
{
    readonly Countdown nextEntry = new();
    readonly Button btnAd;
    readonly Label txtGem;
    readonly Label txtAdCount;
    ChapterList? chapterList;

    public AdEntrance() =>
        MountWindow(
            Kit.Title(FreeRewardPopup.Texts, "ENTRANCE"),
            Kit.Showcase(Kit.Icon("swords", 240), 280, Palette.Red),
            Kit.Text(FreeRewardPopup.Texts, "ENTRANCE_EXPLAIN").FillWidth().Wrapping(),
            Kit.Row(
                40,
                Kit.AdButton("Watch", OnEntranceByAd, Kit.Label("", TextSize.Large).As(out txtAdCount)).As(out btnAd),
                Kit.PriceButton("Buy", "gem", OnEntranceByGem, out txtGem)
            )
        );

    public void Init(ChapterList row)
    {
        chapterList = row;
        txtGem.Text = $"{row.chapterInfo.enter_fee_gem}";
        txtAdCount.Text = AdReward.adEntranceAvailable
            ? $"{AdReward.adEntranceCount}/{AdReward.adEntranceMaxCount}"
            : qxJsonTable.getLocalTimeFormat(AdReward.adEntranceRemainTime);
        // With a maximum of 3 the button works at counts 0 to 2 and is off at 3.
        btnAd.Interactable = AdReward.adEntranceCount < AdReward.adEntranceMaxCount;
    }

    public void OnEntranceByGem()
    {
        NetworkManager.entranceType = EntranceType.Gems;
        chapterList.OrNull()?.Enter();
        Close();
    }

    public void OnEntranceByAd() =>
        RewardedAd.Show(() =>
        {
            NetworkManager.entranceType = EntranceType.Advertisement;
            // The popup closes without waiting for the reply; OnTicket still finds the row in
            // chapterList, and enters unless the code is above zero.
            QM.Http.AdReward.IncreaseAdEntranceTicket(OnTicket);
            Close();
        });

    protected override void OnFrame()
    {
        // While no entrance is available, the label for the count shows the time left instead.
        if (!AdReward.adEntranceAvailable)
            nextEntry.Show(txtAdCount, AdReward.adEntranceRemainTime);
    }

    void OnTicket(int err, string? data)
    {
        if (err <= 0)
            chapterList.OrNull()?.Enter();
    }
}
