using SkiaSharp;
using Svg.Skia;

namespace Matchkeep.Engine;

public sealed partial class Picture
{
    const int StepsPerDoubling = 4;
    const int SmallestStep = -20;
    const int LargestStep = 12;
    const int LongestSide = 4096;

    /// <summary>A raster serves down to this many steps below its own size before it starts to shimmer.</summary>
    const int SpareSteps = 2;

    /// <summary>A size must be wanted this many drawings in a row to get a raster, so that animations make none.</summary>
    const int SteadyDrawings = 4;

    /// <summary>Rasters that have not been drawn for this many drawings are let go.</summary>
    const int IdleDrawings = 3600;

    struct Raster
    {
        public SKImage? Image;
        public long LastWanted;
        public int Streak;
    }

    readonly Lock gate = new();
    Raster[]? rasters;
    SKPicture? drawing;

    /// <summary>Prepares pictures on another thread, so that their first drawing does not hold up a frame.</summary>
    public static void Warm(IEnumerable<Picture> pictures) =>
        Task.Run(() =>
        {
            foreach (var picture in pictures)
                Guard.Run(static picture => picture.Parse(), picture);
        });

    /// <summary>A raster for showing the picture at that many device pixels to each of its own.</summary>
    internal SKImage RasterFor(float scale, in DrawingContext context)
    {
        rasters ??= new Raster[LargestStep - SmallestStep + 1];
        var wanted = IndexOf(scale);
        for (var index = wanted; index <= wanted + SpareSteps && index < rasters.Length; index++)
            if (rasters[index].Image is not null)
                return Use(index, context);

        ref var raster = ref rasters[wanted];
        if (raster.LastWanted != context.Serial)
            raster.Streak = raster.LastWanted == context.Serial - 1 ? raster.Streak + 1 : 1;
        raster.LastWanted = context.Serial;
        if (context.IsStill || raster.Streak >= SteadyDrawings)
            return Use(wanted, context);

        // Probably mid-animation: make do with the nearest raster, or make the one that it is likely to settle at.
        return Use(Nearest(wanted) ?? Math.Max(wanted, IndexOf(context.ScreenScale)), context);
    }

    internal static void ReleaseIdleRasters(long serial)
    {
        if (serial % IdleDrawings != 0)
            return;
        foreach (var (_, picture) in Loaded)
        foreach (ref var raster in (picture?.rasters).AsSpan())
        {
            if (serial - raster.LastWanted < IdleDrawings)
                continue;
            raster.Image?.Dispose();
            raster = default;
        }
    }

    static int IndexOf(float scale) =>
        (int)Math.Clamp(MathF.Ceiling(MathF.Log2(scale) * StepsPerDoubling - 0.1f), SmallestStep, LargestStep)
        - SmallestStep;

    int? Nearest(int wanted)
    {
        for (var index = wanted; index < rasters!.Length; index++)
            if (rasters[index].Image is not null)
                return index;
        for (var index = wanted; index >= Math.Max(0, wanted - StepsPerDoubling); index--)
            if (rasters[index].Image is not null)
                return index;
        return null;
    }

    SKImage Use(int index, in DrawingContext context)
    {
        rasters![index].LastWanted = context.Serial;
        return rasters[index].Image ??= Rasterise(MathF.Pow(2, (index + SmallestStep) / (float)StepsPerDoubling));
    }

    /// <summary>A new image at that multiple of the native size, for the caller to dispose.</summary>
    public SKImage Rasterise(float scale)
    {
        scale = Math.Min(scale, LongestSide / Math.Max(Size.X, Size.Y));
        var (width, height) = ((int)MathF.Ceiling(Size.X * scale), (int)MathF.Ceiling(Size.Y * scale));
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Scale(width / Size.X, height / Size.Y);
        surface.Canvas.DrawPicture(Parse());
        return surface.Snapshot();
    }

    SKPicture Parse()
    {
        lock (gate)
        {
            if (drawing is not null)
                return drawing;

            // Only the recorded strokes are kept: the parsed document is many times their size.
            using var svg = new SKSvg();
            using var recorder = new SKPictureRecorder();
            var strokes = svg.Load(file!) ?? throw new InvalidDataException($"{file} is not a drawing.");
            recorder.BeginRecording(SKRect.Create(Size.X, Size.Y)).DrawPicture(strokes);
            return drawing = recorder.EndRecording();
        }
    }
}
