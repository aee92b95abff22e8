/*
 * Builds the widgets that item popups share and arranges them around the details a subclass
 * brings. The constructor creates the equip and upgrade buttons but mounts nothing, so the
 * subclass calls MountDetails from its own constructor to put the window together. SetInfo later
 * fills the name, card and price created here.
 */
namespace Matchkeep;

public abstract partial class ItemPopup<T>
{
    /// <summary>
    /// ShowLevelUpFx ends its bounce on this same value, so the card returns to its laid-out size.
    /// At 1.2 a card of 250 by 316 covers 300 by about 379, which is the room MountDetails gives it
    /// with a stack of 300 by 380.
    /// </summary>
    const float CardRestScale = 1.2f;

    protected readonly Button equipeBtn;
    protected readonly Button upgradeBtn;

    readonly Label nameTxt = Kit.Label("", TextSize.Title).Named("Title");
    readonly ItemCard card = new ItemCard(250, 316).Scaled(CardRestScale);
    /// <summary>
    /// Starts fully transparent; ShowLevelUpFx fades it in and out again as a white flash over the
    /// card.
    /// </summary>
    readonly Image whiteImg = Kit.Rounded(Color.White.WithAlpha(0)).FillParent();
    readonly Label price;
    readonly Image upGradeArrow = Kit.Picture("kit/upgrade_arrow")
        .Named("Arrow")
        .Floating()
        .At(Anchor.TopLeft, -12, -20);

    protected ItemPopup()
    {
        card.AddChild(whiteImg);
        equipeBtn = Kit.Button("Equip", Hue.Blue, OnEquipRelease, "Bag_Lang", "EQUIP").Sized(380, 148);
        upgradeBtn = PaidButton("Upgrade", "UPGRADE", "gold", OnLevelUp, out price).Holding(upGradeArrow);
    }

    /// <summary>A caption over a price.</summary>
    public static Button PaidButton(string name, string key, string currency, Action onClick, out Label price) =>
        Kit.Button(
                name,
                Hue.Gold,
                onClick,
                Kit.Column(0, Kit.Text("Bag_Lang", key), Kit.Amount(currency, out price, TextSize.Large).Named("Price"))
            )
            .Sized(380, 148);

    /// <summary>A skill or a bonus: a picture beside a heading and its explanation.</summary>
    protected static Widget Note(string name, Image picture, Label heading, out Label text) =>
        Kit.Well(
                Kit.Row(
                        20,
                        picture.Sized(76),
                        Kit.Column(
                                2,
                                heading.Tinted(Palette.Gold).Aligned(TextAlign.Left).FillWidth(),
                                Kit.Label("", 30).Named("Text").Aligned(TextAlign.Left).Wrapping().As(out text)
                            )
                            .FillWidth()
                    )
                    .FillWidth()
            )
            .Named(name)
            .FillWidth()
            .Padded(22, 16);

    /// <summary>
    /// Equip and upgrade come first in the bottom row, and the subclass's own actions follow them.
    /// </summary>
    protected void MountDetails(Node[] belowCard, Node[] stats, Node[] notes, params Node[] actions) =>
        MountWindow(
            nameTxt,
            Kit.Row(
                    26,
                    Kit.Column(10, [Kit.Stack(card).Sized(300, 380), .. belowCard]).Wide(300),
                    Kit.Column(10, stats).FillWidth()
                )
                .FillWidth(),
            Kit.Column(12, notes).FillWidth(),
            Kit.Row(28, [equipeBtn, upgradeBtn, .. actions]).FillWidth()
        );
}
