namespace Matchkeep.QuillMere;

/// <summary>Two buttons in one place, of which the one shown tells whether vibration is on and switches it over.</summary>
sealed class VibrationSwitch : Widget
{
    readonly Button btnVibOn;
    readonly Button btnVibOff;

    public VibrationSwitch(Action turnOn, Action turnOff)
    {
        btnVibOn = AddChild(Kit.IconButton("VibrationOn", "vibration", turnOff, Hue.Green));
        btnVibOff = AddChild(Kit.IconButton("VibrationOff", "vibration", turnOn, Hue.Stone));
    }

    public void Set(bool on)
    {
        btnVibOn.SetActive(on);
        btnVibOff.SetActive(!on);
        if (on)
            qxUtil.VibrateOn();
        else
            qxUtil.VibrateOff();
    }
}
