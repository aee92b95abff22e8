namespace Matchkeep;

/// <summary>What the stadium page and the PvP page share: the list of stadiums, opened at the one entered last.</summary>
public abstract class StadiumPage(Func<ChapterList> template) : Component
{
    private protected readonly VenueList listView = new();

    public void DrawList() => Chapter.list.ForEach(info => listView.Add(template).SetInfo(info));

    public void InitCurrentChapterPos() =>
        listView.ShowLastEntered(ChapterList.LastChapterKey, Chapter.currentChapter?.chapter);

    protected override void OnStarted()
    {
        DrawList();
        InitCurrentChapterPos();
    }

    protected override void OnShown() => Deck.currentDeckType = DeckType.PVP;

    protected void OnBack() => Node.SetActive(false);
}

/// <summary>The stadiums alone, with no rankings and no deck.</summary>
public sealed class PVPPage : StadiumPage
{
    public PVPPage()
        : base(() => new PVPList()) =>
        Mount(
            Kit.Page(
                Kit.Title("Main_Lang", "MODE_PVP"),
                OnBack,
                listView,
                Kit.Row(30, GolfArt.Golfer(1, 230), Kit.Icon("swords", 150), GolfArt.Golfer(4, 230))
                    .Margined(0, -30, 0, 40)
            )
        );
}
