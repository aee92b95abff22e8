using SkiaSharp;

namespace Matchkeep.Engine;

/// <summary>One drawing of the screen: its number, its device pixels to a screen pixel, and whether it stands alone.</summary>
readonly record struct DrawingContext(long Serial, float ScreenScale, bool IsStill);

/// <summary>Draws the loaded scenes onto a Skia canvas, whether that is a window's or one in memory.</summary>
public static class Renderer
{
    static readonly DrawList List = new();
    static readonly Painter Painter = new();
    static long serial;

    /// <summary>Repeated, dimmed, in the parts of the window that the screen leaves free.</summary>
    public static Picture? Backdrop { get; set; }

    /// <summary>Set by a host that draws with OpenGL, for as long as it does.</summary>
    public static Batch? Batch { get; set; }

    /// <summary>Fits the screen into a target of that many device pixels.</summary>
    public static void Draw(SKCanvas canvas, int width, int height) => Draw(canvas, width, height, isStill: false);

    /// <summary>The screen as it is now, with every picture at its best.</summary>
    public static SKImage Capture(int width = Screen.Width, int height = Screen.Height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        Draw(surface.Canvas, width, height, isStill: true);
        return surface.Snapshot();
    }

    public static void SavePng(string file, int width = Screen.Width, int height = Screen.Height)
    {
        using var image = Capture(width, height);
        using var png = image.Encode();
        File.WriteAllBytes(file, png.ToArray());
    }

    static void Draw(SKCanvas canvas, int width, int height, bool isStill)
    {
        var toWindow = Screen.ToWindow(width, height);
        Painter.Begin(canvas, isStill ? null : Batch, new(++serial, toWindow.M11, isStill));
        canvas.Clear((Camera.Main?.Background ?? Color.Black).ToSkia());

        var saved = canvas.Save();
        if (!isStill && Batch is not null)
            Rehearsal.DrawNext(Painter);
        Painter.Reset(toWindow);
        if (DrawBars(toWindow, width, height))
            Painter.Clip(new Rect(default, Screen.Size));
        foreach (ref readonly var item in Unhidden(List.Build()))
            Draw(item, toWindow);
        Painter.Canvas.RestoreToCount(saved);
        Picture.ReleaseIdleRasters();
        Lettering.ReleaseIdleRasters();
    }

    /// <summary>Leaves out what lies behind the last picture that fills the screen.</summary>
    static ReadOnlySpan<DrawItem> Unhidden(ReadOnlySpan<DrawItem> items)
    {
        var masks = 0;
        for (var index = items.Length - 1; index > 0; index--)
        {
            if (items[index].Step != DrawStep.Draw)
                masks += items[index].Step == DrawStep.EndClip ? 1 : -1;
            else if (masks == 0 && FillsScreen(items[index]))
                return items[index..];
        }
        return items;
    }

    static bool FillsScreen(in DrawItem item) =>
        item is { Visual: Image { IsOpaque: true } image, Inherited.Alpha: >= 1, ToScreen: { M12: 0, M21: 0 } }
        && image.LocalBounds!.Value.Transformed(item.ToScreen) is var area
        && Vector2.LessThanOrEqualAll(area.Min, Vector2.Zero)
        && Vector2.GreaterThanOrEqualAll(area.Max, Screen.Size);

    static void Draw(in DrawItem item, in Matrix3x2 toWindow)
    {
        var visual = item.Visual;
        switch (item.Step)
        {
            case DrawStep.BeginClip:
                Painter.Canvas.Save();
                Painter.Transform = item.ToScreen * toWindow;
                Painter.Clip(visual.LocalBounds!.Value, visual.ClipRadius);
                break;
            case DrawStep.EndClip:
                Painter.Canvas.Restore();
                break;
            case DrawStep.Draw when visual.Visible && item.Inherited.Alpha > 0 && item.ToScreen.GetDeterminant() != 0:
                Painter.TakeUp(item, toWindow);
                Guard.Run(static visual => visual.Draw(Painter), visual);
                break;
        }
    }

    /// <summary>Returns false if the screen fills the target.</summary>
    static bool DrawBars(in Matrix3x2 toWindow, int width, int height)
    {
        var spare = (new Vector2(width, height) / toWindow.M11 - Screen.Size) / 2;
        if (Math.Max(spare.X, spare.Y) * toWindow.M11 < 0.5f)
            return false;
        var step = spare.X > spare.Y ? new Vector2(Screen.Width, 0) : new Vector2(0, Screen.Height);
        for (var offset = step; (offset - step).Length() < spare.Length(); offset += step)
        {
            Painter.DrawPicture(Backdrop, new(offset, offset + Screen.Size), Color.Grey);
            Painter.DrawPicture(Backdrop, new(-offset, -offset + Screen.Size), Color.Grey);
        }
        return true;
    }
}
