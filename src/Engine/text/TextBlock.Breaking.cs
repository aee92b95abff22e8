/*
 * Turns the block's setting into letters and lines. BreakLines fills the static Letters and Lines,
 * which all blocks share, so their content holds only until the next block is broken. That is why
 * SetGlyphs breaks the text again before it reads them. Centred paragraphs are first tried at
 * several widths to even out their lines.
 */
using System.Text;

namespace Matchkeep.Engine;

// Lines break at spaces and after hyphens. A word that is too long for a line by itself breaks at a soft hyphen.
sealed partial class TextBlock
{
    /// <summary>
    /// Halving the range from half the wrap width to the whole six times leaves 1/128 of it: 5 for
    /// a width of 640.
    /// </summary>
    const int BalancingSteps = 6;

    void BreakLines()
    {
        Letters.Clear();
        Lines.Clear();
        Markup.Read(setting.Text, setting.AllowMarkup, Letters);

        // Start may equal the count, so that an empty text or one that ends in a newline still
        // gets its empty last line.
        for (int start = 0, end; start <= Letters.Count; start = end + 1)
        {
            end = Letters.FindIndex(start, letter => letter.Character.Value == '\n');
            if (end < 0)
                end = Letters.Count;
            BreakParagraph(start, end, setting.Align == TextAlign.Centre ? EvenWidth(start, end) : setting.WrapWidth);
        }
        // Waits until the lines are final, since trial widths may break at other soft hyphens.
        ShowSoftHyphens();
    }

    /// <summary>The narrowest width that takes no more lines, so that no word is left alone on the last.</summary>
    float EvenWidth(int start, int end)
    {
        // The upper bound is at each step a width that gives the fewest lines, so it is the one
        // returned.
        var (narrow, wide) = (setting.WrapWidth / 2, setting.WrapWidth);
        var fewest = CountLines(wide);
        for (var step = 0; fewest > 1 && step < BalancingSteps; step++)
        {
            var middle = (narrow + wide) / 2;
            (narrow, wide) = CountLines(middle) > fewest ? (middle, wide) : (narrow, middle);
        }
        return wide;

        int CountLines(float width)
        {
            var before = Lines.Count;
            BreakParagraph(start, end, width);
            var count = Lines.Count - before;
            Lines.RemoveRange(before, count);
            return count;
        }
    }

    void BreakParagraph(int start, int end, float wrapWidth)
    {
        var width = 0f;
        Line? upToBreak = null;
        Line? upToSoftHyphen = null;
        for (var index = start; index < end; index++)
        {
            // The width does not yet include this letter, so a line ends before a space but keeps
            // its hyphen. The check against start keeps the look-behind inside the line.
            if (index > start && (Is(index, ' ') ? !IsSpaceBeforeUnit(index) : IsLetterAfter('-', index)))
                upToBreak = new(start, index, width);
            else if (index > start && IsLetterAfter(Markup.SoftHyphen, index))
                upToSoftHyphen = new(start, index, width + Hyphen.Advance * setting.FontSize);
            width += AdvanceOf(index);
            if (width <= wrapWidth || (upToBreak ?? upToSoftHyphen) is not { } line)
                continue;
            Lines.Add(line);
            start = Is(line.End, ' ') ? line.End + 1 : line.End;
            (index, width, upToBreak, upToSoftHyphen) = (start - 1, 0, null, null);
        }
        Lines.Add(new(start, end, width));
    }

    static void ShowSoftHyphens()
    {
        foreach (var line in Lines)
        {
            if (line.End > line.Start && Is(line.End - 1, Markup.SoftHyphen))
                Letters[line.End - 1] = Letters[line.End - 1] with { Glyph = Hyphen };
        }
    }

    static Glyph Hyphen => Fonts.GlyphOf(new('-'));

    static bool Is(int index, char character) => Letters[index].Character.Value == character;

    /// <summary>The space of "10 s" or "50 %", which stay on one line.</summary>
    static bool IsSpaceBeforeUnit(int index) =>
        Rune.IsDigit(Letters[index - 1].Character)
        && (index + 2 >= Letters.Count || !Rune.IsLetterOrDigit(Letters[index + 2].Character));

    /// <summary>
    /// A hyphen before a digit is no break, so "3-5" stays together.
    /// </summary>
    static bool IsLetterAfter(char mark, int index) => Is(index - 1, mark) && Rune.IsLetter(Letters[index].Character);
}
