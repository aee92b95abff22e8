namespace Matchkeep.Engine;

// Layout is lazy. A change marks the way up to the root; the next reader measures and arranges along those marks only.
public partial class Widget
{
    bool needsArranging = true;
    float measuredForWidth = float.NaN;
    Vector2 measured;
    Vector2 slot;

    /// <summary>The rectangle as last laid out.</summary>
    protected Rect Area { get; private set; }

    internal virtual bool IsLayoutRoot => Holder is not Widget;

    /// <summary>Whether a crowded row may make it narrower than it would like.</summary>
    internal virtual bool GivesWay => false;

    /// <summary>Whether its parent must make room for it.</summary>
    internal bool TakesRoom => IsActive && !Floats && !IsLayoutRoot;

    /// <summary>A control's own small displacement, such as a pressed button's.</summary>
    private protected Vector2 Nudge
    {
        get;
        set
        {
            field = value;
            LayoutOrigin = (slot + value).XY0;
        }
    }

    internal override void SettleLayout()
    {
        base.SettleLayout();
        if (needsArranging && IsLayoutRoot)
            Arrange(Measure(float.PositiveInfinity) - Margin.Total, null);
    }

    /// <summary>The size that it would like, margins included, when it may be that wide.</summary>
    internal Vector2 Measure(float offeredWidth)
    {
        if (offeredWidth == measuredForWidth)
            return measured;
        var size = new Vector2(Width, Height);
        if (!float.IsFinite(Width) || !float.IsFinite(Height))
        {
            var width = float.IsFinite(Width) ? Width : offeredWidth - Margin.Total.X;
            var content = MeasureContent(Math.Max(0, width - Padding.Total.X)) + Padding.Total;
            size = new(float.IsFinite(Width) ? Width : content.X, float.IsFinite(Height) ? Height : content.Y);
        }
        measuredForWidth = offeredWidth;
        return measured = size + Margin.Total;
    }

    /// <summary>Takes its place in the room that its parent gives it.</summary>
    internal void PlaceIn(Rect room)
    {
        var size = Measure(room.Width) - Margin.Total;
        room = Margin.Shrink(room);
        size = new(float.IsInfinity(Width) ? room.Width : size.X, float.IsInfinity(Height) ? room.Height : size.Y);
        Arrange(size, room.Min + (room.Size - size) * Alignment);
    }

    /// <summary>The size of what it holds, without padding, when that may be so wide.</summary>
    protected virtual Vector2 MeasureContent(float width)
    {
        var size = Vector2.Zero;
        foreach (var node in ChildList)
            if (node is Widget { TakesRoom: true } child)
                size = Vector2.Max(size, child.Measure(width));
        return size;
    }

    /// <summary>Places the children that take room, inside the padding.</summary>
    protected virtual void ArrangeChildren(Rect area)
    {
        foreach (var node in ChildList)
            if (node is Widget { TakesRoom: true } child)
                child.PlaceIn(area);
    }

    /// <summary>Stores a value that layout depends on.</summary>
    protected void Relayout<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        InvalidateLayout();
    }

    private protected override void OnChildrenChanged() => InvalidateLayout();

    void InvalidateLayout()
    {
        for (var widget = this; widget is not null; widget = widget.IsLayoutRoot ? null : widget.Holder as Widget)
            (widget.needsArranging, widget.measuredForWidth) = (true, float.NaN);
    }

    /// <summary>A root has no corner to be put at: its pivot lies on its own position.</summary>
    void Arrange(Vector2 size, Vector2? corner)
    {
        slot = corner + size * Pivot ?? default;
        LayoutOrigin = (slot + Nudge).XY0;

        var area = new Rect(-Pivot * size, (Vector2.One - Pivot) * size);
        if (area == Area && !needsArranging)
            return;
        (Area, needsArranging) = (area, false);
        ArrangeChildren(Padding.Shrink(area));
        foreach (var node in ChildList)
            if (node is Widget { TakesRoom: false, IsLayoutRoot: false } child)
                child.PlaceIn(child.Floats ? area : Padding.Shrink(area));
    }
}
