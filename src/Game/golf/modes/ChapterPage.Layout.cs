/*
 * Lays out the stadium page: four tabs above a stack that holds the stadium list, with its deck
 * buttons, and the ranking board. The base constructor gets a factory for the stadium cards. Tab
 * changes go to the OnReleaseTabMenu handlers, and OpenTab shows one of the two panels and hides
 * the other.
 */
namespace Matchkeep;

public sealed partial class ChapterPage
{
    const string Texts = "Mission_Gift_Rank_Lang";

    readonly Toggle[] toggleBtnArr;
    readonly Widget chapterList;
    /// <summary>
    /// Built without tabs of its own, because this page's tabs choose its board.
    /// </summary>
    readonly Rank rank = new(hasTabs: false);
    readonly Label txtLeagueRemainTime;

    public ChapterPage()
        : base(() => new ChapterList())
    {
        var group = new ToggleGroup();
        // The order counts: SelectTab compares positions in this array with the number each
        // handler passes, and OnShown switches on the first.
        toggleBtnArr =
        [
            Tab("StadiumsTab", "golf_hole", Kit.Text("Main_Lang", "STADIUMS", 32), OnReleaseTabMenu0),
            Tab("PvpTab", "swords", Kit.Text(Texts, "TAB_PVP", 32), OnReleaseTabMenu1),
            Tab("TowerTab", "tower", Kit.Text(Texts, "TAB_TOWER", 32), OnReleaseTabMenu2),
            Tab("WorldTab", "crown", Kit.Text(Texts, "WORLD_TOP_1", 32), OnReleaseTabMenu3),
        ];
        chapterList = Kit.Column(
                0,
                listView,
                Kit.Row(
                        16,
                        GolfArt.ActionButton("Deck", Hue.Blue, OnEditDeck, "golf_club", "Main_Lang", "TAB_DECK"),
                        GolfArt.AutoDeckButton(OnAutoDeck)
                    )
                    .FillWidth()
            )
            .FillParent()
            .Padded(0, 0, 0, 24);

        Mount(
            Kit.Page(
                    Kit.Title("Main_Lang", "STADIUMS"),
                    OnBack,
                    Kit.Row(8, toggleBtnArr).FillWidth(),
                    Kit.Stack(chapterList, rank.Node.Hidden()).FillParent().Margined(0, -14, 0, 0)
                )
                .Holding(Kit.Timer(out txtLeagueRemainTime).At(Anchor.Top, 0, 134))
        );

        // The caption is the label that SelectTab later finds below the tab and recolours, so each
        // tab needs one.
        Toggle Tab(string name, string icon, Label caption, Action<bool> onChanged) =>
            Kit.Tab(name, group, Kit.Icon(icon, 52), caption).Configured(tab => tab.Changed += onChanged);
    }
}
