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

    /// <summary>Rasters that have not been drawn for this long are let go.</summary>
    const float IdleSeconds = 60;

    struct Slot
    {
        public Raster? Raster;
        public long LastWanted;
        public int Streak;
    }

    static readonly List<(Slot[] Slots, int Index)> Rasterised = [];

    readonly Lock gate = new();
    Slot[]? slots;
    SKPicture? drawing;

    /// <summary>Whether it is known to have no pixel that lets anything through, which its first drawing finds out.</summary>
    internal bool IsOpaque { get; private set; }

    /// <summary>Reads pictures on another thread, so that their first drawing does not hold up a frame.</summary>
    public static void Warm(IEnumerable<Picture> pictures) =>
        Task.Run(() =>
        {
            foreach (var picture in pictures)
                Guard.Run(static picture => picture.Parse(), picture);
        });

    /// <summary>A raster for showing the picture at that many device pixels to each of its own.</summary>
    internal Raster RasterFor(float scale, in DrawingContext context)
    {
        slots ??= new Slot[LargestStep - SmallestStep + 1];
        var wanted = IndexOf(scale);
        for (var index = wanted; index <= wanted + SpareSteps && index < slots.Length; index++)
            if (slots[index].Raster is not null)
                return Use(index);

        ref var slot = ref slots[wanted];
        if (slot.LastWanted != context.Serial)
            slot.Streak = slot.LastWanted == context.Serial - 1 ? slot.Streak + 1 : 1;
        slot.LastWanted = context.Serial;
        if (context.IsStill || slot.Streak >= SteadyDrawings)
            return Use(wanted);

        // Probably mid-animation: make do with the nearest raster, or make the one that it is likely to settle at.
        return Use(Nearest(wanted) ?? Math.Max(wanted, IndexOf(context.ScreenScale)));
    }

    internal static void ReleaseIdleRasters() =>
        Rasterised.RemoveAll(static held =>
        {
            ref var slot = ref held.Slots[held.Index];
            if (slot.Raster!.SecondsUnused < IdleSeconds)
                return false;
            slot.Raster.Dispose();
            slot = default;
            return true;
        });

    static int IndexOf(float scale) =>
        (int)Math.Clamp(MathF.Ceiling(MathF.Log2(scale) * StepsPerDoubling - 0.1f), SmallestStep, LargestStep)
        - SmallestStep;

    int? Nearest(int wanted)
    {
        for (var index = wanted; index < slots!.Length; index++)
            if (slots[index].Raster is not null)
                return index;
        for (var index = wanted; index >= Math.Max(0, wanted - StepsPerDoubling); index--)
            if (slots[index].Raster is not null)
                return index;
        return null;
    }

    Raster Use(int index) => (slots![index].Raster ?? Make(index)).Use();

    /// <summary>Apart from <see cref="Use"/>, whose every call would otherwise allocate the closure.</summary>
    Raster Make(int index)
    {
        var scale = MathF.Pow(2, (index + SmallestStep) / (float)StepsPerDoubling);
        var image = Rasterise(scale);
        IsOpaque = HasNoGaps(image);
        Rasterised.Add((slots!, index));
        return slots![index].Raster = new Raster(image, () => Rasterise(scale));
    }

    static bool HasNoGaps(SKImage image)
    {
        using var pixels = image.PeekPixels();
        return pixels.ComputeIsOpaque();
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
