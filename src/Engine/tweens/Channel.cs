namespace Matchkeep.Engine;

/// <summary>The values of nodes that tweens drive.</summary>
static class Channel
{
    public static readonly Channel<Node, Vector3> Position = new(
        node => node.Position,
        (node, value) => node.Position = value,
        Vector3.Lerp
    );
    public static readonly Channel<Node, Vector3> LocalPosition = new(
        node => node.LocalPosition,
        (node, value) => node.LocalPosition = value,
        Vector3.Lerp
    );
    public static readonly Channel<Node, Vector3> Angles = new(
        node => node.Angles,
        (node, value) => node.Angles = value,
        ShorterWay
    );
    public static readonly Channel<Node, Vector3> LocalAngles = new(
        node => node.LocalAngles,
        (node, value) => node.LocalAngles = value,
        ShorterWay
    );
    public static readonly Channel<Node, Vector3> Scale = new(
        node => node.LocalScale,
        (node, value) => node.LocalScale = value,
        Vector3.Lerp
    );
    public static readonly Channel<Node, float> GroupAlpha = new(
        node => node.Alpha,
        (node, value) => node.Alpha = value,
        float.Lerp
    );
    public static readonly Channel<Visual, float> Alpha = new(
        visual => visual.Color.A,
        (visual, value) => visual.Color = visual.Color.WithAlpha(value),
        float.Lerp
    );
    public static readonly Channel<Visual, Color> Tint = new(
        visual => visual.Color,
        (visual, value) => visual.Color = value,
        Color.Lerp
    );
    public static readonly Channel<Image, float> Fill = new(
        image => image.Fill,
        (image, value) => image.Fill = value,
        float.Lerp
    );

    extension(Channel<Node, Vector3> channel)
    {
        /// <summary>Drives one axis and leaves the others to whoever else moves them.</summary>
        public Motion AxisTo(Node node, int axis, float end, float seconds) =>
            AxisPassage.Make(channel, node, axis, end, seconds);

        public Motion By(Node node, Vector3 change, float seconds) =>
            Addition.Make(channel, node, seconds, change, null);

        /// <summary>Adds an offset on top of whatever else changes the value meanwhile.</summary>
        public Motion Adding(Node node, float seconds, Func<float, Vector3> offsetAt) =>
            Addition.Make(channel, node, seconds, default, offsetAt);
    }

    static Vector3 ShorterWay(Vector3 start, Vector3 end, float progress) =>
        progress == 1 ? end : start + Angle.ShortestTurn(start, end) * progress;
}

/// <summary>One value of a node: how it is read and written, and what lies between two of its states.</summary>
sealed record Channel<TNode, T>(Func<TNode, T> Read, Action<TNode, T> Write, Func<T, T, float, T> Between)
    where TNode : Node
{
    /// <param name="between">Another way from the start to the end than the channel's own.</param>
    public Motion To(TNode node, T end, float seconds, Func<T, T, float, T>? between = null) =>
        Passage<TNode, T>.Make(this, node, end, seconds, between ?? Between);
}
