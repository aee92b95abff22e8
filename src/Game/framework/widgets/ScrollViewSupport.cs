namespace Matchkeep;

/// <summary>Passes a drag on an inner list to an outer one, once it has moved sideways.</summary>
public sealed class ScrollViewSupport(IDragHandler target) : Component, IDragHandler
{
    const float dragThreshold = 0.5f;

    Vector2 beginPos;
    bool bTargetBeginDraging;

    public void OnDragBegin(Drag drag) => beginPos = drag.Position;

    public void OnDrag(Drag drag)
    {
        if (bTargetBeginDraging)
            target.OnDrag(drag);
        else if (Math.Abs(beginPos.X - drag.Position.X) > dragThreshold)
        {
            bTargetBeginDraging = true;
            target.OnDragBegin(drag);
        }
    }

    public void OnDragEnd(Drag drag)
    {
        if (bTargetBeginDraging)
            target.OnDragEnd(drag);
        bTargetBeginDraging = false;
    }
}
