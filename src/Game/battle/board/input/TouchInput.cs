namespace Matchkeep.QuillMere;

/// <summary>A touch, in screen widths, with the screen's y as the third component.</summary>
public sealed record TouchInfo(Vector3 touchPos, Vector3 offset = default);

/// <summary>Turns the pointer into the messages "OnTouchDown", "OnTouchMove" and "OnTouchUp" for its subscribers.</summary>
public sealed class TouchInput : Component
{
    public readonly Node[] subscriptionList;

    Vector3 prevTouchPos;
    bool bPressed;

    public TouchInput(params Node[] subscribers)
    {
        subscriptionList = subscribers;
        Mount(new Node());
    }

    protected override void OnFixedStep()
    {
        var pointer = Input.Pointer;
        var position = new Vector3(pointer.Position.X, 0, pointer.Position.Y) / Screen.Width;
        if (pointer.WasPressed || (pointer.IsHeld && !bPressed))
            Send("OnTouchDown", new(position));
        else if (pointer.IsHeld)
            Send("OnTouchMove", new(position, (position - prevTouchPos) * Time.FixedStep));
        else if (bPressed)
            Send("OnTouchUp", new(position));
        (prevTouchPos, bPressed) = (position, pointer.WasPressed || pointer.IsHeld);
    }

    void Send(string message, TouchInfo touch)
    {
        foreach (var subscriber in subscriptionList)
            subscriber.Send(message, touch);
    }
}
