using System.Text;

namespace Matchkeep.Engine;

/// <summary>A character to be set, with the colour that markup gave it, if any.</summary>
readonly record struct Letter(Rune Character, Glyph Glyph, Color? Color);

/// <summary>Reads text with <c>&lt;color=#rrggbb&gt;…&lt;/color&gt;</c> spans. Any other tag is plain text.</summary>
static class Markup
{
    /// <summary>Marks where a long word may break. It is unseen unless the word does.</summary>
    public const char SoftHyphen = '\u00ad';

    const string Open = "<color=";
    const string Close = "</color>";

    public static void Read(ReadOnlySpan<char> text, bool allowTags, List<Letter> letters)
    {
        Stack<Color>? colors = null;
        while (!text.IsEmpty)
        {
            var length = 0;
            if (allowTags && text.StartsWith(Open) && text.IndexOf('>') is > 0 and var end)
            {
                if (ColorNamed(text[Open.Length..end]) is { } color)
                {
                    (colors ??= []).Push(color);
                    length = end + 1;
                }
            }
            else if (text.StartsWith(Close) && colors?.TryPop(out _) == true)
                length = Close.Length;

            if (length == 0)
            {
                Rune.DecodeFromUtf16(text, out var character, out length);
                letters.Add(new(character, GlyphOf(character), colors?.Count > 0 ? colors.Peek() : null));
            }
            text = text[length..];
        }
    }

    static Glyph GlyphOf(Rune character) =>
        character.Value == SoftHyphen
            ? Fonts.GlyphOf(new(' ')) with
            {
                Advance = 0,
            }
            : Fonts.GlyphOf(Rune.IsWhiteSpace(character) ? new(' ') : character);

    static Color? ColorNamed(ReadOnlySpan<char> name) =>
        name switch
        {
            "white" => Color.White,
            "red" => Color.Hex(0xff7a6b),
            "green" => Color.Hex(0x8be26a),
            "blue" => Color.Hex(0x6cc4ff),
            "yellow" => Color.Hex(0xffe36e),
            _ => Color.Parse(name),
        };
}
