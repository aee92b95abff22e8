/*
 * Builds the PvP window from top to bottom: the poster, the tier with the trophies, the point
 * gauge with its chest, and the start button. The constructor ties the buttons to their handlers
 * and keeps the widgets whose content varies. Those get their values from UpdateInfo, which runs
 * at each showing and after a claim.
 */
namespace Matchkeep;

public sealed partial class PVPPopup
{
    readonly Image imgTier;
    readonly Label tierTxt;
    readonly Label trophyTxt;
    /// <summary>
    /// Lies with the gauge but is written separately from its fill, so both must be updated
    /// together.
    /// </summary>
    readonly Label pointTxt;
    readonly Image imgPVPPointGauge;
    /// <summary>
    /// Accepts clicks only while PVPInfo.isPossileAcquire is true, the same flag that shows
    /// boxToopTip.
    /// </summary>
    readonly Button btnPVPPointChest;
    readonly Image imgRewardBox;
    /// <summary>
    /// Not a hover text but the bobbing CLAIM_ME plate above the chest.
    /// </summary>
    readonly Widget boxToopTip;
    /// <summary>
    /// Holds the number of PvP tickets, despite its name, and sits on the start button.
    /// </summary>
    readonly Label keyNumTxt;

    public PVPPopup()
    {
        MountWindow(
            Kit.Title("Main_Lang", "MODE_PVP"),
            ModeLayout.Poster("mode/pvp", height: 640, lift: 0, OnShowRewardInfo),
            Kit.Well(
                    Kit.Row(
                            20,
                            Kit.Picture(140, 140).As(out imgTier),
                            Kit.Label("", TextSize.Title)
                                .Named("Tier")
                                .Aligned(TextAlign.Left)
                                .FillWidth()
                                .As(out tierTxt),
                            Kit.Amount("trophy", out trophyTxt, TextSize.Title).Named("Trophies")
                        )
                        .FillWidth()
                )
                .FillWidth()
                .Padded(24, 10, 40, 10),
            Kit.Well(
                    Kit.Row(
                            20,
                            Kit.Column(
                                    14,
                                    Kit.Text("Main_Lang", "DSC_POINT_CHEST", 32),
                                    Kit.Gauge(Hue.Gold, out imgPVPPointGauge, out pointTxt).Named("Points").Tall(56)
                                )
                                .FillWidth(),
                            Kit.Clickable(
                                    "PointChest",
                                    OnGetPointReward,
                                    Kit.Picture(170, 170).As(out imgRewardBox),
                                    Kit.Plate(Hue.Green, Kit.Text("Main_Lang", "CLAIM_ME", TextSize.Small))
                                        .Floating()
                                        .At(Anchor.Top, 0, -44)
                                        .With(new Bob(height: 7, seconds: 0.9f))
                                        .As(out boxToopTip)
                                )
                                .As(out btnPVPPointChest)
                        )
                        .FillWidth()
                )
                .FillWidth()
                .Padded(32, 4, 20, 4),
            ModeLayout.StartButton("QuickMatch", OnQuickMatch, "QUICK_MATCH", "ticket", out keyNumTxt)
        );
        // Tinted here because the chain above styles the whole amount, icon included, and only the
        // out variable gives the label itself.
        trophyTxt.Tinted(Palette.Gold);
        btnPVPPointChest.ShowsState = false;
    }
}
