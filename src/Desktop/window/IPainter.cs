using SkiaSharp;

namespace Matchkeep.Desktop;

/// <summary>A way of getting Skia's drawing into the window.</summary>
interface IPainter : IDisposable
{
    string Name { get; }

    /// <summary>A canvas that covers a window of this many pixels.</summary>
    SKCanvas CanvasFor(SKSizeI size);

    void Present();
}
