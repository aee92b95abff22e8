namespace Matchkeep.QuillMere;

/// <summary>Setters for how a node is drawn.</summary>
public static class ExtensionRenderer
{
    public static void SetColor(this Visual visual, Color color) => visual.Color = color;

    public static void SetAlpha(this Visual visual, float a) => visual.Color = visual.Color.WithAlpha(a);

    public static void Enable(this Visual visual, bool on) => visual.Visible = on;

    /// <summary>Flashes a colour and settles on the one at rest, whatever an interrupted shine had left.</summary>
    public static void Shine(this Visual visual, Color shineColor, Color restColor, float duration)
    {
        Tweens.Kill(visual);
        new Timeline(visual).Add(visual.TintTo(shineColor, duration / 2)).Add(visual.TintTo(restColor, duration / 2));
    }
}
