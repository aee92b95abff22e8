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
            new("Tours", hub => hub.tourPage.Node.SetActive(true)),
            new("Golf bag", hub => hub.pvpBag.Open()),
            new("Splash", _ => Scenes.Load(SceneNames.Splash)),
            new("Progress screen", _ => Scenes.Load(SceneNames.Progress)),
        ];

    static void OpenLastResult(MainUIManager hub) =>
        QM.Http.Championship.GetMyLastResultInfo(
            ModeEntry.OrError(() =>
            {
                if (!hub.home.CheckChampionshipLastRankingReward())
                    hub.OpenPopupChampionLastResult();
            })
        );
}
