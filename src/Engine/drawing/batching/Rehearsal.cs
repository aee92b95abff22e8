using SkiaSharp;

namespace Matchkeep.Engine;

/// <summary>
/// Each way of drawing has its shader compiled when it is first used, which can take several frames. So the first
/// drawings after the launch use one each, too faintly to be seen, before a popup or a fight needs it.
/// </summary>
static class Rehearsal
{
    static readonly Color Faint = new(0.5f, 0.5f, 0.5f, 1 / 255f);
    static readonly Rect Stage = new(default, new(32));

    static readonly Queue<(Action<Painter> Draw, Shade Shade, SKBlendMode Blend, float Corners)> Steps = new([
        (DrawNothing, Shade.None, SKBlendMode.SrcOver, 0),
        (DrawPicture, Shade.None, SKBlendMode.Plus, 0),
        (DrawPicture, Shade.Grey, SKBlendMode.SrcOver, 0),
        (DrawPicture, Shade.None, SKBlendMode.SrcOver, 8),
        (DrawPicture, Shade.None, SKBlendMode.Plus, 8),
        (DrawPicture, Shade.Grey, SKBlendMode.SrcOver, 8),
        (DrawSolid, Shade.None, SKBlendMode.SrcOver, 0),
        (DrawSolid, Shade.None, SKBlendMode.SrcOver, 8),
        (DrawLine, Shade.None, SKBlendMode.SrcOver, 0),
        (DrawLine, Shade.None, SKBlendMode.Plus, 0),
    ]);

    public static void DrawNext(Painter painter)
    {
        if (!Steps.TryDequeue(out var step))
            return;
        painter.Reset(Matrix3x2.Identity, step.Shade, step.Blend);
        painter.Canvas.Save();
        painter.Clip(Stage, step.Corners);
        step.Draw(painter);
        painter.Canvas.Restore();
    }

    /// <summary>The first picture is not kept waiting.</summary>
    static void DrawNothing(Painter painter) { }

    static void DrawPicture(Painter painter) => painter.DrawRaster(Raster.White, Stage, Matrix3x2.Identity, Faint);

    static void DrawSolid(Painter painter) => painter.DrawPicture(Picture.Solid, new(default, Stage.Centre), Faint);

    static void DrawLine(Painter painter) => painter.Canvas.DrawLine(8, 8, 24, 16, painter.Stroke(Faint, 4));
}
