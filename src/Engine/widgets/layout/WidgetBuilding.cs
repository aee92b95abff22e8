namespace Matchkeep.Engine;

/// <summary>Chainable steps for sizing and placing a widget in a layout expression.</summary>
public static class WidgetBuilding
{
    extension<T>(T widget)
        where T : Widget
    {
        public T Sized(float width, float height)
        {
            widget.Size = new(width, height);
            return widget;
        }

        public T Sized(float side) => widget.Sized(side, side);

        public T Wide(float width) => widget.Sized(width, widget.Height);

        public T Tall(float height) => widget.Sized(widget.Width, height);

        /// <summary>Takes the parent's width; in a row, an equal share of what the others leave.</summary>
        public T FillWidth() => widget.Wide(Widget.Filling);

        public T FillHeight() => widget.Tall(Widget.Filling);

        public T FillParent() => widget.Sized(Widget.Filling);

        /// <summary>
        /// Lines it up with a corner or side of its room, <paramref name="x"/> and <paramref name="y"/> further in.
        /// Along an axis on which it is centred they count to the right and up.
        /// </summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            var (left, right) = Edges(anchor.X, x);
            var (bottom, top) = Edges(anchor.Y, y);
            var margin = widget.Margin;
            widget.Alignment = anchor;
            return widget.Margined(margin.Left + left, margin.Top + top, margin.Right + right, margin.Bottom + bottom);
        }

        public T Margined(float horizontal, float vertical) =>
            widget.Margined(horizontal, vertical, horizontal, vertical);

        public T Margined(float left, float top, float right, float bottom)
        {
            widget.Margin = new(left, top, right, bottom);
            return widget;
        }

        public T Padded(float all) => widget.Padded(all, all);

        public T Padded(float horizontal, float vertical) => widget.Padded(horizontal, vertical, horizontal, vertical);

        public T Padded(float left, float top, float right, float bottom)
        {
            widget.Padding = new(left, top, right, bottom);
            return widget;
        }

        /// <summary>Takes no room in its parent: for badges, glows and backgrounds.</summary>
        public T Floating()
        {
            widget.Floats = true;
            return widget;
        }

        /// <summary>Stops the pointer.</summary>
        public T Blocking()
        {
            widget.BlocksPointer = true;
            return widget;
        }
    }

    static (float Low, float High) Edges(float anchor, float inset) =>
        anchor switch
        {
            0 => (inset, 0),
            1 => (0, inset),
            _ => (inset, -inset),
        };
}
