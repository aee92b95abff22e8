using System.Text;
using SkiaSharp;

namespace Matchkeep.Engine;

/// <summary>A character's shape in the first font that has it. The advance is for a font size of 1.</summary>
readonly record struct Glyph(SKFont Font, ushort Id, float Advance);

/// <summary>The game's heavy lettering: Lato Black, Nanum for Hangul, and the system's fonts for the rest.</summary>
public static class Fonts
{
    const float MeasuringSize = 100;

    /// <summary>Wider than the font's own, which the outlines of two words would all but close.</summary>
    const float SpaceAdvance = 0.25f;

    static readonly Dictionary<Rune, Glyph> Glyphs = [];
    static readonly Dictionary<string, SKFont> ByFamily = [];
    static readonly Lazy<SKTypeface[]> Preferred = new(FindPreferred);

    /// <summary>Looks the fonts up on another thread, which takes a while on a system that has many.</summary>
    public static void Warm() => Task.Run(() => Preferred.Value);

    /// <summary>Whether one of the game's own two fonts has the character.</summary>
    public static bool Covers(Rune character) => Preferred.Value.Any(face => Has(face, character));

    internal static Glyph GlyphOf(Rune character)
    {
        if (!Glyphs.TryGetValue(character, out var glyph))
            Glyphs[character] = glyph = LookUp(character);
        return glyph;
    }

    static Glyph LookUp(Rune character)
    {
        var face =
            Preferred.Value.FirstOrDefault(face => Has(face, character))
            ?? SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, character.Value)
            ?? SKTypeface.Default;
        var font = FontOf(face);
        font.Size = MeasuringSize;
        var id = font.GetGlyph(character.Value);
        return new(font, id, character.Value == ' ' ? SpaceAdvance : font.MeasureText([id]) / MeasuringSize);
    }

    static bool Has(SKTypeface face, Rune character) => FontOf(face).ContainsGlyph(character.Value);

    static SKFont FontOf(SKTypeface face)
    {
        if (ByFamily.TryGetValue(face.FamilyName, out var font))
            return font;
        return ByFamily[face.FamilyName] = new(face)
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
            BaselineSnap = true,
            Embolden = face.FontWeight < (int)SKFontStyleWeight.ExtraBold,
        };
    }

    static SKTypeface[] FindPreferred()
    {
        using var black = new SKFontStyle(SKFontStyleWeight.Black, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        SKTypeface?[] faces =
        [
            SKFontManager.Default.MatchFamily("Lato", black),
            SKFontManager.Default.MatchFamily("NanumSquareRound", SKFontStyle.Bold),
        ];
        return [.. faces.OfType<SKTypeface>()];
    }
}
