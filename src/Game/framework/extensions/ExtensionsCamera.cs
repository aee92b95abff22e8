namespace Matchkeep.QuillMere;

/// <summary>From the world onto a canvas.</summary>
public static class ExtensionsCamera
{
    /// <summary>The point that lies over a world point, in pixels of a screen-filling canvas from its centre.</summary>
    public static Vector3 WorldToCameraPoint(this Camera camera, Canvas canvas, Vector3 worldPoint) =>
        ((camera.WorldToViewport(worldPoint) - new Vector2(0.5f)) * canvas.Size).XY0;
}
