using System.Collections.Concurrent;

namespace Matchkeep;

/// <summary>The pieces that every screen is put together from. Sizes are pixels of the 1080-wide screen.</summary>
public static partial class Kit
{
    /// <summary>A picture at its native size, or kept in proportion inside the size it is given.</summary>
    public static Image Picture(string path) => new(path);

    /// <summary>An empty picture for code to fill.</summary>
    public static Image Picture(float width, float height) => new Image().Sized(width, height);

    /// <summary>One of the pictures in "icon/".</summary>
    public static Image Icon(string name, float size = 64) => Picture($"icon/{name}").Sized(size);

    /// <summary>A picture stretched over its whole parent.</summary>
    public static Image Background(string path = "ui/backdrop") =>
        new Image(path) { KeepsProportions = false }
            .FillParent()
            .Floating();

    /// <summary>A flat colour over its whole parent.</summary>
    public static Image Wash(Color color) => new Image(Engine.Picture.Solid).Tinted(color).FillParent();

    /// <summary>Children on top of each other, each at its own anchor.</summary>
    public static Widget Stack(params IEnumerable<Node> children) => new(children);

    public static Row Row(float gap, params IEnumerable<Node> children) => new(gap, children);

    public static Column Column(float gap, params IEnumerable<Node> children) => new(gap, children);

    public static Grid Grid(int columns, float gap, params IEnumerable<Node> children) =>
        new Grid(columns, gap, children).FillWidth();

    /// <summary>In a row or column, pushes its neighbours apart.</summary>
    public static Widget Spring() => new Widget().FillParent();

    /// <summary>A list that fills its parent and scrolls up and down.</summary>
    public static ScrollView Scroll(Widget content) =>
        new ScrollView(Axis.Vertical, content) { Thumb = Rounded(Color.White.WithAlpha(0.25f)).Wide(10) }.FillParent();

    /// <summary>A list that fills its parent and scrolls sideways.</summary>
    public static ScrollView ScrollAcross(Widget content) => new ScrollView(Axis.Horizontal, content).FillParent();

    static Picture? Art(string name) => Engine.Picture.Load($"kit/{name}");

    /// <summary>Gauges ask again at every hit, so each hue's picture is kept once found.</summary>
    static readonly ConcurrentDictionary<(string Name, Hue Hue), Picture> Hued = [];

    static Picture? Art(string name, Hue hue)
    {
        if (Hued.TryGetValue((name, hue), out var known))
            return known;
        var picture = Art($"{name}_{hue.ToString().ToLowerInvariant()}");
        if (picture is not null)
            Hued.TryAdd((name, hue), picture);
        return picture;
    }
}
