namespace Matchkeep.Engine;

/// <summary>The portrait screen that the game sees, origin bottom-left, whatever the window's size.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Centre => Size / 2;

    /// <summary>Maps a point of a window, origin top-left, onto the screen that is fitted into it.</summary>
    public static Vector2 FromWindow(Vector2 point, float windowWidth, float windowHeight)
    {
        Matrix3x2.Invert(ToWindow(windowWidth, windowHeight), out var fromWindow);
        return Vector2.Transform(point, fromWindow);
    }

    internal static Matrix3x2 ToWindow(float windowWidth, float windowHeight)
    {
        var scale = Math.Min(windowWidth / Width, windowHeight / Height);
        return new(scale, 0, 0, -scale, (windowWidth - Width * scale) / 2, (windowHeight + Height * scale) / 2);
    }
}
