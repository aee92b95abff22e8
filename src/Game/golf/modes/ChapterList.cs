using static Matchkeep.MainUIManager;

namespace Matchkeep;

/// <summary>One stadium, and the way into a match there.</summary>
public class ChapterList : VenueCard
{
    public const string LastChapterKey = "LastChapter";

    /// <summary>The picture of stadium 1, 2 and so on. Any further stadium shows that of its own number.</summary>
    static readonly int[] StadiumPictures = [2, 3, 5, 6, 8, 9];

    readonly Label priceTxt;
    readonly Label entryPriceTxt;
    readonly Label remainTicket;
    readonly Label txtRookie = Kit.Label().Named("Tier");
    readonly Image tierImg = Kit.Picture(76, 76);

    public ChapterList()
        : this(isRanked: true) { }

    /// <param name="isRanked">Whether the card has room for a tier and for the player's tickets.</param>
    protected ChapterList(bool isRanked)
    {
        var play = ModeLayout.StartButton("Play", OnPlayRelease, "PLAY", "ticket", out remainTicket).FillWidth();
        var refill = Kit.IconButton("Refill", "plus", OnOpenTicketPopup, Hue.Green).Sized(150, 180);
        remainTicket.Parent!.SetActive(isRanked);
        MountCard(
            isRanked ? Kit.Well(Kit.Row(10, tierImg, txtRookie)).Padded(16, 8, 28, 8) : null,
            Figures(
                GolfArt.Figure("Prize", "gold", Caption("Main_Lang", "STADIUM_PRIZE"), out priceTxt),
                GolfArt.Figure("Entry", "ticket", Caption("Main_Lang", "STADIUM_ENTRY"), out entryPriceTxt)
            ),
            isRanked ? Figures(play, refill) : play
        );
    }

    public QM.Data.ChapterInfo chapterInfo { get; private set; } = new();

    public virtual void SetInfo(QM.Data.ChapterInfo info)
    {
        ShowTerms(info);
        ShowLand(info.chapter <= StadiumPictures.Length ? StadiumPictures[info.chapter - 1] : info.chapter);
        remainTicket.Text = $"X {Account.TicketPVP}";
        txtRookie.Text = qxJsonTable.getLocalData("Mission_Gift_Rank_Lang", $"TIER_{info.chapter}");
        tierImg.Picture = LoadThumSpriteStatic(SpriteKind.SpriteTier, info.chapter);
    }

    public void OnPlayRelease()
    {
        Hub.OnPlayButtonClick();
        NetworkManager.entranceType = EntranceType.ChapterRow;
        Enter();
    }

    /// <summary>However the entry was paid, the match needs its waves before the search begins.</summary>
    public void Enter() => QM.Http.PVP.BeginGame(ModeEntry.OrError(ToChapterSearch));

    /// <summary>Lets the player turn the free wheel before the search, if a reply has offered it.</summary>
    public void OnGetSpin(int err, string? data)
    {
        if (err > 0 || !QM.Data.Spin.isAvailable)
            ToChapterSearch();
        else
            Hub.OpenSpin(SpinKind.Free, ToChapterSearch);
    }

    public void ToChapterSearch()
    {
        if (MainUIManager.Instance is not { } hub)
            return;

        hub.OpenChapterSearch(chapterInfo);
        Chapter.currentChapter = chapterInfo;
        Preferences.SetInt(LastChapterKey, chapterInfo.chapter);
    }

    public void OnOpenTicketPopup() => Hub.OpenPopupTicketPopup();

    protected void ShowTerms(QM.Data.ChapterInfo info)
    {
        chapterInfo = info;
        tourName.Text = qxJsonTable.formatLocalData("Main_Lang", "STADIUM_TITLE_1", info.chapter);
        cityName.Text = info.name;
        (priceTxt.Text, entryPriceTxt.Text) = ($"{info.reward}", $"{info.enter_fee}");
        if (info.isUnlocked)
            ShowOpen(info.power, info.accuracy);
        else
            ShowLocked(qxJsonTable.formatLocalData("Main_Lang", "LEVEL_NUM", info.enter_lv));
    }
}

/// <summary>A stadium on the PvP page, in the land of its own number.</summary>
public sealed class PVPList() : ChapterList(isRanked: false)
{
    public override void SetInfo(QM.Data.ChapterInfo info)
    {
        ShowTerms(info);
        ShowLand(info.chapter);
    }
}
