/*
 * Builds the title screen once and hides it; Show then resets it on each visit. A tap on the
 * full-size Start button hides the screen and hands over to GameController. The options button
 * toggles bMenuOpened, which decides whether the options grow into view or shrink away.
 */
namespace Matchkeep.QuillMere;

/// <summary>A title screen that waits for a tap, with a fan of options.</summary>
public sealed class UIMain : MonoSingleton<UIMain>
{
    const float FanSeconds = 0.2f;

    readonly Widget canvas;
    readonly MsgBox popupReset = MsgBox.Build(
        "Reset",
        null,
        Kit.Label("", TextSize.Large),
        Kit.Text("Common_Lang", "OK", TextSize.Large),
        Kit.Text("Common_Lang", "CANCEL", TextSize.Large)
    );
    readonly VibrationSwitch vibration;
    readonly Widget[] options;
    readonly Label tapToStart;
    bool bMenuOpened;

    public UIMain()
    {
        // Made first, because the options array holds it and the row in the canvas spreads that
        // array.
        vibration = new(OnVibOn, OnVibOff);
        options =
        [
            vibration,
            Kit.IconButton("Reset", "trash", OnShowReset, Hue.Red),
            Kit.IconButton("Restart", "refresh", OnRestart, Hue.Blue),
        ];
        canvas = Kit.Stack(
            Title.Poster(),
            new Button(null, OnTapToStart) { ShowsState = false }
                .Named("Start")
                .FillParent(),
            Kit.Label("", TextSize.Huge).At(Anchor.Bottom, 0, 220).With(new Bob(swell: 0.04f)).As(out tapToStart),
            Kit.Row(20, [Kit.IconButton("Options", "settings", OnOptions), .. options]).At(Anchor.BottomLeft, 32, 32),
            popupReset
        );
        Mount(
            Kit.Stack(canvas.FillParent().Hidden())
                .FillParent()
                .With(new LocalizationController { TapToStartLabel = tapToStart })
        );
    }

    public void Show()
    {
        canvas.SetActive(true);
        // The flag and the options are reset together; if they disagreed, the first press of the
        // options button would close a menu that is not open.
        bMenuOpened = false;
        Array.ForEach(options, option => option.SetActive(false));
        // Either branch writes back the setting just read, because Set stores it as well as
        // choosing the button. The branch for on also gives a light pulse.
        if (qxUtil.IsVibrateOn())
            OnVibOn();
        else
            OnVibOff();
        tapToStart.SetActive(false);
        // Only the label waits. The Start button lies in the canvas and takes taps from the moment
        // that is shown.
        qxUtil.DelayCallback(1, () => tapToStart.SetActive(true));
    }

    public void Hide() => canvas.SetActive(false);

    public void OnTapToStart()
    {
        Hide();
        GameController.Instance?.OnStart();
    }

    /// <summary>A yes only darkens the screen; nothing is reset.</summary>
    public void OnShowReset() => popupReset.Show("Reset progression?", () => UIFade.Instance?.Show(0.5f), null);

    public void OnRestart()
    {
        // Running tweens are ended before the scene is loaded, so that none goes on working on
        // nodes that are being left behind.
        Tweens.KillAll();
        ObjectManager.Instance?.OnLoadScene();
        Scenes.Load(0);
    }

    public void OnVibOn()
    {
        vibration.Set(true);
        qxUtil.Vibrate(VibrateLevel.Light);
    }

    public void OnVibOff() => vibration.Set(false);

    public void OnOptions()
    {
        bMenuOpened = !bMenuOpened;
        foreach (var option in options)
        {
            // A quick second press finds the last tween still running. Without this, a shrinking
            // option's end step could switch it off just after it was reopened.
            Tweens.Kill(option);
            if (bMenuOpened)
            {
                // The scale goes to 0 before the option is switched on, or it could flash at full
                // size before growing.
                option.Scaled(0).SetActive(true);
                option.ScaleTo(1, FanSeconds);
            }
            else
                option.ScaleTo(0, FanSeconds).Then(() => option.SetActive(false));
        }
    }
}
