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

/// <summary>Takes one axis of a channel to an end value, and leaves the others to whoever else moves them.</summary>
sealed class AxisPassage : Motion
{
    Channel<Node, Vector3> channel;
    int axis;
    float end;
    float start;

    AxisPassage(Channel<Node, Vector3> channel, Node node, int axis, float end, float seconds)
        : base(node, seconds) => (this.channel, this.axis, this.end) = (channel, axis, end);

    /// <summary>A spare made anew, or a new one: blocks slide home on one axis by the dozen.</summary>
    public static AxisPassage Make(Channel<Node, Vector3> channel, Node node, int axis, float end, float seconds)
    {
        if (Spares<AxisPassage>.Take() is not { } passage)
            return new(channel, node, axis, end, seconds);
        (passage.channel, passage.axis, passage.end, passage.start) = (channel, axis, end, 0);
        passage.Revive(node, seconds);
        return passage;
    }

    internal override void Recycle()
    {
        channel = null!;
        Forget();
        Spares<AxisPassage>.Keep(this);
    }

    private protected override void Begin() => start = channel.Read((Node)Target!)[axis];

    private protected override void Apply(float progress)
    {
        var node = (Node)Target!;
        channel.Write(node, channel.Read(node).WithElement(axis, float.Lerp(start, end, progress)));
    }
}

/// <summary>Adds to a channel: an even change, and a shaped offset if there is one.</summary>
sealed class Addition : Motion
{
    Channel<Node, Vector3> channel;
    Vector3 change;
    Func<float, Vector3>? offsetAt;

    // Working from an origin, not summing steps, lets an undisturbed tween end exactly where it should.
    Vector3 origin;
    Vector3 written;

    Addition(Channel<Node, Vector3> channel, Node node, float seconds, Vector3 change, Func<float, Vector3>? offsetAt)
        : base(node, seconds) => (this.channel, this.change, this.offsetAt) = (channel, change, offsetAt);

    /// <summary>A spare made anew, or a new one: pulses and rising texts add to nodes by the dozen.</summary>
    public static Addition Make(
        Channel<Node, Vector3> channel,
        Node node,
        float seconds,
        Vector3 change,
        Func<float, Vector3>? offsetAt
    )
    {
        if (Spares<Addition>.Take() is not { } addition)
            return new(channel, node, seconds, change, offsetAt);
        (addition.channel, addition.change, addition.offsetAt) = (channel, change, offsetAt);
        (addition.origin, addition.written) = (default, default);
        addition.Revive(node, seconds);
        return addition;
    }

    internal override void Recycle()
    {
        (channel, offsetAt) = (null!, null);
        Forget();
        Spares<Addition>.Keep(this);
    }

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
