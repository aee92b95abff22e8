/*
 * Begin resets the count and the fill, and each frame then drains the ring in proportion to the
 * time passed. Running out hides the image and invokes the callback, whereas Stop ends the count
 * early and does neither.
 */
namespace Matchkeep;

/// <summary>A ring that runs down, hides itself and calls back.</summary>
public sealed class ActionRadial : Component
{
    public readonly Image image;
    public float duration = 1;
    public float time;

    /// <summary>The part that is left.</summary>
    public float rate = 1;
    public bool fire;
    public Action? callback;

    public ActionRadial(float size = 200) =>
        Mount(
            new Image("kit/ring") { FillDirection = FillDirection.Radial }
                .Sized(size)
                .Tinted(Palette.Gold)
                .As(out image)
        );

    public void Begin(Action? cb) => (fire, time, rate, image.Fill, callback) = (true, 0, 1, 1, cb);

    public void Stop()
    {
        fire = false;
        qxUtil.DOBigToSmallFixed(image, 1.1f, 1, 0.2f);
    }

    protected override void OnFrame()
    {
        if (!fire)
            return;
        time += Time.Delta;
        // With a duration of 4 and a time of 1, a rate of 0.75 is left.
        image.Fill = rate = 1 - time / duration;
        if (rate > 0)
            return;
        // Cleared before the callback, so a callback that calls Begin again keeps its new count.
        fire = false;
        image.SetActive(false);
        callback?.Invoke();
    }
}
