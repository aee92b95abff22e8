namespace Matchkeep;

/// <summary>The development panel's ways into the golf modes and their equipment.</summary>
sealed class GolfDevEntries : DevEntries
{
    public override IEnumerable<DevEntry> All =>
        [
            new("Championship", hub => hub.home.OnEnterChampionship()),
            new("Championship result", OpenLastResult),
            new("Stadiums", hub => hub.chapterPage.Node.SetActive(true)),
            new("PvP stadiums", hub => hub.pvpPage.Node.SetActive(true)),
            new("Ad entrance", OpenAdEntrance),
            new("Tours", hub => hub.tourPage.Node.SetActive(true)),
            new("Golf bag", hub => hub.pvpBag.Open()),
            new("Splash", _ => Scenes.Load(SceneNames.Splash)),
            new("Progress screen", _ => Scenes.Load(SceneNames.Progress)),
        ];

    // The page draws its rows when it starts, which is a frame after it is shown. A page left open on a ranking tab
    // hides its rows, and one whose stadiums have not come yet has none.
    static void OpenAdEntrance(MainUIManager hub)
    {
        var page = hub.chapterPage.Node;
        page.SetActive(true);
        new Timeline(page)
            .Wait(0.1f)
            .Call(() =>
            {
                if (page.GetBelow<ChapterList>(includeInactive: true) is { } row)
                    hub.OpenPopupAdEntrance(row);
            });
    }

    static void OpenLastResult(MainUIManager hub) =>
        QM.Http.Championship.GetMyLastResultInfo(
            ModeEntry.OrError(() =>
            {
                if (!hub.home.CheckChampionshipLastRankingReward())
                    hub.OpenPopupChampionLastResult();
            })
        );
}
