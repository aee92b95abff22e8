namespace Matchkeep;

/// <summary>Names the eye that a course is framed for.</summary>
public sealed class CameraSize(Node targetCamera) : Component
{
    public readonly Node targetCamera = targetCamera;
}
