/*
 * Lays out the battle pass page: a banner with gauge, step number and season timer, then the two
 * lane headings, then the scrolling list of steps. The constructor creates the frame only;
 * DrawList fills listView with rows later. The page is closed by hiding its node, so its widgets
 * and rows stay in place for the next time it is shown.
 */
namespace Matchkeep;

public sealed partial class BattlePassPage
{
    const string Texts = "BattlePass_Lang";

    readonly Image ImgGaugeBar;
    readonly Label gaugeTxt;
    readonly Label battleNumber;
    /// <summary>
    /// Shares the disc with battleNumber. SetHeader shows the check and empties the number once the
    /// pass is complete.
    /// </summary>
    readonly Image battleNumberCheck;
    readonly Label remainTxt;
    /// <summary>
    /// Holds nothing but the rows. It is nested in an outer column with the trophy after it, so
    /// rows added by DrawList always land above the trophy.
    /// </summary>
    readonly Column listView;
    readonly ScrollView scrollBar;
    readonly NoticeGemBuyBattlepass gemBuyPopup;

    public BattlePassPage(NoticeGemBuyBattlepass gemBuyPopup)
    {
        this.gemBuyPopup = gemBuyPopup;
        // The spacing of -18 in the gauge's row pulls the step disc over the end of the gauge.
        var banner = Kit.Plate(
                Hue.Purple,
                Kit.Row(
                        28,
                        Kit.Showcase(Kit.Icon("pass", 220).With(new Bob(height: 5)), 230, Palette.Gold),
                        Kit.Column(
                                4,
                                Kit.Text(Texts, "HOW_TO_EARN", 40).FillWidth(),
                                Kit.Row(
                                        -18,
                                        Kit.Gauge(Hue.Gold, out ImgGaugeBar, out gaugeTxt).Named("Gauge").Tall(58),
                                        Kit.Disc(
                                                Hue.Gold,
                                                104,
                                                Kit.Label("", TextSize.Large).Offset(0, 3).As(out battleNumber),
                                                Kit.Icon("check", 68).As(out battleNumberCheck)
                                            )
                                            .Named("Step")
                                    )
                                    .FillWidth(),
                                Kit.Timer(out remainTxt)
                            )
                            .FillWidth()
                    )
                    .FillParent()
            )
            .FillWidth()
            .Padded(36, 24, 44, 36);

        // The headings use the same gap and width as the lanes of a row, 350 + 250 + 350 = 950,
        // which keeps them lined up. Change TrackWidth or PassLane.Width, not a copy of the
        // number.
        Mount(
            Kit.Page(
                Kit.Title(Texts, "BATTLE_PASS"),
                Close,
                banner,
                Kit.Row(
                    BattlePassList.TrackWidth,
                    LaneTitle("LANE_FREE", "gift", Palette.Blue),
                    LaneTitle("LANE_PREMIUM", "crown", Palette.Gold)
                ),
                Kit.Well(
                        Kit.Scroll(Kit.Column(0, Kit.Column(0, []).FillWidth().As(out listView), Finish()))
                            .As(out scrollBar)
                    )
                    .Padded(8)
                    .FillParent()
                    .Margined(0, -8, 0, 24)
            )
        );
    }

    // As tall as a row, which lets the scroll bring the whole of any row into view.
    static Widget Finish() => Kit.Showcase(Kit.Icon("trophy", 170), 190, Palette.Gold).Margined(0, 10, 0, 70);

    static Image LaneTitle(string key, string icon, Color color) =>
        Kit.Pill(Kit.Row(14, Kit.Icon(icon, 56), Kit.Text(Texts, key).Tinted(color)).FillParent())
            .Sized(PassLane.Width, 76);

    /// <summary>
    /// Hiding the node brings on OnHidden, where the page refreshes the lobby's alarm marks.
    /// </summary>
    void Close()
    {
        GameSoundController.Play("btn_x");
        Node.SetActive(false);
    }
}
