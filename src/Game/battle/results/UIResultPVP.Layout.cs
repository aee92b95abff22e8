/*
 * Lays out the PvP result: the two contenders side by side, the gains, and a row with the rank and
 * the chest gauge. The constructor fills the summary column that the base class has already built.
 * Contender draws one player and is filled by its Show method, except for the portrait, which
 * UIResultPVP sets itself.
 */
using SpriteKind = Matchkeep.MainUIManager.SpriteKind;

namespace Matchkeep.QuillMere;

public sealed partial class UIResultPVP
{
    readonly Contender player = new("Player", Hue.Blue);
    readonly Contender other = new("Rival", Hue.Red);
    /// <summary>
    /// The rank and the gauge are kept as fields because Fill first gives them a starting value and
    /// later animates them.
    /// </summary>
    readonly Label myRank;
    readonly Image pvpGauge;
    readonly Image pvpPointReward;

    public UIResultPVP() =>
        summary.Holding(
            banner,
            Kit.Stack(Kit.Row(40, player, other).FillWidth(), Kit.Icon("swords", 150).Offset(0, 110)).FillWidth(),
            ResultLayout.Rewards(),
            gains,
            Kit.Row(
                    14,
                    ResultLayout.Figure("ranking", "RESULT_RANK", out myRank).Wide(300).FillHeight(),
                    Kit.Well(
                            Kit.Row(
                                    12,
                                    Kit.Icon("swords", 72),
                                    Kit.Gauge(Hue.Gold, out pvpGauge),
                                    Kit.Picture(150, 150).As(out pvpPointReward)
                                )
                                .FillWidth()
                        )
                        .Padded(24, 4)
                        .FillWidth()
                )
                .FillWidth()
        );

    /// <summary>One of the two players; the winner stands in a turning glow, under a crown.</summary>
    sealed class Contender : Image
    {
        /// <summary>
        /// Public because Show leaves it alone: Fill passes it to SetProfileThum for each
        /// contender.
        /// </summary>
        public readonly Image thum;

        /// <summary>
        /// Switched together with the crown, so glow and crown cannot disagree about the winner.
        /// </summary>
        readonly Widget winnerBg;
        readonly Image crown;
        readonly Image flag;
        readonly Image tier;
        readonly Label lv;
        readonly Label nick;

        /// <summary>
        /// The rays turn inside a clipping stack with margins, which keeps them within the plate as
        /// they revolve.
        /// </summary>
        public Contender(string name, Hue hue)
            : base(Kit.PlatePicture(hue)) =>
            this.Named(name)
                .FillWidth()
                .Tall(520)
                .Holding(
                    Kit.Stack(Kit.Picture("ui/rays").Floating().Offset(0, 60).With(new Revolve(-36)))
                        .Named("Winner")
                        .FillParent()
                        .Margined(6, 6, 6, 19)
                        .Clipping(27)
                        .As(out winnerBg),
                    Kit.Picture(230, 230).Offset(0, 60).As(out thum),
                    Kit.Icon("crown", 110).Offset(0, 200).As(out crown),
                    Kit.Picture(120, 120).Offset(-120, -20).As(out tier),
                    Kit.Label("", TextSize.Large).Named("Nick").Verbatim().Wide(400).Offset(0, -112).As(out nick),
                    Kit.Pill(Kit.Row(14, Kit.Picture(66, 46).As(out flag), Kit.Label().As(out lv))).Offset(0, -188)
                );

        /// <summary>
        /// Each contender is told separately whether it won, since one side's failure to win does
        /// not make the other the winner: in a draw both get false, and neither shows a glow or a
        /// crown.
        /// </summary>
        public void Show(string nickname, int level, int tierNumber, string countryCode, bool won)
        {
            (nick.Text, lv.Text) = (nickname, $"LV {level}");
            flag.Picture = MainUIManager.LoadThumSpriteStatic(SpriteKind.SpriteFlag, countryCode);
            tier.Picture = MainUIManager.LoadThumSpriteStatic(SpriteKind.SpriteTier, tierNumber);
            winnerBg.SetActive(won);
            crown.SetActive(won);
        }
    }
}
