/*
 * Builds the fixed controls of the daily mission popup: the point gauge beside its chest, the list
 * of missions and the reset timer. The constructor sets no mission data; the rest of the class
 * fills these fields when the popup is shown and while it runs.
 */
namespace Matchkeep;

public sealed partial class DaliyMission
{
    internal const string Texts = "Mission_Gift_Rank_Lang";

    readonly Image pointGaugeImg;
    readonly Label pointGaugeTxt;
    /// <summary>
    /// The star at the left end of the gauge is also the place where hopping points land.
    /// </summary>
    readonly Image pToObj;
    /// <summary>
    /// Built without a picture, which DrawChest sets from the reward box id.
    /// </summary>
    readonly Button pointChest;
    readonly Image chestRays;
    readonly Image chestTaken;
    /// <summary>
    /// Shown together with the rays, only while the chest can be opened.
    /// </summary>
    readonly Image pointToolTip;
    readonly Label remainTimeTxt;
    readonly Column listView;
    /// <summary>
    /// It is switched on or off after ClearList has destroyed the rows, so it must not become a
    /// child of listView.
    /// </summary>
    readonly Column allDone;

    public DaliyMission() =>
        MountWindow(
            Kit.Title(Texts, "DAILY_MISSIONS"),
            Kit.Plate(
                    Hue.Purple,
                    Kit.Row(
                            24,
                            Kit.Column(
                                    14,
                                    Kit.Text(Texts, "FILL_THE_GAUGE", 32).FillWidth(),
                                    Kit.Gauge(Hue.Gold, out pointGaugeImg, out pointGaugeTxt)
                                        .Named("Points")
                                        .Tall(60)
                                        .Margined(30, 0, 0, 0)
                                        .Holding(PointIcon(92).Floating().At(Anchor.Left, -38).As(out pToObj))
                                )
                                .FillWidth(),
                            Kit.Stack(
                                Kit.Rays(300, Palette.Gold).As(out chestRays),
                                new Button(null, OnGetPointReward).Named("Chest").Sized(170).As(out pointChest),
                                Kit.ClaimedMark(72).At(Anchor.BottomRight).As(out chestTaken),
                                Kit.Plate(Hue.Gold, Kit.Text(Texts, "OPEN_ME", TextSize.Small))
                                    .Named("Hint")
                                    .Floating()
                                    .Padded(22, 8, 22, 18)
                                    .At(Anchor.Bottom, 0, -44)
                                    .With(new Bob(height: 10, seconds: 1))
                                    .As(out pointToolTip)
                            )
                        )
                        .FillParent()
                )
                .Padded(32, 10, 24, 22)
                .FillWidth(),
            Kit.ListWell(900, out listView, out _)
                .Holding(Kit.EmptyNote("missions", Kit.Text(Texts, "NO_MISSIONS")).As(out allDone)),
            Kit.Timer(out remainTimeTxt).Margined(0, -12)
        );

    /// <summary>What a mission point looks like.</summary>
    internal static Image PointIcon(float size) => Kit.Icon("star", size);
}
