namespace Matchkeep.Engine;

/// <summary>A text, as large as it needs unless it is given a size. It shrinks rather than overflow.</summary>
public class Label : Widget
{
    const float ShrinkStep = 0.95f;
    const float SmallestShrink = 0.25f;

    /// <summary>The outline's thickness and its shadow's drop, as shares of the font size.</summary>
    const float OutlineShare = 0.1f;
    const float ShadowShare = 0.07f;

    /// <summary>Letters are drawn at few distinct sizes, or a growing popup would rasterise them anew every frame.</summary>
    const float SizesPerDoubling = 24;

    string text;
    TextBlock? fitted;
    float shrink;

    public Label(string text = "", float fontSize = 36) => (this.text, FontSize) = (text, fontSize);

    public virtual string Text
    {
        get => text;
        set => Relayout(ref text, value);
    }

    public float FontSize
    {
        get;
        set => Relayout(ref field, value);
    }

    public TextAlign Align
    {
        get;
        set => Relayout(ref field, value);
    } = TextAlign.Centre;

    /// <summary>Whether lines break at spaces and after hyphens when the width runs out.</summary>
    public bool Wraps
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>Turn this off for text that a player wrote.</summary>
    public bool AllowsMarkup
    {
        get;
        set => Relayout(ref field, value);
    } = true;

    /// <summary>The colour of the outline and its shadow, or null for neither.</summary>
    public Color? Outline { get; set; }

    /// <summary>The font size after shrinking to fit.</summary>
    public float ShownFontSize
    {
        get
        {
            SettleLayout();
            Fit();
            return FontSize * shrink;
        }
    }

    /// <summary>The width of the text as it is drawn.</summary>
    public float TextWidth => ShownFontSize / FontSize * Fit().Size.X;

    internal override bool GivesWay => true;

    protected override Vector2 MeasureContent(float width)
    {
        var size = Set(width).Size;
        return size with { X = Math.Min(size.X, width) };
    }

    protected override void ArrangeChildren(Rect area)
    {
        fitted = null;
        base.ArrangeChildren(area);
    }

    protected internal override void Draw(Painter painter)
    {
        if (text.Length == 0 || Color.A <= 0)
            return;
        var block = Fit();
        var size = block.Size * shrink;
        var centre = Area.Centre with { X = Area.Min.X + size.X / 2 + (Area.Width - size.X) * (int)Align / 2 };

        var zoom = painter.DeviceScale * shrink / painter.Context.ScreenScale;
        var scale = shrink * MathF.Pow(2, MathF.Round(MathF.Log2(zoom) * SizesPerDoubling) / SizesPerDoubling) / zoom;
        painter.Transform =
            Matrix3x2.CreateTranslation(-block.Size / 2)
            * Matrix3x2.CreateScale(scale, -scale)
            * Matrix3x2.CreateTranslation(centre)
            * painter.Transform;

        if (Outline is { } ink)
        {
            // The layers show through each other as they fade, so the dark ones go first.
            var stroke = painter.Stroke(ink.WithAlpha(ink.A * Color.A * Color.A), 2 * OutlineShare * FontSize);
            foreach (var run in block.Runs)
            {
                painter.Canvas.DrawText(run.Glyphs, 0, ShadowShare * FontSize, stroke);
                painter.Canvas.DrawText(run.Glyphs, 0, 0, stroke);
            }
        }
        foreach (var run in block.Runs)
            painter.Canvas.DrawText(run.Glyphs, 0, 0, painter.Fill(run.Color?.WithAlpha(Color.A) ?? Color));
    }

    TextBlock Set(float width) =>
        TextBlock.For(new(text, FontSize, Wraps ? width + 0.5f : float.PositiveInfinity, Align, AllowsMarkup));

    TextBlock Fit()
    {
        if (fitted is not null)
            return fitted;

        // A line's height includes some air, which a tight box may cut into.
        var room = Area.Size + new Vector2(1, 0.25f * FontSize);
        for (shrink = 1; ; shrink *= ShrinkStep)
        {
            fitted = Set(Area.Width / shrink);
            if (shrink < SmallestShrink || Vector2.LessThanOrEqualAll(fitted.Size * shrink, room))
                return fitted;
        }
    }
}

public static class LabelBuilding
{
    extension<T>(T label)
        where T : Label
    {
        /// <summary>Takes the whole width that it is offered and breaks its lines there.</summary>
        public T Wrapping()
        {
            label.Wraps = true;
            return float.IsNaN(label.Width) ? label.FillWidth() : label;
        }

        public T Aligned(TextAlign align)
        {
            label.Align = align;
            return label;
        }

        /// <summary>Shows tags as they are typed: for players' names.</summary>
        public T Verbatim()
        {
            label.AllowsMarkup = false;
            return label;
        }
    }
}
