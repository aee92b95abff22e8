namespace Matchkeep.Engine;

/// <summary>Everything within a radius of an upright rectangle. A circle has no rectangle, and a box no radius.</summary>
readonly record struct Area(Rect Core, float Radius)
{
    public Rect Bounds => new(Core.Min - new Vector2(Radius), Core.Max + new Vector2(Radius));

    public bool Overlaps(in Area other)
    {
        var gap = Vector2.Max(Vector2.Zero, Vector2.Max(Core.Min - other.Core.Max, other.Core.Min - Core.Max));
        var reach = Radius + other.Radius;
        return gap.LengthSquared() <= reach * reach;
    }
}
