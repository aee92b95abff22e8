/*
 * Keeps a number between two bounds and mirrors it as the fill of a bar and the offset of an
 * optional handle. Presses and drags both go through SlideTo, which turns the pointer's place
 * along the width into a value; the Value setter then limits it, redraws and raises Changed.
 * Changing a bound neither limits nor redraws the present value, so set the bounds first.
 */
namespace Matchkeep.Engine;

/// <summary>A value between two bounds, shown by a bar and, if it has one, set by dragging a handle along it.</summary>
public class Slider : Image, IPressHandler, IDragHandler
{
    readonly Widget? handle;

    public Slider(Picture? track, Image bar, Widget? handle = null)
        : base(track)
    {
        Bar = AddChild(bar);
        Bar.Fill = 0;
        this.handle = handle is null ? null : AddChild(handle.Floating());
        BlocksPointer = handle is not null;
    }

    /// <summary>Raised on a real change only.</summary>
    public event Action<float>? Changed;

    public Image Bar { get; }

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    public float Value
    {
        get;
        set
        {
            var previous = field;
            // NaN becomes Min. MathF.Round takes halves to the even neighbour, so 2.5 becomes 2.
            field = float.IsNaN(value) ? Min : Math.Max(Min, Math.Min(Max, WholeNumbers ? MathF.Round(value) : value));
            ShowValue();
            if (field != previous)
                Changed?.Invoke(field);
        }
    }

    void IPressHandler.OnPress(Vector2 position) => SlideTo(position);

    void IDragHandler.OnDrag(Drag drag) => SlideTo(drag.Position);

    protected override void ArrangeChildren(Rect area)
    {
        base.ArrangeChildren(area);
        // The handle's offset is a share of the width, so a new area needs a new offset.
        ShowValue();
    }

    void SlideTo(Vector2 position) =>
        Value = float.Lerp(Min, Max, (ScreenToLocal(position).X - Rect.Min.X) / Rect.Width);

    void ShowValue()
    {
        // For 3 between 0 and 4 the fill is 0.75 and the handle's offset a quarter of the width to
        // the right.
        Bar.Fill = (Value - Min) / (Max - Min);
        handle?.Offset((Bar.Fill - 0.5f) * Area.Width, 0);
    }
}
