/*
 * Builds the nodes of a slot's button or card, in one of three sizes, and keeps those that change
 * in fields. The constructor knows only the slot's number, so pictures, stars, level and price
 * stay unset until InitButton fills them. All three forms get the same set of nodes, which lets
 * the update methods write to them without asking for the form; what a form must not show is
 * switched off instead.
 */
namespace Matchkeep;

public sealed partial class PowerUpWeapon
{
    const int MostStars = 5;

    /// <summary>The shapes that a slot is shown in.</summary>
    public enum Form
    {
        /// <summary>A low button; six fit across the screen.</summary>
        Key,

        /// <summary>A large button, with a smaller one that opens the slot's details.</summary>
        Tile,

        /// <summary>Only for show: no price and no arrow.</summary>
        Card,
    }

    /// <summary>
    /// False only for a Card. It makes OnClick return at once, hides the price and keeps the arrow
    /// off.
    /// </summary>
    readonly bool bButton;
    readonly Button imgBg;
    readonly Image starBgImg;
    readonly Image imgWeapon;
    readonly Widget starPanel;
    readonly Label textLevel;
    readonly Label textPrice;
    readonly Image imgLevelUpArrow;
    readonly Image white;
    readonly Node fxUpgrade;

    public PowerUpWeapon(SlotNumber slotNumber, Form form)
    {
        (this.slotNumber, bButton) = (slotNumber, form != Form.Card);
        var isKey = form == Form.Key;
        var (size, art, text) = isKey
            ? (new Vector2(172, 122), 82, TextSize.Small)
            : (new(250, bButton ? 230 : 200), 150, TextSize.Body);
        // A lazy query: the icons come into being when the Column or Row below runs through it.
        var stars = Enumerable.Range(0, MostStars).Select(_ => Kit.Icon("star", isKey ? 20 : 34));
        // Raises the picture to leave room for the price. The division is between whole numbers:
        // 82 / 5 gives 16 for a Key and 150 / 5 gives 30 for a Tile. A Card has no price and needs
        // only 8.
        var lift = bButton ? art / 5 : 8;

        imgBg = new Button(null, OnClick) { ShowsState = bButton }
            .Named($"{slotNumber}")
            .Sized(size.X, size.Y)
            .Holding(
                Kit.Picture(art * 1.3f, art * 1.3f).Floating().Offset(0, lift).As(out starBgImg),
                Kit.Picture(art, art).Offset(0, lift).As(out imgWeapon),
                (
                    isKey
                        ? Kit.Column(-4, stars).At(Anchor.TopLeft, 14, 14)
                        : (Widget)Kit.Row(-4, stars).At(Anchor.Top, 0, -8)
                ).As(out starPanel),
                Kit.Pill(Kit.Amount("stone", out textPrice, text))
                    .Named("Price")
                    .Padded(0)
                    .Sized(size.X - 44, text + 12)
                    .At(Anchor.Bottom, 0, isKey ? 4 : 20)
                    .Configured(price => price.SetActive(bButton)),
                Kit.Disc(Hue.Indigo, text * 1.8f, Kit.Label("", text).Named("Level").Offset(0, 2).As(out textLevel))
                    .Floating()
                    .At(Anchor.TopRight, -2, -6),
                Kit.Picture("fx/arrow_up")
                    .Named("Arrow")
                    .Sized(text * 1.8f)
                    .Floating()
                    .At(Anchor.Right, 0, -10)
                    .With(new Bob(height: 5, seconds: 0.7f))
                    .As(out imgLevelUpArrow),
                Kit.Rounded(Color.White.WithAlpha(0)).FillParent().As(out white),
                new Node("Fx").Scaled(art).As(out fxUpgrade)
            );
        if (form == Form.Tile)
            imgBg.AddChild(
                Kit.IconButton("Info", "info", ShowWeaponInfo, size: 72).Floating().At(Anchor.TopLeft, -6, -8)
            );
        Mount(imgBg);
    }

    /// <summary>
    /// One button for each SlotNumber, in the order of the enum's values. Each still needs
    /// InitButton before it shows its slot.
    /// </summary>
    public static PowerUpWeapon[] ForEachSlot(Form form) =>
        [.. Enum.GetValues<SlotNumber>().Select(slot => new PowerUpWeapon(slot, form))];
}
