namespace Matchkeep.Engine;

/// <summary>Takes a channel from wherever it is at the start to an end value.</summary>
sealed class Passage<TNode, T> : Motion
    where TNode : Node
{
    Channel<TNode, T> channel;
    T end;
    Func<T, T, float, T> between;
    T start = default!;

    Passage(Channel<TNode, T> channel, TNode node, T end, float seconds, Func<T, T, float, T> between)
        : base(node, seconds) => (this.channel, this.end, this.between) = (channel, end, between);

    /// <summary>A spare made anew, or a new one.</summary>
    public static Passage<TNode, T> Make(
        Channel<TNode, T> channel,
        TNode node,
        T end,
        float seconds,
        Func<T, T, float, T> between
    )
    {
        if (Spares<Passage<TNode, T>>.Take() is not { } passage)
            return new(channel, node, end, seconds, between);
        (passage.channel, passage.end, passage.between, passage.start) = (channel, end, between, default!);
        passage.Revive(node, seconds);
        return passage;
    }

    internal override void Recycle()
    {
        (channel, end, between, start) = (null!, default!, null!, default!);
        Forget();
        Spares<Passage<TNode, T>>.Keep(this);
    }

    private protected override void Begin() => start = channel.Read((TNode)Target!);

    private protected override void Apply(float progress) =>
        channel.Write((TNode)Target!, between(start, end, progress));
}

/// <summary>Adds to a channel: an even change, and a shaped offset if there is one.</summary>
sealed class Addition(
    Channel<Node, Vector3> channel,
    Node node,
    float seconds,
    Vector3 change,
    Func<float, Vector3>? offsetAt
) : Motion(node, seconds)
{
    // Working from an origin, not summing steps, lets an undisturbed tween end exactly where it should.
    Vector3 origin;
    Vector3 written;

    private protected override void Apply(float progress)
    {
        var moved = (Node)Target!;
        origin += channel.Read(moved) - written;
        channel.Write(moved, origin + change * progress + (offsetAt?.Invoke(progress) ?? default));
        written = channel.Read(moved);
    }

    private protected override void Begin() => origin = written = channel.Read((Node)Target!);
}

/// <summary>Hands its progress to the action that <paramref name="begin"/> returns when the motion starts.</summary>
sealed class Report(Entity? target, float seconds, Func<Action<float>> begin) : Motion(target, seconds)
{
    Action<float> show = null!;

    private protected override void Begin() => show = begin();

    private protected override void Apply(float progress) => show(progress);
}
