namespace Matchkeep.Engine;

// The pointer's events go to the nearest handler at or above the widget that is hit: a node or one of its components.

/// <summary>A drag in screen pixels: where it began, where it is, and how far it has moved in this frame.</summary>
public readonly record struct Drag(Vector2 Start, Vector2 Position, Vector2 Delta);

public interface IPressHandler
{
    void OnPress(Vector2 position) { }

    /// <summary>The press is over: let go anywhere, or taken over by a drag.</summary>
    void OnRelease() { }

    /// <summary>Follows the release when the pointer was let go where it was pressed.</summary>
    void OnClick() { }
}

public interface IDragHandler
{
    /// <summary>A drag that is not wanted, such as one across a list, is offered to the handlers further up.</summary>
    bool WantsDrag(Drag drag) => true;

    void OnDragBegin(Drag drag) { }

    void OnDrag(Drag drag) { }

    void OnDragEnd(Drag drag) { }
}

public interface IWheelHandler
{
    void OnWheel(float notches);
}

interface ITextHandler
{
    void OnText(string text);

    void OnKey(Key key);

    void OnFocusLost();
}
