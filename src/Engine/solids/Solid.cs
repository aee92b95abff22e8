namespace Matchkeep.Engine;

/// <summary>Where a segment first meets a solid.</summary>
public readonly record struct SolidHit(Solid Solid, Vector3 Point);

/// <summary>
/// A box around its node that segments can be cast against. At each fixed step it notices the others that it overlaps,
/// as long as one of the two has a <see cref="Body"/>.
/// </summary>
public sealed class Solid(Vector3 size, string tag = "") : Component
{
    static readonly List<Solid> Shown = [];

    readonly List<Solid> touching = [];

    public event Action<Solid>? Entered;

    public event Action<Solid>? Stayed;

    public event Action<Solid>? Exited;

    public string Tag => tag;

    /// <summary>The layers that it is on, one bit each.</summary>
    public int Layers { get; init; } = 1;

    /// <summary>A zone to be passed through, not a thing to be struck.</summary>
    public bool IsZone { get; init; }

    OrientedBox Box => new(Node.Position, Node.Rotation, Vector3.Abs(size * Node.Scale) / 2);

    /// <summary>The first solid on one of the layers that the segment enters.</summary>
    public static SolidHit? Cast(Vector3 from, Vector3 to, int layers)
    {
        var (nearest, struck) = (float.PositiveInfinity, default(Solid));
        foreach (var solid in Shown)
            if ((solid.Layers & layers) != 0 && solid.Box.Entry(from, to) is { } entry && entry < nearest)
                (nearest, struck) = (entry, solid);
        return struck is null ? null : new(struck, Vector3.Lerp(from, to, nearest));
    }

    protected override void OnShown() => Shown.Add(this);

    protected override void OnHidden()
    {
        Shown.Remove(this);
        touching.Clear();
    }

    protected override void OnFixedStep()
    {
        if (Entered is null && Stayed is null && Exited is null)
            return;
        var (before, now) = (touching.ToArray(), Shown.FindAll(Touches));
        touching.Clear();
        touching.AddRange(now);
        foreach (var other in now)
            Guard.Run(before.Contains(other) ? Stayed : Entered, other);
        foreach (var other in before.Except(now))
            Guard.Run(Exited, other);
    }

    bool Touches(Solid other) =>
        other.Node != Node && (Node.Get<Body>() ?? other.Node.Get<Body>()) is not null && Box.Overlaps(other.Box);
}
