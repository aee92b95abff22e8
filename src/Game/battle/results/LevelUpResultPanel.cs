/*
 * Plays the level-up announcement, in which the crest drops in from four times its size, a burst
 * marks the landing and a prompt then fades in. The constructor builds all the layers, with the
 * panel itself, the burst and the prompt hidden, and OnCreated starts the sound, the tween and the
 * timeline. The owner sets Level for the number and passes in what a tap should do.
 */
namespace Matchkeep.QuillMere;

/// <summary>Announces the account's new level over a result screen.</summary>
public sealed class LevelUpResultPanel : Component
{
    const float LandSeconds = 0.3f;

    /// <summary>
    /// Holds the ribbon, crest, number and stamina note, which shrink together; the stage and the
    /// rays lie outside it and keep their size.
    /// </summary>
    readonly Widget RootObj;
    readonly Label LevelLabel;
    readonly Widget fxLanding;
    readonly Widget btns;

    /// <summary>
    /// The tap area is not part of btns, so it does not wait for the prompt to appear before it
    /// takes a tap.
    /// </summary>
    public LevelUpResultPanel(Action onContinue) =>
        Mount(
            Kit.Stack(
                    Kit.Stage(),
                    Kit.Rays(1300, Palette.Gold.WithAlpha(0.7f)).Offset(0, 60),
                    Kit.Stack(
                            Kit.Ribbon(Kit.Text("Ingame_Lang", "RESULT_LEVEL_UP", 72), "ribbon_gold")
                                .Scaled(1.3f)
                                .Offset(0, 520),
                            Kit.Picture("reveal/level_crest").Offset(0, 60),
                            Kit.Label("", 240).Named("Level").Wide(320).Offset(0, 60).As(out LevelLabel),
                            Kit.Panel(
                                    Kit.Row(
                                        20,
                                        Kit.Icon("stamina", 100),
                                        Kit.Text("Ingame_Lang", "RESULT_STAMINA_FULL", TextSize.Large)
                                    )
                                )
                                .Padded(48, 24)
                                .Offset(0, -420)
                        )
                        .As(out RootObj),
                    Kit.Stack(Kit.StarBurst(620, Palette.Gold, stars: 50), Kit.Confetti()).Hidden().As(out fxLanding),
                    Kit.TapArea("Continue", onContinue),
                    Kit.Stack(Kit.Prompt()).FillParent().Faded(0).Hidden().As(out btns)
                )
                .FillParent()
                .Hidden()
        );

    public int Level
    {
        set => LevelLabel.Text = $"{value}";
    }

    protected override void OnCreated()
    {
        GameSoundController.Play("show_levelup");
        RootObj.LocalScale = new(4);
        TweenManager.GetSharedInstance().ScaleEase(RootObj, TweenManager.EaseType.Linear, Vector3.One, LandSeconds);
        // The burst waits for LandSeconds, the length of the scale tween, so that it goes off as
        // the crest reaches its normal size. The prompt was built both hidden and fully faded, so
        // at 1 s it has to be activated as well as faded in.
        new Timeline(this)
            .At(LandSeconds, () => fxLanding.SetActive(true))
            .At(1, () => btns.SetActive(true))
            .At(1, btns.FadeGroupTo(1, 0.3f));
    }
}
