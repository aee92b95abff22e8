/*
 * Keeps a strip of options stacked at the place of the menu button and slides them out or back as
 * bMenuOpened toggles. Show must come first, since the canvas is built hidden, and it starts with
 * the options off.
 */
namespace Matchkeep.QuillMere;

/// <summary>A menu button from behind which a strip of options slides out.</summary>
public sealed class UIMenu : MonoSingleton<UIMenu>
{
    const float OptionSpacing = 120;
    const float SecondsPerPlace = 0.2f;

    readonly Widget canvas;
    readonly VibrationSwitch vibration;
    readonly Widget[] options;
    bool bMenuOpened;

    public UIMenu()
    {
        vibration = new(OnVibOn, OnVibOff);
        options =
        [
            vibration,
            Kit.IconButton("Arrows", "target", OnArrows, Hue.Blue),
            Kit.IconButton("Ranking", "ranking", OnRanking, Hue.Purple),
        ];
        // The menu button comes last in the stack, so that it lies over the options when they are
        // drawn in.
        canvas = Kit.Stack([.. options, Kit.IconButton("Options", "settings", OnOptions)]);
        Mount(Kit.Stack(canvas.At(Anchor.BottomLeft, 32, 32).Hidden()).FillParent());
    }

    public void Show()
    {
        canvas.SetActive(true);
        bMenuOpened = false;
        Array.ForEach(options, option => option.SetActive(false));
        vibration.Set(qxUtil.IsVibrateOn());
    }

    public void Hide() => canvas.SetActive(false);

    public void OnVibOn() => vibration.Set(true);

    public void OnVibOff() => vibration.Set(false);

    public void OnArrows() => UIGood.Instance?.ShowComingSoon();

    public void OnRanking() => UIGood.Instance?.ShowComingSoon();

    public void OnOptions()
    {
        bMenuOpened = !bMenuOpened;
        foreach (var (index, option) in options.Index())
        {
            // Places count from 1, so the three options travel 120, 240 and 360 in 0.2, 0.4 and
            // 0.6 seconds: one common speed, and the strip spreads evenly.
            var place = index + 1;
            Tweens.Kill(option);
            // Needed for opening only; when closing, the option stays visible until its slide ends
            // and the end step switches it off.
            option.SetActive(true);
            option
                .MoveLocalXTo(bMenuOpened ? OptionSpacing * place : 0, SecondsPerPlace * place)
                .Then(() => option.SetActive(bMenuOpened));
        }
    }
}
