using SkiaSharp;

namespace Matchkeep.Engine;

public enum FillDirection
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>
/// A picture on a canvas. A plain one keeps its proportions and, unless it is given a size, has its native size.
/// A sliced or solid one stretches, and unless it is given a size wraps its children.
/// </summary>
public class Image : Widget
{
    const int PieSteps = 64;
    const int PieEdges = 16;

    /// <summary>The outlines of a radial fill, around the origin with a radius of 1.</summary>
    static readonly SKPath?[] Pies = new SKPath?[PieSteps + 1];

    public Image(Picture? picture = null) => Picture = picture;

    public Image(string path)
        : this(Picture.Load(path)) { }

    public Picture? Picture
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>False stretches a plain picture over the whole widget.</summary>
    public bool KeepsProportions { get; set; } = true;

    /// <summary>The share of the picture that is shown, kept between 0 and 1; NaN counts as 0.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>Slides the picture left and down by these shares of its size; what leaves comes back opposite.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>Whether nothing shows through any part of its rectangle.</summary>
    internal bool IsOpaque =>
        this is { Picture.IsOpaque: true, Visible: true, Additive: false, Color.A: >= 1, Fill: >= 1 }
        && (Stretches || !KeepsProportions);

    bool Stretches => Picture is null || Picture.IsSliced || Picture == Picture.Solid;

    public void SetNativeSize() => Size = Picture?.Size ?? Size;

    protected override Vector2 MeasureContent(float width)
    {
        if (Stretches)
            return base.MeasureContent(width);
        var scale =
            float.IsFinite(Height) ? Height / Picture!.Size.Y
            : float.IsNaN(Width) || float.IsInfinity(width) ? 1
            : width / Picture!.Size.X;
        return Picture!.Size * scale;
    }

    protected internal override void Draw(Painter painter)
    {
        if (Picture is null || Fill <= 0)
            return;
        var area = Area;
        if (KeepsProportions && !Stretches)
        {
            var room = area.Size / Picture.Size;
            area = Rect.Around(area.Centre, Picture.Size * Math.Min(room.X, room.Y));
        }

        if (TextureOffset != Vector2.Zero)
            DrawSlid(painter, area);
        else if (Fill >= 1)
            painter.DrawPicture(Picture, area, Color);
        else if (Stretches && FillDirection != FillDirection.Radial)
            painter.DrawPicture(Picture, FilledPart(area), Color);
        else
            DrawCut(painter, area);
    }

    Rect FilledPart(Rect area) =>
        area with
        {
            Max =
                area.Min
                + area.Size * (FillDirection == FillDirection.Horizontal ? new(Fill, 1) : new Vector2(1, Fill)),
        };

    void DrawSlid(Painter painter, Rect area)
    {
        var slide = TextureOffset - Vector2.Round(TextureOffset, MidpointRounding.ToNegativeInfinity);
        painter.Canvas.Save();
        painter.Clip(area);
        for (var tile = 0; tile < 4; tile++)
        {
            var shift = (new Vector2(tile % 2, tile / 2) - slide) * area.Size;
            painter.DrawPicture(Picture, new(area.Min + shift, area.Max + shift), Color);
        }
        painter.Canvas.Restore();
    }

    void DrawCut(Painter painter, Rect area)
    {
        var transform = painter.Transform;
        painter.Canvas.Save();
        if (FillDirection == FillDirection.Radial)
        {
            painter.Transform = Matrix3x2.CreateScale(area.Size) * Matrix3x2.CreateTranslation(area.Centre) * transform;
            painter.Clip(Pie((int)MathF.Ceiling(Fill * PieSteps)));
            painter.Transform = transform;
        }
        else
            painter.Clip(FilledPart(area));
        painter.DrawPicture(Picture, area, Color);
        painter.Canvas.Restore();
    }

    static SKPath Pie(int steps)
    {
        if (Pies[steps] is { } made)
            return made;
        using var pie = new SKPathBuilder();
        pie.MoveTo(0, 0);

        // Even a thin slice gets many edges: for a clip with few, Skia compiles a shader for each number of them.
        for (var edge = 0; edge <= PieEdges; edge++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * steps / PieSteps * edge / PieEdges);
            pie.LineTo(sin, cos);
        }
        pie.Close();
        return Pies[steps] = pie.Detach();
    }
}
