namespace Matchkeep.Engine;

/// <summary>A picture that can be clicked. It sinks when pressed, brightens under the pointer and is grey when disabled.</summary>
public class Button : Image, IPressHandler
{
    static readonly Vector2 Sunk = new(0, -7);

    public Button(Picture? picture = null, Action? onClick = null)
        : base(picture)
    {
        BlocksPointer = true;
        Clicked += onClick;
    }

    /// <summary>Raised for every button, after its own listeners.</summary>
    public static event Action<Button>? AnyClicked;

    public event Action? Clicked;

    /// <summary>False for a plain area that takes clicks, such as a dark layer, and should not look touched.</summary>
    public bool ShowsState { get; set; } = true;

    public override Shade Shade =>
        !ShowsState ? base.Shade
        : !Interactable ? Shade.Grey
        : PointerRouter.Hovered == this && base.Shade == Shade.None ? Shade.Bright
        : base.Shade;

    /// <summary>Replaces every listener.</summary>
    public void SetOnClick(Action? onClick) => Clicked = onClick;

    void IPressHandler.OnPress(Vector2 position) => Nudge = ShowsState ? Sunk : default;

    void IPressHandler.OnRelease() => Nudge = default;

    void IPressHandler.OnClick()
    {
        OnClick();
        AnyClicked?.Invoke(this);
    }

    protected virtual void OnClick() => Clicked?.Invoke();
}
