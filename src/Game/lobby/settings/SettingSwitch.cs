namespace Matchkeep;

/// <summary>A tile that switches one thing on and off, and dims while it is off.</summary>
sealed class SettingSwitch : Toggle
{
    readonly Action onOn;
    readonly Action onOff;

    public SettingSwitch(string name, string icon, string captionKey, Action onOn, Action onOff)
    {
        (this.onOn, this.onOff) = (onOn, onOff);
        var lever = Kit.Switch("Lever").Configured(lever => lever.IgnoresPointer = true);
        var picture = Kit.Icon(icon, 112);
        this.Named(name)
            .FillWidth()
            .Padded(20, 22, 20, 36)
            .Holding(Kit.Column(8, picture, Kit.Text("Setting_Lang", captionKey), lever).FillWidth())
            .StyledBy(on =>
            {
                Picture = Kit.PlatePicture(on ? Hue.Blue : Hue.Indigo);
                picture.Alpha = on ? 1 : 0.45f;
                lever.IsOn = on;
            });
        Clicked += () =>
        {
            Set(IsOn);
            GameSoundController.Play("btn_normal");
        };
    }

    /// <summary>Shows that state and puts it into effect.</summary>
    public void Set(bool on)
    {
        IsOn = on;
        (on ? onOn : onOff)();
    }
}
