namespace Matchkeep;

/// <summary>Acts as soon as its widget is pressed, without waiting for the release.</summary>
public sealed class UIHoldButton(Action onPress) : Component, IPressHandler
{
    void IPressHandler.OnPress(Vector2 position) => onPress();
}
