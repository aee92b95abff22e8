/*
 * Builds the layers of one reveal card. The back and the faces lie together in one stack, where a
 * flip swaps which of them is on top, while the effects, the count tag and the refund bar lie over
 * that stack. Nothing is visible after construction: Prepare picks a face and effects for a grant,
 * and the turn then shows them step by step.
 */
namespace Matchkeep;

public sealed partial class RewardItem
{
    /// <summary>
    /// The grid of the card panel computes its columns, width and height from these two sizes, so
    /// changing them resizes that panel too.
    /// </summary>
    public const float Width = 290;
    public const float Height = 380;

    /// <summary>
    /// The caption strip sits Rim above the bottom edge and is 290 - 2 * 22 = 246 wide. The item
    /// face reserves 76 + 22 + 6 = 104 for it.
    /// </summary>
    const float CaptionHeight = 76;
    const float Rim = 22;

    /// <summary>
    /// Clear hides each child of this stack, so a face added here is covered without further work.
    /// Flip also reorders the children, so their order does not stay as mounted.
    /// </summary>
    readonly Widget faces;
    readonly Image imgCardBack;
    readonly ItemFace imgItem;
    readonly Label itemName;
    readonly PlainFace imgCoin = new("Gold", Hue.Cream, TextSize.Title);
    readonly PlainFace imgGem = new("Gems", Hue.Indigo, TextSize.Title);
    readonly PlainFace imgTicket = new("Ticket", Hue.Indigo, TextSize.Small);
    /// <summary>
    /// The first open and idle pair serves graded items up to ItemFace.HighestPlainGrade, and the
    /// second pair serves those above it. They lie outside the faces stack, so Clear has to name
    /// each one.
    /// </summary>
    readonly Widget fxCardOpen1 = Kit.StarBurst(230, Palette.Blue, stars: 10);
    readonly Widget fxCardOpen2 = Kit.StarBurst(400, Palette.Gold, stars: 36);
    readonly Widget fxCardIdle1 = Kit.Stack(Twinkles(perSecond: 1.5f));
    readonly Widget fxCardIdle2 = Kit.Stack(
        Kit.Highlight(Palette.Gold).Margined(-10, -10).With(new Bob(swell: 0.015f, seconds: 0.8f)),
        Twinkles(perSecond: 12)
    );
    /// <summary>
    /// Stays hidden until ShowRefund has flipped the card to the gold or gems, and carries a small
    /// picture of the duplicate they replace.
    /// </summary>
    readonly Image barRefund;
    readonly Image duplicate;
    readonly Image countTag;
    /// <summary>
    /// An empty text means there is no count to show, and ShowCount then keeps the tag hidden.
    /// </summary>
    readonly Label textItemNum;

    public RewardItem()
    {
        Mount(
            Kit.Stack(
                    Kit.Stack(
                            new ItemFace(Width, Height, footer: CaptionHeight + Rim + 6)
                                .Named("Item")
                                .Holding(Caption(TextSize.Small, out itemName))
                                .As(out imgItem),
                            imgCoin,
                            imgGem,
                            imgTicket,
                            Kit.Picture("reveal/card_back").Named("Back").As(out imgCardBack)
                        )
                        .As(out faces),
                    fxCardIdle1,
                    fxCardIdle2.FillParent(),
                    Kit.Pill(Kit.Label("", TextSize.Body).Named("Count").Tinted(Palette.Gold).As(out textItemNum))
                        .Floating()
                        .At(Anchor.TopLeft, -14, -22)
                        .As(out countTag),
                    Kit.Pill(
                            Kit.Row(
                                6,
                                Kit.Picture(56, 56).As(out duplicate),
                                Kit.Text("Shop_Lang", "DUPLICATE", TextSize.Small)
                            )
                        )
                        .Named("Refund")
                        .Padded(14, 2)
                        .Wide(Width - 2 * Rim)
                        .Floating()
                        .At(Anchor.Top, 0, 40)
                        .As(out barRefund),
                    fxCardOpen1,
                    fxCardOpen2
                )
                .Sized(Width, Height)
        );
        // Gives obj a face before the first Prepare chooses the real one. Clear then hides the
        // parts that were just mounted.
        obj = imgItem;
        Clear();
    }

    /// <summary>They keep off the caption.</summary>
    static Emitter Twinkles(float perSecond) =>
        Kit.Twinkles(Width + 40, Height - CaptionHeight - Rim, perSecond).Offset(0, CaptionHeight);

    static Image Caption(float size, out Label text) =>
        Kit.Rounded(Palette.Night.WithAlpha(0.85f))
            .Sized(Width - 2 * Rim, CaptionHeight)
            .At(Anchor.Bottom, 0, Rim)
            .Padded(14, 2)
            .Holding(Kit.Label("", size).Named("Caption").FillParent().Wrapping().As(out text));

    /// <summary>The face of whatever has no grade: a picture over a caption.</summary>
    sealed class PlainFace : Image
    {
        readonly Image picture;
        readonly Label caption;

        public PlainFace(string name, Hue hue, float captionSize)
            : base(Kit.PlatePicture(hue)) =>
            this.Named(name)
                .Sized(RewardItem.Width, RewardItem.Height)
                .Holding(
                    Kit.Picture("ui/glow").Sized(280).Offset(0, 40).Faded(0.6f),
                    Kit.Picture(240, 240).Offset(0, 44).As(out picture),
                    Caption(captionSize, out caption),
                    Kit.Picture("kit/grade_2").FillParent()
                );

        /// <summary>
        /// Returns itself so that DrawFace can fill a face and hand it back in one expression.
        /// </summary>
        public PlainFace Show(Picture? thing, string text)
        {
            (picture.Picture, caption.Text) = (thing, text);
            return this;
        }
    }
}
