/*
 * Builds a development screen whose buttons each call one handler, with the stage picker as a
 * hidden popup laid over it. The picker edits a number held in this component:
 * GameInfo.StageNumber fills it on start and gets it back when Start is pressed, after which scene
 * 0 loads. The reset and gold buttons leave the picker alone and act on what the device has
 * stored.
 */
namespace Matchkeep;

/// <summary>The scene "DevStage": a stage picker, with buttons that reset the device and try the advertisements.</summary>
public sealed class DevController : Component
{
    const int MostGold = 99_999;

    readonly Widget panel;
    readonly Label StageNumberLabel;

    DevController() =>
        Mount(
            DevScreen
                .Of(
                    "Stage picker",
                    Kit.Framed(Kit.Background("mode/tower")).Sized(900, 820),
                    DevScreen.Button("Pick a stage", Hue.Gold, OnOpenClick),
                    Kit.Grid(
                        2,
                        16,
                        DevScreen.Button("Max gold", Hue.Blue, OnMaxGold),
                        DevScreen.Button("Controller", Hue.Blue, () => ControllerChange(1)),
                        DevScreen.Button("Interstitial", Hue.Green, ShowInterstitialAds),
                        DevScreen.Button("Reset device", Hue.Red, OnResetBTNClick)
                    ),
                    Kit.Spring()
                )
                .Holding(
                    Kit.Stack(
                            Kit.Dim(),
                            Kit.Popup(
                                null,
                                OnCloseBTnClick,
                                DevScreen.Stepper(
                                    "Stage",
                                    "flag",
                                    OnMinusBTNClick,
                                    OnPlusBTNClick,
                                    out StageNumberLabel
                                ),
                                DevScreen.Button("Start", Hue.Gold, OnStartBTNClick)
                            )
                        )
                        .FillParent()
                        .Hidden()
                        .As(out panel)
                )
        );

    int StageNumBer
    {
        get;
        // Stores the number and redraws the label in one expression, so the two cannot drift
        // apart. It needs StageNumberLabel, which the constructor obtains from the stepper.
        set => StageNumberLabel.Text = $"{field = value}";
    }

    public static IEnumerable<Node> Scene() => [new DevController()];

    public void OnOpenClick() => panel.SetActive(true);

    public void OnCloseBTnClick() => panel.SetActive(false);

    public void OnPlusBTNClick() => StageNumBer++;

    /// <summary>
    /// Stops at 1: from 2 it goes to 1, and from 1 the Max of 1 and 0 keeps it there.
    /// </summary>
    public void OnMinusBTNClick() => StageNumBer = Math.Max(1, StageNumBer - 1);

    public void OnStartBTNClick()
    {
        // The pick reaches GameInfo only here. Closing the popup instead leaves GameInfo as it
        // was, while the picker keeps its number for the next opening.
        GameInfo.StageNumber = StageNumBer;
        Scenes.Load(0);
    }

    public void OnResetBTNClick()
    {
        // Both stores are emptied before the load, so that scene 0 starts with the saved
        // preferences and credentials already gone.
        Preferences.DeleteAll();
        CredentialStore.Clear();
        Scenes.Load(0);
    }

    public void OnMaxGold() => Preferences.SetInt("Gold", MostGold);

    /// <summary>
    /// Without an ad manager instance the tap does nothing.
    /// </summary>
    public void ShowInterstitialAds() => QuillmereAdManager.Instance?.ShowInterstitial(null);

    public void ControllerChange(int type) => Log.Info($"is :{type}");

    protected override void OnStarted() => StageNumBer = GameInfo.StageNumber;
}
