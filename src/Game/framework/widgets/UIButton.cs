namespace Matchkeep;

/// <summary>Tells a click from a long hold on its widget.</summary>
public sealed class UIButton : Component, IPressHandler
{
    public Action? onClick;
    public Action? onHold;
    public bool bUseHold = true;
    public float holdDuration = 2;

    float holdTime;
    bool bPress;

    void IPressHandler.OnPress(Vector2 position) => (bPress, holdTime) = (true, 0);

    void IPressHandler.OnRelease()
    {
        if (!bPress)
            return;
        bPress = false;
        onClick?.Invoke();
    }

    protected override void OnFrame()
    {
        if (!bPress || !bUseHold || onHold is null)
            return;
        holdTime += Time.Delta;
        if (holdTime < holdDuration)
            return;
        bPress = false;
        onHold();
        // The button comes up again, although the pointer is still down.
        (Node as IPressHandler)?.OnRelease();
    }
}
