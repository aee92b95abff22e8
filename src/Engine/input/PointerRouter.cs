/*
 * Finds the widget under the pointer and tells the nearest handlers at or above it what has
 * happened. Route runs once a frame: it hit-tests, updates Hovered, sends the wheel, and then
 * handles a press, a release or a held move. A press sets struck and pressed; a move past the
 * threshold turns struck into dragged; a release clears all three. Press and Release rely on the
 * Hovered that Route has just set.
 */
namespace Matchkeep.Engine;

/// <summary>Turns the pointer's state into presses, clicks, drags and hovering on the widgets under it.</summary>
static class PointerRouter
{
    /// <summary>How far a press may wander, in screen pixels, before it becomes a drag.</summary>
    const float DragThreshold = 20;

    static readonly DrawList List = new();
    /// <summary>
    /// The widget under the press, kept only until a drag begins or the pointer is let go. Null
    /// while held means that the question of a drag is settled or that nothing was hit.
    /// </summary>
    static Widget? struck;
    static Node? pressed;
    static Node? dragged;
    static Vector2 start;
    static Vector2 last;

    /// <summary>The node whose press handler the pointer is over.</summary>
    public static Node? Hovered { get; private set; }

    public static Widget? Hit(Vector2 point)
    {
        Widget? front = null;
        // Counts the open clips from the first one that misses the point. Clips nested inside it
        // are counted too, so that their ends do not reopen the outer one: miss, nested, end, end
        // gives 1, 2, 1, 0.
        var masksOutside = 0;
        foreach (ref readonly var item in List.Build())
        {
            if (item.Step == DrawStep.BeginClip && (masksOutside > 0 || !Covers(item, point)))
                masksOutside++;
            else if (item.Step == DrawStep.EndClip && masksOutside > 0)
                masksOutside--;
            else if (item is { Step: DrawStep.Draw, Visual: Widget { BlocksPointer: true } widget })
                if (masksOutside == 0 && !item.Inherited.IgnoresPointer && Covers(item, point))
                    front = widget;
        }
        // Later items are drawn over earlier ones, so the last match is the front-most.
        return front;
    }

    public static void Route(PointerState pointer, float wheel)
    {
        var delta = pointer.Position - last;
        last = pointer.Position;
        // A still pointer costs no hit test, and Hovered keeps its value even if widgets move
        // beneath it.
        if (delta == Vector2.Zero && wheel == 0 && !pointer.WasPressed && !pointer.WasReleased)
            return;

        var under = Hit(pointer.Position);
        Hovered = Nearest<IPressHandler>(under);
        if (wheel != 0)
            Tell(Nearest<IWheelHandler>(under), wheel, static (IWheelHandler to, float notches) => to.OnWheel(notches));

        var drag = new Drag(start, pointer.Position, delta);
        if (pointer.WasPressed)
            Press(under, pointer.Position);
        else if (pointer.WasReleased)
            Release(drag);
        else if (pointer.IsHeld)
            Move(drag);
    }

    public static void Reset() => (struck, pressed, dragged, Hovered, last) = (null, null, null, null, default);

    /// <summary>
    /// A matrix without an inverse, as with a scale of 0, covers nothing. The visual must have
    /// bounds by the time it gets here.
    /// </summary>
    static bool Covers(in DrawItem item, Vector2 point) =>
        Matrix3x2.Invert(item.ToScreen, out var toLocal)
        && item.Visual.LocalBounds!.Value.Contains(Vector2.Transform(point, toLocal));

    static void Press(Widget? under, Vector2 position)
    {
        if (Input.TextFocus is { } field && field != Hovered)
            Guard.Run(field.Get<ITextHandler>()!.OnFocusLost);
        (struck, start) = (under, position);
        // A node that cannot be interacted with gets no press, yet struck stays set, so a drag
        // from it can still reach a handler further up.
        pressed = Hovered is { IsInteractableInScene: true } ? Hovered : null;
        Tell(pressed, position, static (IPressHandler to, Vector2 at) => to.OnPress(at));
    }

    static void Move(Drag drag)
    {
        if (struck is not null && Vector2.Distance(drag.Start, drag.Position) >= DragThreshold)
            BeginDrag(drag);
        // In the frame where a drag begins, its handler gets OnDragBegin and then OnDrag with the
        // same values.
        Tell(dragged, drag, static (IDragHandler to, Drag drag) => to.OnDrag(drag));
    }

    static void BeginDrag(Drag drag)
    {
        dragged = Nearest<IDragHandler>(struck);
        while (dragged is not null && !(dragged.IsInteractableInScene && dragged.Get<IDragHandler>()!.WantsDrag(drag)))
            dragged = Nearest<IDragHandler>(dragged.Parent);
        // Cleared even when no handler wants the drag, so it is offered only once for each press.
        struck = null;
        // A node that takes the drag itself keeps its press and can still be clicked; any other
        // node loses it here.
        if (dragged is not null && dragged != pressed)
            EndPress();
        Tell(dragged, drag, static (IDragHandler to, Drag drag) => to.OnDragBegin(drag));
    }

    static void Release(Drag drag)
    {
        // Settled before EndPress clears pressed, because OnClick is sent only after OnRelease and
        // OnDragEnd.
        var clicked = pressed is { IsInteractableInScene: true } && pressed == Hovered ? pressed : null;
        EndPress();
        Tell(dragged, drag, static (IDragHandler to, Drag drag) => to.OnDragEnd(drag));
        Tell(clicked, 0, static (IPressHandler to, int _) => to.OnClick());
        (struck, dragged) = (null, null);
    }

    static void EndPress()
    {
        Tell(pressed, 0, static (IPressHandler to, int _) => to.OnRelease());
        pressed = null;
    }

    static Node? Nearest<THandler>(Node? node)
        where THandler : class
    {
        while (node is not null && node.Get<THandler>() is null)
            node = node.Parent;
        return node;
    }

    /// <summary>Passes an event to the node itself and to each of its enabled components, as far as they handle it.</summary>
    static void Tell<THandler, TArgument>(Node? node, TArgument argument, Action<THandler, TArgument> send)
    {
        if (!node.Exists())
            return;
        Deliver(node);
        // The count is read anew on each turn, since a handler may add or remove components.
        for (var index = 0; index < node.ComponentList.Count; index++)
            if (node.ComponentList[index].Enabled)
                Deliver(node.ComponentList[index]);

        void Deliver(Entity receiver)
        {
            if (receiver is THandler handler)
                Guard.Run(static call => call.send(call.handler, call.argument), (send, handler, argument));
        }
    }
}
