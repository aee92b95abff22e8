namespace Matchkeep.Parapelle;

/// <summary>Sits on a list inside a page, and passes the drags that set off sideways on to the pages around it.</summary>
public sealed class ScrollViewController(IDragHandler target) : Component, IDragHandler
{
    bool forParent;

    /// <summary>The other drags go on to the list itself.</summary>
    public bool WantsDrag(Drag drag) => IsSideways(drag);

    public void OnDragBegin(Drag drag)
    {
        forParent = IsSideways(drag);
        if (forParent)
            target.OnDragBegin(drag);
    }

    public void OnDrag(Drag drag)
    {
        if (forParent)
            target.OnDrag(drag);
    }

    public void OnDragEnd(Drag drag)
    {
        if (forParent)
            target.OnDragEnd(drag);
    }

    static bool IsSideways(Drag drag) => Vector2.Abs(drag.Position - drag.Start) is var travel && travel.X > travel.Y;
}
