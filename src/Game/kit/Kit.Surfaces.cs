namespace Matchkeep;

// Surfaces stretch. Unless they are given a size, they wrap their children.
public static partial class Kit
{
    public const float PopupWidth = 940;

    /// <summary>A raised, glossy slab with a lip: cards, tiles and banners.</summary>
    public static Image Plate(Hue hue, params IEnumerable<Node> children) =>
        new Image(PlatePicture(hue)).Padded(20, 14, 20, 26).Holding(children);

    public static Picture? PlatePicture(Hue hue) => Art("plate", hue);

    /// <summary>A quiet raised surface: rows of a list and groups of a page.</summary>
    public static Image Panel(params IEnumerable<Node> children) =>
        new Image(Art("panel")).Padded(24).Holding(children);

    /// <summary>A dark, sunken surface.</summary>
    public static Image Well(params IEnumerable<Node> children) => new Image(Art("well")).Padded(20).Holding(children);

    /// <summary>A dark capsule, for a counter or a timer.</summary>
    public static Image Pill(params IEnumerable<Node> children) =>
        new Image(Art("track")).Padded(24, 8).Holding(children);

    /// <summary>A band from edge to edge, for the bars at the top and bottom of the screen.</summary>
    public static Image Strip(params IEnumerable<Node> children) =>
        new Image(Art("strip")).FillWidth().Blocking().Holding(children);

    public static Image Disc(Hue hue, float size, params IEnumerable<Node> children) =>
        new Image(DiscPicture(hue)).Sized(size).Holding(children);

    public static Picture? DiscPicture(Hue hue) => Art("disc", hue);

    /// <summary>A flat, rounded shape of any colour.</summary>
    public static Image Rounded(Color color) => new Image(Art("round")).Tinted(color);

    /// <summary>Content cut to round corners inside a gold frame.</summary>
    public static Widget Framed(params IEnumerable<Node> content) =>
        Stack(Stack(content).FillParent().Margined(8, 8).Clipping(36), new Image(Art("frame")).FillParent());

    /// <summary>A line around its parent, to mark it as chosen.</summary>
    public static Image Highlight(Color color) =>
        new Image(Art("outline")).Tinted(color).FillParent().Margined(-4, -4).Floating();

    /// <summary>A red count on its parent's top-right corner.</summary>
    public static Image Badge(out Label count) =>
        new Image(Art("badge"))
            .Named("Badge")
            .Tall(56)
            .Padded(20, 0)
            .Floating()
            .At(Anchor.TopRight, -14, -14)
            .Holding(Label("!", TextSize.Small).As(out count));

    public static Image Badge() => Badge(out _);

    /// <summary>A turning sunburst to lay behind a prize.</summary>
    public static Image Rays(float size, Color color) =>
        Picture("ui/rays").Sized(size).Tinted(color).Floating().With(new Revolve(-20));

    public static Image Spinner(float size = 140) => Icon("spinner", size).With(new Revolve(-300));

    /// <summary>The dark layer behind a popup. It swallows clicks, or passes them to <paramref name="onClick"/>.</summary>
    public static Button Dim(Action? onClick = null) =>
        new Button(Engine.Picture.Solid, onClick) { ShowsState = false }
            .Tinted(Palette.Dim)
            .FillParent();

    /// <summary>
    /// A popup's window, as tall as the column of its body, with its title on a ribbon. Given
    /// <paramref name="onClose"/> it has a button named "Close".
    /// </summary>
    public static Image Popup(Label? title, Action? onClose, params IEnumerable<Node> body)
    {
        var window = new Image(Art("window"))
            .Wide(PopupWidth)
            .Padded(56, title is null ? 76 : 116, 56, 68)
            .Blocking()
            .Holding(Column(32, body).Named("Body").FillParent());
        if (title is not null)
            window.AddChild(Ribbon(title).Floating().At(Anchor.Top, 0, -66));
        if (onClose is not null)
            window.AddChild(CloseButton(onClose).Floating().At(Anchor.TopRight, -22, -22));
        return window;
    }
}
