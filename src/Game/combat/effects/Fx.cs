namespace Matchkeep;

/// <summary>Declares pooled effects from a few layers, and plays them by name. Sizes are world units.</summary>
public static partial class Fx
{
    public const int SortOrder = 700;

    /// <summary>The pool of one effect. Its layers are drawn in their order, and start anew whenever it is shown.</summary>
    public static PoolTemplate Effect(string name, Func<Node[]> layers) =>
        new(name, () => new Node(name, layers()) { Order = SortOrder, IsSortingGroup = true });

    /// <param name="seconds">When it goes back to its pool. At 0 that is left to the caller.</param>
    public static Node? Play(string? name, Vector3 position, float seconds = 1, float delay = 0) =>
        ObjectManager.Instance?.ActivateObject(name, position, seconds, null, delay);

    /// <summary>Plays it at the centre of something that carries it along.</summary>
    public static Node? PlayOn(string? name, Node bearer, float seconds = 1, Vector3 offset = default)
    {
        var effect = Pooled.Take(name);
        effect?.RideOn(bearer, offset);
        if (seconds > 0)
            effect?.ReturnToPool(seconds);
        return effect;
    }
}
