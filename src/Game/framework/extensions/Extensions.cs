/*
 * Changes parts of a node's position, scale or angles, and shuffles lists in place. The
 * single-axis setters read the whole vector, change one axis and assign the result back, which
 * leaves the other two as they were. Names with Local work relative to the parent, the others in
 * world space. Names with By add to the present value, the others replace it.
 */
namespace Matchkeep.QuillMere;

/// <summary>Setters for single axes of a node, and a shuffle.</summary>
public static class Extensions
{
    public static void Shuffle<T>(this IList<T> list)
    {
        // Walks down from the end, swapping each place with a random one at or before it, so a
        // settled place is not touched again. Three items draw from 0 to 2, then from 0 to 1; a
        // list of none or one draws nothing.
        for (var last = list.Count - 1; last > 0; last--)
        {
            // The upper bound is exclusive, so the 1 lets an item stay where it is.
            var other = Rng.Range(0, last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }

    public static void MoveX(this Node node, float x) => node.Position = node.Position with { X = x };

    public static void MoveY(this Node node, float y) => node.Position = node.Position with { Y = y };

    public static void MoveZ(this Node node, float z) => node.Position = node.Position with { Z = z };

    public static void LocalMoveX(this Node node, float x) => node.LocalPosition = node.LocalPosition with { X = x };

    public static void LocalMoveY(this Node node, float y) => node.LocalPosition = node.LocalPosition with { Y = y };

    public static void LocalMoveZ(this Node node, float z) => node.LocalPosition = node.LocalPosition with { Z = z };

    public static void LocalMoveBy(this Node node, Vector3 v) => node.LocalPosition += v;

    public static void LocalMoveByX(this Node node, float d) => node.LocalMoveBy(new(d, 0, 0));

    public static void LocalMoveByX(this Node node, float d, (float Min, float Max) limits)
    {
        // With limits of -2 and 2, a node at 1.5 moved by 1 reaches 2.5 and is put at 2. Unlike
        // Math.Clamp, this does not throw when Min is above Max.
        var x = node.LocalPosition.X + d;
        node.LocalMoveX(x < limits.Min ? limits.Min : Math.Min(x, limits.Max));
    }

    public static void LocalMoveByY(this Node node, float d)
    {
        // A sum that is NaN leaves the node where it is. The constant pattern does match NaN,
        // which a comparison with == would not.
        if (node.LocalPosition.Y + d is var y and not float.NaN)
            node.LocalMoveY(y);
    }

    public static void LocalMoveByZ(this Node node, float d) => node.LocalMoveBy(new(0, 0, d));

    /// <summary>Makes the world scale <paramref name="s"/> on every axis, whatever the parents' scales.</summary>
    public static void Scale(this Node node, float s) => node.Scale = new(s);

    public static void LocalScale(this Node node, float s) => node.LocalScale = new(s);

    public static void LocalScale(this Node node, float x, float y, float z) => node.LocalScale = new(x, y, z);

    public static void LocalScaleX(this Node node, float x) => node.LocalScale = node.LocalScale with { X = x };

    public static void LocalScaleY(this Node node, float y) => node.LocalScale = node.LocalScale with { Y = y };

    public static void LocalScaleZ(this Node node, float z) => node.LocalScale = node.LocalScale with { Z = z };

    public static void RotateX(this Node node, float a) => node.Angles = node.Angles with { X = a };

    public static void RotateY(this Node node, float a) => node.Angles = node.Angles with { Y = a };

    public static void RotateZ(this Node node, float a) => node.Angles = node.Angles with { Z = a };

    /// <summary>
    /// Adds to the X angle alone; it does not compose a turn with the angles already there.
    /// </summary>
    public static void RotateByX(this Node node, float a) => node.Angles += Vector3.UnitX * a;

    public static void RotateByY(this Node node, float a) => node.Angles += Vector3.UnitY * a;

    public static void RotateByZ(this Node node, float a) => node.Angles += Vector3.UnitZ * a;

    public static void LocalRotateX(this Node node, float a) => node.LocalAngles = node.LocalAngles with { X = a };

    public static void LocalRotateY(this Node node, float a) => node.LocalAngles = node.LocalAngles with { Y = a };

    public static void LocalRotateZ(this Node node, float a) => node.LocalAngles = node.LocalAngles with { Z = a };
}
