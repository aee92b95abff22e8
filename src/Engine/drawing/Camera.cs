namespace Matchkeep.Engine;

/// <summary>The flat view of the world, centred on its node.</summary>
public sealed class Camera : Component
{
    const float DefaultHalfHeight = 5;

    public Camera(float halfHeight = DefaultHalfHeight)
    {
        HalfHeight = halfHeight;
        Mount(new Node());
    }

    public static Camera? Main => Scenes.Find<Camera>();

    /// <summary>World units from the middle of the screen to its top.</summary>
    public float HalfHeight { get; set; }

    public Color Background { get; set; } = Color.Black;

    /// <summary>The part of the world that is on the screen.</summary>
    public Rect View => Rect.Around(Node.Position.XY, Screen.Size * (2 * HalfHeight / Screen.Height));

    /// <summary>From the world to the screen, also in a scene without a camera.</summary>
    internal static Matrix3x2 Projection =>
        Main is { } main ? Project(main.Node.Position.XY, main.HalfHeight) : Project(default, DefaultHalfHeight);

    public Vector2 WorldToScreen(Vector3 point) => WorldToViewport(point) * Screen.Size;

    /// <summary>From (0, 0) at the view's bottom-left to (1, 1) at its top-right.</summary>
    public Vector2 WorldToViewport(Vector3 point) => (point.XY - View.Min) / View.Size;

    public Vector3 ScreenToWorld(Vector2 point) => (View.Min + point / Screen.Size * View.Size).XY0;

    static Matrix3x2 Project(Vector2 centre, float halfHeight) =>
        Matrix3x2.CreateTranslation(-centre)
        * Matrix3x2.CreateScale(Screen.Height / (2 * halfHeight))
        * Matrix3x2.CreateTranslation(Screen.Centre);
}
