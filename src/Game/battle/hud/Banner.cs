/*
 * Stays hidden until Play runs one timeline of 1.5 seconds, which hides it again at the end; Play
 * can be called again at any time.
 */
namespace Matchkeep;

/// <summary>A band across the battlefield. It opens, its message sweeps through, and it closes again.</summary>
public sealed class Banner : Component
{
    const float Seconds = 1.5f;
    const float Sweep = 0.3f;

    readonly Image band;
    readonly Widget message;
    Tween? playing;

    public Banner(string name, Hue hue, Widget message, float top = 500, float height = 190)
    {
        this.message = message;
        band = Kit.Plate(hue).Sized(Screen.Width + 120, height).Floating().Faded(0.92f);
        Mount(Kit.Stack(band, message).Named(name).Sized(Screen.Width, height).At(Anchor.Top, 0, top).Hidden());
    }

    public void Play()
    {
        // An earlier run left alive would hide the node in the middle of this one.
        playing?.Kill();
        Node.SetActive(true);
        band.LocalScaleY(0);
        message.LocalMoveX(-Screen.Width);
        // The message arrives by 0.3, rests until 1.2 and is gone at 1.5; the band starts to close
        // at 1.35.
        playing = new Timeline(this)
            .At(0, band.ScaleYTo(1, Sweep).Eased(Ease.OutBack))
            .At(0, message.MoveLocalXTo(0, Sweep).Eased(Ease.OutBack))
            .At(Seconds - Sweep, message.MoveLocalXTo(Screen.Width, Sweep).Eased(Ease.InBack))
            .At(Seconds - Sweep / 2, band.ScaleYTo(0, Sweep / 2))
            .Then(() => Node.SetActive(false));
    }
}
