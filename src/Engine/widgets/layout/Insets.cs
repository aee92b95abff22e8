namespace Matchkeep.Engine;

/// <summary>A distance from each of four edges.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    /// <summary>How much width and height they take together.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public Rect Shrink(Rect area) => new(area.Min + new Vector2(Left, Bottom), area.Max - new Vector2(Right, Top));
}
