/*
 * Shows the page for a cleared stage, floating announcements, and a tap screen that comes before a
 * further step. The three work separately: Show and ShowPerfect only float a text, ShowClear opens
 * the page, and ShowPrevStep waits for a tap. A callback given to Show runs when its text has
 * finished, while one given to ShowPrevStep runs on the tap.
 */
namespace Matchkeep.QuillMere;

/// <summary>A plain screen for a cleared stage. Live battles end in a result screen instead.</summary>
public sealed class UISuccess : MonoSingleton<UISuccess>
{
    /// <summary>
    /// The key for both taking the floating text and putting it back; the two must match for the
    /// object to return to its own pool.
    /// </summary>
    const string TextPool = "AniDownToUp";

    readonly Canvas canvas;
    readonly Canvas canvasPrevStep;
    /// <summary>
    /// Hidden from the start, so opening the page does not bring them in; that takes PlayParticle.
    /// </summary>
    readonly Emitter[] particle = [Kit.Confetti().Hidden(), Kit.Twinkles(900, 1200, perSecond: 20).Hidden()];
    readonly Label textLevel;
    readonly Label textScore;
    readonly Label textTrophy;
    /// <summary>
    /// Holds one callback at a time: a further ShowPrevStep replaces it, and null means that the
    /// tap only closes the screen.
    /// </summary>
    Action? prevStepCallback;

    public UISuccess() =>
        Mount(
            new Node().Holding(
                Canvas
                    .OnScreen(
                        BattleOrder.Results,
                        Kit.Stage(),
                        Kit.Column(
                                40,
                                new OutcomeBanner().Show(won: true),
                                Kit.Label("", TextSize.Huge).Named("Level").As(out textLevel),
                                Kit.Showcase(Kit.Icon("trophy", 340)),
                                Kit.Row(
                                        20,
                                        ResultLayout.Figure("star", "RESULT_SCORE", out textScore),
                                        ResultLayout.Figure("trophy", "RESULT_TROPHY", out textTrophy)
                                    )
                                    .FillWidth(),
                                Kit.Row(
                                    30,
                                    Kit.Button("Home", Hue.Blue, OnHome, "Ingame_Lang", "RESULT_HOME"),
                                    Kit.Button("Play", Hue.Gold, OnPlay, "Ingame_Lang", "RESULT_PLAY")
                                )
                            )
                            .Wide(Kit.PopupWidth)
                    )
                    .Holding(particle)
                    .Hidden()
                    .As(out canvas),
                Canvas
                    .OnScreen(BattleOrder.Results + 1, Kit.Dim(OnTouchPrevStep).Named("PrevStep"), Kit.Prompt())
                    .Hidden()
                    .As(out canvasPrevStep)
            )
        );

    public void Show(Action? callback) => Announce("CLEAR!", 140, callback);

    public void ShowPerfect() => Announce("PERFECT!", 130, null);

    public void ShowClear()
    {
        canvas.SetActive(true);
        UIEffect.Instance?.ShowPositive();
        textLevel.Text = $"CHAPTER {GameInfo.StageNumber}";
        (textScore.Text, textTrophy.Text) = ($"{GameInfo.Score}", $"{GameInfo.Trophy}");
    }

    /// <summary>
    /// Switches the emitters off as well, so that they are not still active when ShowClear opens
    /// the page again.
    /// </summary>
    public void Hide()
    {
        canvas.SetActive(false);
        HideParticle();
    }

    public void PlayParticle()
    {
        foreach (var emitter in particle)
        {
            emitter.SetActive(true);
            emitter.Play();
        }
    }

    public void HideParticle() => Array.ForEach(particle, emitter => emitter.SetActive(false));

    /// <summary>
    /// Only displays the count, which the caller must have raised in GameInfo beforehand. The label
    /// swells to one and a half times its size and returns to 1, so repeated calls do not leave it
    /// larger.
    /// </summary>
    public void IncreaseTrophy()
    {
        textTrophy.Text = $"{GameInfo.Trophy}";
        new Timeline(this).Add(textTrophy.ScaleTo(1.5f, 0.5f)).Add(textTrophy.ScaleTo(1, 0.5f));
    }

    public void ShowPrevStep(Action? callback)
    {
        canvasPrevStep.SetActive(true);
        prevStepCallback = callback;
    }

    public void OnTouchPrevStep()
    {
        // Hidden before the callback runs, so a callback that calls ShowPrevStep again leaves the
        // screen open.
        canvasPrevStep.SetActive(false);
        prevStepCallback?.Invoke();
    }

    public void OnHome() => GameController.Instance?.OnRestart();

    public void OnPlay() => GameController.Instance?.OnRestart();

    static void Announce(string text, int fontSize, Action? callback)
    {
        // Without a floating text from the pool nothing is shown, and the callback is not run.
        if (ObjectManager.Instance?.GetObject<AniDownToUp>(TextPool) is not { } floating)
            return;
        floating.text.Color = qxUtil.ParseHexColor("#3d3d3d");
        floating.Show(
            text,
            fontSize,
            Vector3.Zero,
            () =>
            {
                // Goes back to the pool before the callback, so that an announcement made from
                // there can use it again.
                ObjectManager.Instance?.PushObject(TextPool, floating);
                callback?.Invoke();
            }
        );
    }
}
