namespace Matchkeep.Engine;

/// <summary>A text, as large as it needs unless it is given a size. It shrinks rather than overflow.</summary>
public partial class Label : Widget
{
    const float ShrinkStep = 0.95f;
    const float SmallestShrink = 0.25f;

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

    /// <summary>Whether lines break when the width runs out. Centred lines come out about equally long.</summary>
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
