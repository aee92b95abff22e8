namespace Matchkeep.Engine;

/// <summary>One vector of a node that tweens can drive, and the ways of driving it.</summary>
sealed class Channel(Func<Node, Vector3> read, Action<Node, Vector3> write)
{
    public static readonly Channel Position = new(node => node.Position, (node, value) => node.Position = value);
    public static readonly Channel LocalPosition = new(
        node => node.LocalPosition,
        (node, value) => node.LocalPosition = value
    );
    public static readonly Channel Angles = new(node => node.Angles, (node, value) => node.Angles = value);
    public static readonly Channel LocalAngles = new(
        node => node.LocalAngles,
        (node, value) => node.LocalAngles = value
    );
    public static readonly Channel Scale = new(node => node.LocalScale, (node, value) => node.LocalScale = value);

    public Motion To(Node node, Vector3 end, float seconds) =>
        Along(node, seconds, (start, progress) => Vector3.Lerp(start, end, progress));

    /// <summary>Drives one axis and leaves the others to whoever else moves them.</summary>
    public Motion AxisTo(Node node, int axis, float end, float seconds) =>
        Along(node, seconds, (start, progress) => read(node).WithElement(axis, float.Lerp(start[axis], end, progress)));

    /// <summary>Sets the value that a function makes of the start value and the progress.</summary>
    public Motion Along(Node node, float seconds, Func<Vector3, float, Vector3> valueAt) =>
        new(
            node,
            seconds,
            () =>
            {
                var start = read(node);
                return progress => write(node, valueAt(start, progress));
            }
        );

    public Motion By(Node node, Vector3 change, float seconds) => Adding(node, seconds, progress => change * progress);

    /// <summary>Adds an offset on top of whatever else changes the value meanwhile.</summary>
    public Motion Adding(Node node, float seconds, Func<float, Vector3> offsetAt) =>
        new(
            node,
            seconds,
            () =>
            {
                // Working from an origin, not summing steps, lets an undisturbed tween end exactly where it should.
                var origin = read(node);
                var written = origin;
                return progress =>
                {
                    origin += read(node) - written;
                    write(node, origin + offsetAt(progress));
                    written = read(node);
                };
            }
        );
}
