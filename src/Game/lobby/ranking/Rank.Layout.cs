/*
 * Builds the ranking page once, in the constructor: two mode tabs, a red season header, the
 * scrolling board with a note for when it is empty, and the player's own row below it. Widgets
 * that change later are caught in fields through As(out ...) while the tree is put together, so
 * the rest of the class fills them directly. The toggles report to OnReleaseTabMenu0 and
 * OnReleaseTabMenu1, which bring in the board for their mode. The labels start with no text and
 * the empty note starts hidden, so nothing is readable until a board is selected.
 */
namespace Matchkeep;

public sealed partial class Rank
{
    readonly bool hasTabs;
    readonly Toggle[] toggleBtnArr;
    /// <summary>
    /// Made once and laid side by side along the bottom of the header, so a season has room for
    /// four bands.
    /// </summary>
    readonly RewardBand[] rewardBands = [new(), new(), new(), new()];
    readonly Image header;
    readonly Image emblemImg;
    readonly Image thumImg;
    readonly Label tabNameTxt;
    readonly Label remainTimeTxt;
    readonly ScrollView scrollView;
    readonly Widget listView;
    readonly Widget emptyNote;
    readonly RankList myRank = new(TrophyIcon);
    /// <summary>
    /// The same image as the value icon inside myRank, so a change to its picture shows in the
    /// player's own row.
    /// </summary>
    readonly Image myRankTrophy;

    /// <param name="hasTabs">False inside a page that has tabs of its own, and says which board to show.</param>
    public Rank(bool hasTabs = true)
    {
        this.hasTabs = hasTabs;
        myRankTrophy = myRank.coinImg;
        var tabs = new ToggleGroup();
        // The order must follow the Tab enum, whose values index this array: Pvp is 0 and Tower is
        // 1. TowerAgain has no toggle here.
        toggleBtnArr =
        [
            Kit.Tab("PvpTab", tabs, Kit.Icon("swords", 72), Kit.Text("Main_Lang", "MODE_PVP", TextSize.Large)),
            Kit.Tab("TowerTab", tabs, Kit.Icon("tower", 72), Kit.Text("Main_Lang", "MODE_TOWER", TextSize.Large)),
        ];
        toggleBtnArr[(int)Tab.Pvp].Changed += OnReleaseTabMenu0;
        toggleBtnArr[(int)Tab.Tower].Changed += OnReleaseTabMenu1;

        var title = Kit.Row(
            16,
            Kit.Picture(80, 72).As(out thumImg),
            Kit.Label("", TextSize.Title).Named("Title").As(out tabNameTxt)
        );
        var countdown = Kit.Pill(
            Kit.Row(14, Kit.Icon("clock", 64), Kit.Label("", TextSize.Small).Named("Countdown").As(out remainTimeTxt))
        );
        var buttons = Kit.Row(
            12,
            Kit.IconButton("Info", "info", OnInfoRelease, Hue.Indigo, 104),
            Kit.IconButton("LastResult", "calendar", OnLastResultRelease, Hue.Indigo, 104),
            Kit.IconButton("Rewards", "gift", OnRewardRelease, Hue.Indigo, 104)
        );
        var emblem = Kit.Stack(
            Kit.Rays(520, Color.White.WithAlpha(0.35f)),
            Kit.Picture(200, 200).With(new Bob(5)).As(out emblemImg)
        );
        var season = Kit.Column(10, title.At(Anchor.Left), Kit.Row(12, countdown.FillWidth(), buttons).FillWidth());
        header = Kit.Plate(
            Hue.Red,
            Kit.Column(10, Kit.Row(16, emblem, season.FillWidth()).FillWidth(), Kit.Row(10, rewardBands).FillWidth())
                .FillParent()
                .Padded(14, 0)
                .Clipping(28)
        );
        // Without tabs the toggle row is still built but switched off, so indexing toggleBtnArr
        // stays valid, and the side padding drops from 24 to 0.
        Mount(
            Kit.Column(
                    14,
                    Kit.Row(12, toggleBtnArr).FillWidth().Configured(row => row.SetActive(hasTabs)),
                    header.FillWidth().Tall(380).Padded(8, 8, 8, 20),
                    Kit.Well(
                            Kit.Scroll(Kit.Column(RankList.Gap).Named("Board").As(out listView)).As(out scrollView),
                            EmptyNote().Hidden().As(out emptyNote)
                        )
                        .Padded(12)
                        .FillParent(),
                    Kit.Stack(myRank).Named("MyRank").FillWidth().Padded(12, 0)
                )
                .FillParent()
                .Padded(hasTabs ? 24 : 0, 16, hasTabs ? 24 : 0, 52)
        );
    }

    static Widget EmptyNote() =>
        Kit.Column(
                24,
                Kit.Stack(Kit.Rays(560, Palette.Gold.WithAlpha(0.3f)), Kit.Icon("trophy", 280).With(new Bob(10))),
                Kit.Text(Texts, "RANK_EMPTY").Wrapping().Wide(900)
            )
            .Named("Empty");
}
