using SkiaSharp;

namespace Matchkeep.Engine;

/// <summary>The filters that tint, shade and flash pictures. Their values are rounded so that a fade reuses a few.</summary>
static class ColorFilters
{
    const float Levels = 31;
    const float Brightening = 0.07f;

    /// <summary>How much each channel counts towards a colour's grey.</summary>
    static readonly Vector3 Luminance = new(0.27f, 0.53f, 0.1f);

    /// <summary>What is greyed turns a cool slate, since a neutral grey looks muddy beside the violet surfaces.</summary>
    static readonly Vector3 Slate = new(0.86f, 0.86f, 1.08f);

    static readonly Dictionary<int, SKColorFilter> Made = [];

    /// <summary>Null if the picture is to be drawn as it is.</summary>
    public static SKColorFilter? For(Color tint, Shade shade, float flash)
    {
        if (tint is { R: >= 1, G: >= 1, B: >= 1 } && shade == Shade.None && flash <= 0)
            return null;
        var (red, green, blue, white) = (Level(tint.R), Level(tint.G), Level(tint.B), Level(flash));
        var key = red | green << 5 | blue << 10 | white << 15 | (int)shade << 20;
        if (!Made.TryGetValue(key, out var filter))
            Made[key] = filter = Make(new Vector3(red, green, blue) / Levels, shade, white / Levels);
        return filter;
    }

    public static Color Greyed(Color color)
    {
        var grey = Vector3.Dot(new(color.R, color.G, color.B), Luminance) * Slate;
        return new(grey.X, grey.Y, grey.Z, color.A);
    }

    static int Level(float value) => (int)(Math.Clamp(value, 0, 1) * Levels + 0.5f);

    static SKColorFilter Make(Vector3 tint, Shade shade, float flash)
    {
        // A plain tint costs half of what a matrix does.
        if (shade == Shade.None && flash == 0)
            return SKColorFilter.CreateBlendMode(new Color(tint.X, tint.Y, tint.Z).ToSkia(), SKBlendMode.Modulate);

        var matrix = new float[20];
        for (var channel = 0; channel < 3; channel++)
        {
            var source = shade == Shade.Grey ? Luminance * Slate[channel] : Vector3.Zero.WithElement(channel, 1);
            var weights = source * tint * (1 - flash);
            weights.CopyTo(matrix, channel * 5);
            matrix[channel * 5 + 4] = flash + (shade == Shade.Bright ? Brightening : 0);
        }
        matrix[18] = 1;
        return SKColorFilter.CreateColorMatrix(matrix);
    }
}
