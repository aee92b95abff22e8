/*
 * Opens one of the three failure pages and then lets the player tap to reload the active scene.
 * Show and ShowOutOfMoves bring the tap area in after a fixed delay, while ShowGood waits for its
 * ribbon to land.
 */
namespace Matchkeep.QuillMere;

/// <summary>Three plain screens for a lost stage. Live battles end in a result screen instead.</summary>
public sealed partial class UIFail : MonoSingleton<UIFail>
{
    const float PromptDelay = 1.5f;

    public void Show()
    {
        canvas.SetActive(true);
        textScore.Text = $"{GameInfo.Score}";
        ShowTapToStart(PromptDelay);
    }

    /// <summary>
    /// Switches the tap area off first, so a tap cannot restart the scene before the delay has
    /// passed.
    /// </summary>
    public void ShowTapToStart(float delay)
    {
        tapToStart.SetActive(false);
        new Timeline(this)
            .Wait(delay)
            .Then(() =>
            {
                tapToStart.SetActive(true);
                // The two steps cancel out, so the repeated pulse does not drift in size.
                new Timeline(this).Add(prompt.ScaleBy(0.1f, 0.3f)).Add(prompt.ScaleBy(-0.1f, 0.3f)).Repeat();
            });
    }

    public void ShowOutOfMoves()
    {
        canvasOutOfMoves.SetActive(true);
        ShowTapToStart(PromptDelay);
    }

    public void ShowGood()
    {
        canvasGood.SetActive(true);
        tapToStart.SetActive(false);
        // Starts a full screen height away, slides to 150, then hops to 200 and back.
        textFail.LocalPosition = new(0, Screen.Height, 0);
        var hop = new Vector3(0, 50, 0);
        new Timeline(this)
            .Wait(0.1f)
            .Add(textFail.MoveLocalYTo(150, 0.4f).Eased(Ease.Linear))
            .Add(textFail.MoveLocalBy(hop, 0.2f))
            .Add(textFail.MoveLocalBy(-hop, 0.2f))
            .Then(() => tapToStart.SetActive(true));
    }

    public void Hide() => canvas.SetActive(false);

    public void OnTapToRestart() => Scenes.Load(Scenes.Active.Name);

    public void OnSecondChance() => radial.Stop();

    public void OnHome() => GameController.Instance?.OnRestart();

    public void OnRestart() => GameController.Instance?.OnRestart();
}
