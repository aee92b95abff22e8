namespace Matchkeep.Engine;

public enum CanvasSpace
{
    /// <summary>Over everything in the world. World positions on it are screen pixels.</summary>
    Screen,

    /// <summary>Covers the camera's view and is sorted among the sprites. World positions on it are world units.</summary>
    Camera,

    /// <summary>Hangs on its parent like a sprite, a hundred pixels to a unit.</summary>
    World,
}

/// <summary>The root of a tree of widgets, and a sorting group. Local positions on it are pixels.</summary>
public sealed class Canvas : Widget
{
    Matrix4x4 covering = Matrix4x4.Identity;

    Canvas(CanvasSpace space, int order, IEnumerable<Node> children)
        : base(children)
    {
        (Space, Order, IsSortingGroup) = (space, order, true);
        if (space == CanvasSpace.World)
            LocalScale = new(1 / Sprite.PixelsPerUnit);
        else
            Size = Screen.Size;
    }

    public CanvasSpace Space { get; }

    internal override bool IsLayoutRoot => true;

    private protected override Matrix4x4 SpaceMatrix => Space == CanvasSpace.World ? base.SpaceMatrix : covering;

    private protected override Vector3 SpaceScale => Space == CanvasSpace.World ? base.SpaceScale : new(covering.M11);

    public static Canvas OnScreen(int order, params IEnumerable<Node> children) =>
        new(CanvasSpace.Screen, order, children);

    public static Canvas OnCamera(int order, params IEnumerable<Node> children) =>
        new(CanvasSpace.Camera, order, children);

    public static Canvas InWorld(int order, params IEnumerable<Node> children) =>
        new(CanvasSpace.World, order, children);

    internal override void SettleLayout()
    {
        base.SettleLayout();
        if (Space == CanvasSpace.World)
            return;

        var toScreen = Matrix3x2.CreateScale(Screen.Width / Width) * Matrix3x2.CreateTranslation(Screen.Centre);
        if (Space == CanvasSpace.Camera && Matrix3x2.Invert(Camera.Projection, out var toWorld))
            toScreen *= toWorld;
        var matrix = new Matrix4x4(toScreen) { M33 = toScreen.M11 };
        if (matrix == covering)
            return;
        covering = matrix;
        InvalidateTransform();
    }
}
