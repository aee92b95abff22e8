/*
 * Holds one confetti emitter, built hidden, which ShowPositive and HideAll switch on and off as a
 * whole.
 */
namespace Matchkeep.QuillMere;

/// <summary>The layer of celebration: confetti raining over the screen.</summary>
public sealed class UIEffect : MonoSingleton<UIEffect>
{
    readonly Node positive = new Emitter("fx/confetti")
    {
        Name = "Positive",
        Rate = 45,
        Box = new(Screen.Width, 0),
        Direction = 270,
        Spread = 40,
        Speed = (350, 700),
        Life = 3.5f,
        Size = (30, 56),
        Angle = (0, 360),
        Spin = (-300, 300),
        Colors = [Palette.Gold, Palette.Red, Palette.Blue, Palette.Green, Palette.Purple],
    };

    /// <summary>
    /// The extra 40 sets the emitter beyond the screen's edge, so that pieces drift into view
    /// instead of popping up in it. A height of 1920 gives an offset of 1000.
    /// </summary>
    public UIEffect() => Mount(Kit.Stack(positive.Offset(0, Screen.Height / 2 + 40).Hidden()).FillParent());

    public void ShowPositive() => positive.SetActive(true);

    public void HideAll() => positive.SetActive(false);
}
