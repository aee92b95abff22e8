/*
 * Shows two one-off overlays above the battle's panels and calls back when the player dismisses
 * one. Show drops the card in and OnOk slides it out again, while the tap guide appears and goes
 * at once. Both end in Finish and share the one callback field, so opening one while the other
 * waits replaces its callback.
 */
namespace Matchkeep.QuillMere;

/// <summary>The card that drops in before the first stage when the tuning asks for it, and a guide that waits for a tap.</summary>
public sealed class UITutorial : MonoSingleton<UITutorial>
{
    readonly Widget panel;
    readonly Widget panelTapGuide;

    bool bOK;
    Action? callback;

    public UITutorial() =>
        Mount(
            Canvas
                .OnScreen(
                    BattleOrder.Panels + 1,
                    Kit.Popup(
                            Kit.Title("Ingame_Lang", "TUTORIAL_TITLE_2"),
                            onClose: null,
                            Kit.Framed(TutorialDrawings.Swap()).Sized(TutorialDrawings.Width, TutorialDrawings.Height),
                            Kit.Text("Ingame_Lang", "TUTORIAL_DES_2").Wrapping(),
                            Kit.Button("Ok", Hue.Gold, OnOk, "Ingame_Lang", "TUTORIAL_START")
                        )
                        .Hidden()
                        .As(out panel),
                    Kit.Dim(OnOKTapGuide)
                        .Named("TapGuide")
                        .Holding(Kit.Icon("hand", 220).With(new Bob(swell: 0.1f, seconds: 0.8f)))
                        .Hidden()
                        .As(out panelTapGuide)
                )
                .Named("Intro")
        );

    public void Show(Action? callback)
    {
        (bOK, this.callback) = (false, callback);
        // Starts a screen's height up, overshoots to -10 and settles at 0.
        panel.Offset(0, Screen.Height).SetActive(true);
        new Timeline(this).Add(panel.MoveLocalYTo(-10, 0.5f)).Add(panel.MoveLocalYTo(0, 0.1f));
    }

    public void OnOk()
    {
        // The button stays within reach during the half second of sliding out. Without this check
        // a second tap would start another slide. Show arms it again.
        if (bOK)
            return;
        bOK = true;
        panel.MoveLocalYTo(Screen.Height, 0.5f).Then(() => Finish(panel));
    }

    public void ShowTapGuide(Action? callback)
    {
        this.callback = callback;
        panelTapGuide.SetActive(true);
    }

    public void OnOKTapGuide() => Finish(panelTapGuide);

    void Finish(Widget shown)
    {
        // The field is emptied before the call, so that a callback which opens the next overlay
        // keeps the callback it registers there.
        shown.SetActive(false);
        (var done, callback) = (callback, null);
        done?.Invoke();
    }
}
