namespace Matchkeep.Engine;

/// <summary>A picture in the world. Without a picture but with a size, it serves as a mask or a hit area.</summary>
public class Sprite(Picture? picture = null) : Visual
{
    public const float PixelsPerUnit = 100;

    Vector2? size;

    public Sprite(string path)
        : this(Picture.Load(path)) { }

    public Picture? Picture { get; set; } = picture;

    /// <summary>In local units. Until it is set, the picture's native size.</summary>
    public Vector2 Size
    {
        get => size ?? (Picture?.Size ?? default) / PixelsPerUnit;
        set => size = value;
    }

    /// <summary>The point of the picture that lies at the node's position; (0, 0) is its bottom-left.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public bool FlipX { get; set; }

    /// <summary>The upright world rectangle around the sprite, whether it is drawn or not.</summary>
    public Rect Bounds => Area.Transformed(WorldMatrix.Flattened);

    protected internal override Rect? LocalBounds => Area;

    Rect Area => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    protected internal override void Draw(Painter painter)
    {
        if (FlipX)
            painter.Transform = Matrix3x2.CreateScale(-1, 1) * painter.Transform;
        painter.DrawPicture(Picture, Area, Color, 1 / PixelsPerUnit);
    }
}
