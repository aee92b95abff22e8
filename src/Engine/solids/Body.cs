namespace Matchkeep.Engine;

/// <summary>Marks a solid as one that moves, so that its contacts are looked for. Nothing pushes it and nothing falls.</summary>
public sealed class Body : Component
{
    public Vector3 Position
    {
        get => Node.Position;
        set => Node.Position = value;
    }
}
