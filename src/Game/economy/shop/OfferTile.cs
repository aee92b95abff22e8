namespace Matchkeep;

/// <summary>The pieces that every offer of the shop page is made of.</summary>
static class OfferTile
{
    /// <summary>A plate as wide as its cell, clickable all over.</summary>
    public static Button Build(string name, Hue hue, Action onClick, params IEnumerable<Node> children) =>
        new Button(Kit.PlatePicture(hue), onClick).Named(name).FillWidth().Padded(18, 24, 18, 32).Holding(children);

    /// <summary>A sunburst that stays within its tile.</summary>
    public static Widget Shine(float size) =>
        Kit.Stack(Kit.Rays(size, Color.White.WithAlpha(0.4f)))
            .FillParent()
            .Floating()
            .Margined(7, 7, 7, 19)
            .Clipping(26);

    /// <summary>The golden strip at a tile's foot, which says what it costs: gems, unless the icon is changed.</summary>
    public static Image Tag(out Image icon, out Label price) =>
        Kit.Plate(Hue.Gold, Kit.Row(10, Kit.Icon("gem", 58).As(out icon), Kit.Label("", 50).As(out price)).FillParent())
            .Named("Price")
            .FillWidth()
            .Tall(100)
            .Padded(16, 6, 16, 18);
}
