/*
 * Copies the best wave, the score and the ticket count from InfinityTowerInfo into its labels at
 * each showing, so a later change appears at the next one. The start button goes through
 * ModeEntry.BeginTower, which loads the battle only if the server accepts and shows an error
 * otherwise. The gift on the poster opens the reward tables at the tower's tab.
 */
namespace Matchkeep;

/// <summary>The door of the infinity tower: this season's best run, the keys, and the start.</summary>
public sealed class InfinitePopup : LobbyPopup
{
    readonly Label ScoreTxt;
    readonly Label FloorTxt;
    readonly Label keyNumTxt;

    public InfinitePopup() =>
        MountWindow(
            Kit.Title("Main_Lang", "MODE_TOWER"),
            ModeLayout.Poster("mode/tower", height: 620, lift: -50, OnShowRewardInfo),
            Kit.Text("Main_Lang", "DSC_TOWER").Wrapping(),
            Kit.Row(
                    20,
                    Record("Floor", "BEST_WAVE_1", "tower", out FloorTxt),
                    Record("Score", "BEST_SCORE", "star", out ScoreTxt)
                )
                .FillWidth(),
            ModeLayout.StartButton("Start", OnEnterInfinity, "CLIMB", "key", out keyNumTxt)
        );

    public void OnEnterInfinity() => ModeEntry.BeginTower();

    public void OnShowRewardInfo() => Hub.OpenRewardInfoPopup(RewardTablePopup.TowerTab);

    protected override void OnShown()
    {
        ScoreTxt.Text = $"{InfinityTowerInfo.rankScore}";
        FloorTxt.Text = $"{InfinityTowerInfo.rankWave}";
        keyNumTxt.Text = $"x {InfinityTowerInfo.ticket}";
    }

    /// <summary>
    /// The key picks the caption from the language table, while name only names the node. The
    /// number's label is handed out for OnShown to fill.
    /// </summary>
    static Widget Record(string name, string key, string icon, out Label value) =>
        Kit.Well(
                Kit.Column(
                    4,
                    Kit.Text("Main_Lang", key, 32).Tinted(Palette.Gold),
                    Kit.Amount(icon, out value, TextSize.Title).Named(name)
                )
            )
            .FillWidth();
}
