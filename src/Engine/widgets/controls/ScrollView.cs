namespace Matchkeep.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>A window onto longer content, moved by dragging, flicking or the wheel.</summary>
public class ScrollView : Widget, IDragHandler, IWheelHandler
{
    const float WheelStep = 190;
    const float Friction = 4;
    const float Spring = 14;
    const float Stretchiness = 0.35f;
    const float RestingSpeed = 8;

    readonly Axis axis;
    float? destination;

    public ScrollView(Axis axis, Widget content)
    {
        this.axis = axis;
        Content = AddChild(content);
        if (axis == Axis.Vertical)
            content.FillWidth().At(Anchor.Top);
        else
            content.FillHeight().At(Anchor.Left);
        (ClipsChildren, BlocksPointer) = (true, true);
        Add(new Ticker(Glide));
    }

    public Widget Content { get; }

    /// <summary>A vertical view's bar, which shows how much of the content is in view, and where.</summary>
    public Widget? Thumb
    {
        get;
        init => field = value is null ? null : AddChild(value.Floating().At(Anchor.TopRight));
    }

    /// <summary>How far the content is scrolled from its top or left, in pixels.</summary>
    public float Distance
    {
        get => axis == Axis.Vertical ? Content.LocalPosition.Y : -Content.LocalPosition.X;
        set
        {
            (Velocity, destination) = (0, null);
            Place(value);
        }
    }

    public float MaxDistance => Math.Max(0, Length(Content.Size + Content.Margin.Total - Size + Padding.Total));

    /// <summary>The bar's value: from 1 at the top to 0 at the bottom, or from 0 at the left to 1 at the right.</summary>
    public float Value
    {
        get => Oriented(MaxDistance > 0 ? Math.Clamp(Distance / MaxDistance, 0, 1) : 0);
        set => Distance = Oriented(float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1)) * MaxDistance;
    }

    public bool IsDragged { get; private set; }

    /// <summary>In pixels a second, towards the content's end.</summary>
    protected float Velocity { get; private set; }

    /// <summary>Scrolls so that a part of the content lies as near the middle as it can.</summary>
    public void CentreOn(Widget part)
    {
        var offset = ToLocal(part.ToWorld(part.Rect.Centre.XY0)).XY - Rect.Centre;
        Distance = Math.Clamp(Distance - Along(offset), 0, MaxDistance);
    }

    public void GlideTo(float distance) => (Velocity, destination) = (0, Math.Clamp(distance, 0, MaxDistance));

    public bool WantsDrag(Drag drag)
    {
        var travel = Vector2.Abs(drag.Position - drag.Start);
        return travel.Y >= travel.X == (axis == Axis.Vertical);
    }

    public void OnDragBegin(Drag drag) => (IsDragged, Velocity, destination) = (true, 0, null);

    public void OnDrag(Drag drag)
    {
        var step = Along(ScreenToLocal(drag.Position) - ScreenToLocal(drag.Position - drag.Delta));
        Place(Distance + step * (Distance < 0 || Distance > MaxDistance ? Stretchiness : 1));
        Velocity = float.Lerp(Velocity, step / Math.Max(Time.RealDelta, 0.001f), 0.6f);
    }

    public virtual void OnDragEnd(Drag drag) => IsDragged = false;

    public virtual void OnWheel(float notches) => GlideTo((destination ?? Distance) - notches * WheelStep);

    /// <summary>The content does not count towards the view's length, or there would be nothing to scroll.</summary>
    protected override Vector2 MeasureContent(float width) =>
        axis == Axis.Vertical ? new(Content.Measure(width).X, 0) : new(0, Content.Measure(float.PositiveInfinity).Y);

    protected override void ArrangeChildren(Rect area)
    {
        if (axis == Axis.Horizontal)
            area = area with { Max = new(area.Min.X + Content.Measure(float.PositiveInfinity).X, area.Max.Y) };
        base.ArrangeChildren(area);
    }

    float Length(Vector2 size) => axis == Axis.Vertical ? size.Y : size.X;

    float Along(Vector2 movement) => axis == Axis.Vertical ? movement.Y : -movement.X;

    float Oriented(float share) => axis == Axis.Vertical ? 1 - share : share;

    void Place(float distance) =>
        Content.LocalPosition = axis == Axis.Vertical ? new(0, distance, 0) : new(-distance, 0, 0);

    void Glide()
    {
        var seconds = Time.RealDelta;
        Velocity *= MathF.Exp(-seconds * (IsDragged ? Spring : Friction));
        if (!IsDragged)
        {
            var inBounds = Math.Clamp(destination ?? Distance, 0, MaxDistance);
            if (inBounds != Distance)
                Approach(inBounds, seconds);
            else if (Math.Abs(Velocity) > RestingSpeed)
                Place(Distance + Velocity * seconds);
        }
        ShowThumb();
    }

    void Approach(float distance, float seconds)
    {
        Velocity = 0;
        var remaining = (Distance - distance) * MathF.Exp(-seconds * Spring);
        if (Math.Abs(remaining) < 0.5f)
            Distance = distance;
        else
            Place(distance + remaining);
    }

    void ShowThumb()
    {
        if (Thumb is null)
            return;
        var (length, hidden) = (Size.Y, MaxDistance);
        Thumb.Visible = hidden > 1;
        Thumb.Height = length * length / Math.Max(1, length + hidden);
        Thumb.Offset(0, (Value - 1) * (length - Thumb.Height));
    }
}
