using SkiaSharp;

namespace Matchkeep.Engine;

public enum TextAlign
{
    Left,
    Centre,
    Right,
}

/// <summary>Everything that decides how a text is broken into lines and set.</summary>
readonly record struct TextSetting(string Text, float FontSize, float WrapWidth, TextAlign Align, bool AllowMarkup);

/// <summary>A text set in lines, with its origin at the top-left and y down. Equal settings share one block.</summary>
sealed partial class TextBlock
{
    public readonly record struct Run(SKTextBlob Glyphs, Color? Color);

    readonly record struct Line(int Start, int End, float Width);

    const float LineHeight = 1.2f;
    const float Baseline = 0.96f;
    const int MostCached = 4096;

    // Made as large as it may grow, since a busy battle fills it with numbers a few at a frame.
    static readonly Dictionary<TextSetting, TextBlock> Cache = new(MostCached);
    static readonly List<Letter> Letters = [];
    static readonly List<Line> Lines = [];
    static readonly SKTextBlobBuilder Builder = new();

    readonly TextSetting setting;

    TextBlock(TextSetting setting)
    {
        this.setting = setting;
        BreakLines();
        var width = 0f;
        foreach (var line in Lines)
            width = Math.Max(width, line.Width);
        Size = new(width, Lines.Count * LineHeight * setting.FontSize);
    }

    /// <summary>A word that is longer than the wrap width makes the block wider than that.</summary>
    public Vector2 Size { get; }

    public float FontSize => setting.FontSize;

    /// <summary>Made at the first drawing, since most blocks are only measured.</summary>
    public List<Run> Runs => field ??= SetGlyphs();

    public static TextBlock For(TextSetting setting)
    {
        if (Cache.TryGetValue(setting, out var block))
            return block;
        if (Cache.Count >= MostCached)
            Cache.Clear();
        return Cache[setting] = new(setting);
    }

    float AdvanceOf(int index) => Letters[index].Glyph.Advance * setting.FontSize;

    List<Run> SetGlyphs()
    {
        BreakLines();
        List<Run> runs = new(1);
        for (var row = 0; row < Lines.Count; row++)
        {
            var line = Lines[row];
            var pen = new SKPoint(
                (Size.X - line.Width) * (int)setting.Align / 2,
                (row * LineHeight + Baseline) * setting.FontSize
            );
            for (var start = line.Start; start < line.End; )
                runs.Add(SetRun(ref start, line.End, ref pen));
        }
        return runs;
    }

    /// <summary>Sets the letters from <paramref name="next"/> on that share a font and a colour.</summary>
    Run SetRun(ref int next, int lineEnd, ref SKPoint pen)
    {
        var first = Letters[next];
        var end = next + 1;
        while (end < lineEnd && Letters[end].Color == first.Color && Letters[end].Glyph.Font == first.Glyph.Font)
            end++;

        first.Glyph.Font.Size = setting.FontSize;
        var buffer = Builder.AllocateRawPositionedRun(first.Glyph.Font, end - next);
        for (var place = 0; next < end; next++, place++)
        {
            buffer.Glyphs[place] = Letters[next].Glyph.Id;
            buffer.Positions[place] = pen;
            pen.X += AdvanceOf(next);
        }
        return new(Builder.Build()!, first.Color);
    }
}
