namespace Matchkeep.Engine;

/// <summary>
/// A rectangle on a canvas. By itself it draws nothing and stacks its children, each at its own anchor. Layout decides
/// where it lies; <see cref="Node.LocalPosition"/> is an offset from there, so that tweens and layout never fight.
/// </summary>
public partial class Widget : Visual
{
    /// <summary>As a width or height: as large as the content.</summary>
    public const float Fitted = float.NaN;

    /// <summary>As a width or height: all the room that the parent has left.</summary>
    public const float Filling = float.PositiveInfinity;

    public Widget(params IEnumerable<Node> children) => this.Holding(children);

    /// <summary>The width asked for: pixels, <see cref="Fitted"/> or <see cref="Filling"/>.</summary>
    public float Width
    {
        get;
        set => Relayout(ref field, value);
    } = Fitted;

    public float Height
    {
        get;
        set => Relayout(ref field, value);
    } = Fitted;

    /// <summary>The size that layout has given it. Setting this asks for a fixed size.</summary>
    public Vector2 Size
    {
        get => Rect.Size;
        set => (Width, Height) = (value.X, value.Y);
    }

    /// <summary>The point of the widget that is lined up with the same point of the room it is given.</summary>
    public Vector2 Alignment
    {
        get;
        set => Relayout(ref field, value);
    } = Anchor.Centre;

    /// <summary>The point of the widget that is its position, and that it scales and turns about.</summary>
    public Vector2 Pivot
    {
        get;
        set => Relayout(ref field, value);
    } = Anchor.Centre;

    public Insets Margin
    {
        get;
        set => Relayout(ref field, value);
    }

    public Insets Padding
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>A floating widget takes no room: it is placed on its parent's whole rectangle, padding and flow aside.</summary>
    public bool Floats
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>Whether the pointer stops here, so that nothing behind gets it.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The rectangle in local pixels, around the pivot.</summary>
    public Rect Rect
    {
        get
        {
            SettleLayout();
            return Area;
        }
    }

    /// <summary>The upright rectangle around it on the screen, whichever space its canvas is in.</summary>
    public Rect ScreenRect => Rect.Transformed(ToScreen);

    protected internal override Rect? LocalBounds => Area;

    Matrix3x2 ToScreen =>
        WorldMatrix.Flattened
        * (GetAbove<Canvas>()?.Space == CanvasSpace.Screen ? Matrix3x2.Identity : Camera.Projection);

    /// <summary>A point of the screen in this widget's local pixels.</summary>
    public Vector2 ScreenToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToScreen, out var toLocal) ? Vector2.Transform(point, toLocal) : default;

    protected internal override void Draw(Painter painter) { }
}
