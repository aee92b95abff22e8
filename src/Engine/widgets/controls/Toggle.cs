namespace Matchkeep.Engine;

/// <summary>Toggles of which one is on at a time.</summary>
public sealed class ToggleGroup
{
    internal Toggle? Current { get; set; }
}

/// <summary>A button that is on or off.</summary>
public class Toggle(Picture? picture = null) : Button(picture)
{
    /// <summary>Raised on a real change only, whether the player or the code made it.</summary>
    public event Action<bool>? Changed;

    /// <summary>Raised at every change, also a silent one: for the toggle's own looks.</summary>
    event Action<bool>? Restyled;

    public ToggleGroup? Group { get; init; }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    bool isOn;

    public void SetSilently(bool on) => Set(on, notify: false);

    /// <summary>Calls <paramref name="restyle"/> now and whenever the state changes.</summary>
    public Toggle StyledBy(Action<bool> restyle)
    {
        Restyled += restyle;
        restyle(isOn);
        return this;
    }

    protected override void OnClick()
    {
        IsOn = Group is not null || !IsOn;
        base.OnClick();
    }

    void Set(bool on, bool notify)
    {
        if (on == isOn)
            return;
        isOn = on;
        if (on && Group is not null)
        {
            var previous = Group.Current;
            Group.Current = this;
            if (previous != this)
                previous?.Set(false, notify);
        }
        Restyled?.Invoke(on);
        if (notify)
            Changed?.Invoke(on);
    }
}
