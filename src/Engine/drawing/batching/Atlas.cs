using SkiaSharp;

namespace Matchkeep.Engine;

/// <summary>The corner of a raster in an atlas. Rows are counted on and on, through every lap of the sheet.</summary>
readonly record struct AtlasPlace(Atlas Atlas, int Column, long Row);

/// <summary>
/// One sheet with copies of the small rasters in use. It fills in shelves from the top and then starts over, so the
/// oldest copies go a few at a time, and those that are still wanted come back.
/// </summary>
/// <param name="largestSide">
/// How far the sheet may grow. One that starts over within moments of its last start holds fewer rasters than are in
/// use: it would copy the same ones again and again, and draw hundreds from their own textures meanwhile.
/// </param>
sealed class Atlas(SKSurface sheet, int largestSide) : IDisposable
{
    const int LongestSide = 320;
    const int ShelfStep = 8;

    /// <summary>How much taller than a copy an open shelf may be and still take it, so that fewer stand half empty.</summary>
    const float TallestFit = 1.5f;
    const int MostCopiedAtOnce = 96;
    const int GrowthStep = 512;
    const double BriskLapSeconds = 2;

    /// <summary>Around each copy its edge is repeated, so that smoothing never reaches a neighbour.</summary>
    const int Gutter = 1;

    static readonly SKSamplingOptions Unsmoothed = new(SKFilterMode.Nearest);

    readonly GRContext? card = sheet.Context as GRContext;
    int side = sheet.Canvas.DeviceClipBounds.Width;
    readonly SKPaint replacing = new() { BlendMode = SKBlendMode.Src };
    readonly HashSet<Raster> wanted = [];

    /// <summary>The next free place on the open shelf of each height.</summary>
    readonly Dictionary<int, AtlasPlace> shelves = [];
    long rowsUsed;
    SKShader? shader;

    /// <summary>When the sheet last started over, and the time that it took to fill before that.</summary>
    double lapStarted = double.NegativeInfinity;
    double lastLapSeconds = double.PositiveInfinity;

    internal int Side => side;

    /// <summary>The texture that has a raster, and its place there: the sheet, or else its own until it is copied.</summary>
    public (SKShader Texture, Rect Source) Find(Raster raster)
    {
        if (raster.Place is { } place && IsIntact(place))
            return (shader!, new(OnSheet(place), OnSheet(place) + raster.Size));
        if (Math.Max(raster.Size.X, raster.Size.Y) > LongestSide)
        {
            if (card is not null)
                raster.MoveTo(card);
        }
        else if (wanted.Count < MostCopiedAtOnce)
            wanted.Add(raster);
        return (raster.Shader, new(default, raster.Size));
    }

    /// <summary>Copies what was missed. Between drawings only: a change of target in the middle of one is costly.</summary>
    public void CatchUp()
    {
        if (wanted.Count == 0)
            return;

        // While anything holds a snapshot, drawing on the sheet would copy all of it.
        shader?.Dispose();
        if (lastLapSeconds < BriskLapSeconds && side < largestSide)
            Grow();
        foreach (var raster in wanted)
            Copy(raster);
        wanted.Clear();
        using var snapshot = sheet.Snapshot();
        shader = Raster.ShaderOf(snapshot);
    }

    public void Dispose()
    {
        replacing.Dispose();
        shader?.Dispose();
        sheet.Dispose();
    }

    /// <summary>Takes a larger sheet, on which every raster is copied again as it is next drawn.</summary>
    void Grow()
    {
        var larger = Math.Min(side + GrowthStep, largestSide);
        var info = new SKImageInfo(larger, larger, SKColorType.Rgba8888);
        if ((card is null ? SKSurface.Create(info) : SKSurface.Create(card, budgeted: true, info)) is not { } grown)
        {
            largestSide = side;
            return;
        }
        sheet.Dispose();
        sheet = grown;
        shelves.Clear();
        // A whole lap on, so that no copy on the old sheet counts as intact.
        rowsUsed += larger;
        side = larger;
        lastLapSeconds = double.PositiveInfinity;
    }

    bool IsIntact(AtlasPlace place) => place.Atlas == this && place.Row >= rowsUsed - side;

    Vector2 OnSheet(AtlasPlace place) => new(place.Column + Gutter, place.Row % side + Gutter);

    void Copy(Raster raster)
    {
        var place = Reserve((int)raster.Size.X + 2 * Gutter, (int)raster.Size.Y + 2 * Gutter);
        var corner = OnSheet(place);
        var area = SKRect.Create(corner.X, corner.Y, raster.Size.X, raster.Size.Y);
        var pixels = raster.ImageFor(sheet.Canvas);
        sheet.Canvas.DrawImage(pixels, SKRect.Inflate(area, Gutter, Gutter), Unsmoothed, replacing);
        sheet.Canvas.DrawImage(pixels, area, Unsmoothed, replacing);
        raster.Place = place;
    }

    AtlasPlace Reserve(int width, int height)
    {
        height = LowestFit(width, (height + ShelfStep - 1) / ShelfStep * ShelfStep);
        if (!shelves.TryGetValue(height, out var place) || !IsIntact(place) || place.Column + width > side)
        {
            var rowsLeft = side - rowsUsed % side;
            if (rowsLeft < height)
                StartOver();
            place = new(this, 0, rowsUsed + (rowsLeft < height ? rowsLeft : 0));
            rowsUsed = place.Row + height;
        }
        shelves[height] = place with { Column = place.Column + width };
        return place;
    }

    /// <summary>The height of the lowest open shelf that has room for a copy, or else of a new shelf.</summary>
    int LowestFit(int width, int height)
    {
        int? lowest = null;
        foreach (var (shelfHeight, place) in shelves)
            if (
                shelfHeight >= height
                && shelfHeight <= TallestFit * height
                && shelfHeight < (lowest ?? int.MaxValue)
                && IsIntact(place)
                && place.Column + width <= side
            )
                lowest = shelfHeight;
        return lowest ?? height;
    }

    void StartOver()
    {
        lastLapSeconds = Time.RealElapsed - lapStarted;
        lapStarted = Time.RealElapsed;
    }
}
