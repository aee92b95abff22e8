namespace Matchkeep;

/// <summary>The button of a chest that shines and pulses while it is ready, and otherwise shows when it will be.</summary>
public sealed class TimedChest : Component
{
    const float Swell = 0.02f;

    readonly Widget shine;
    readonly Image chest;
    readonly Widget timer;
    readonly Label timeLeft;
    readonly Countdown countdown = new();
    readonly Label title;
    readonly Image termsIcon;
    readonly Label terms;

    public TimedChest(string name, Hue hue, string picture, Action onClick)
    {
        var body = Kit.Column(
            0,
            Kit.Label("", TextSize.Large).Named("Title").Sized(430, 60).As(out title),
            Kit.Stack(
                Kit.Picture(picture).Sized(310).Margined(0, -56, 0, -4).As(out chest),
                Kit.Timer(out timeLeft).Named("Timer").Floating().At(Anchor.Bottom, 0, 10).As(out timer)
            ),
            OfferTile.Tag(out termsIcon, out terms).Wide(340)
        );
        Mount(OfferTile.Build(name, hue, onClick, OfferTile.Shine(620).As(out shine), body));
    }

    /// <summary>Shows the wait until a moment of the device's clock, and tells whether any is left.</summary>
    public bool CountDownTo(string readyAt) => countdown.Show(timeLeft, readyAt);

    /// <summary>Names the chest and what it takes.</summary>
    public void Offer(string name, string? icon, string caption)
    {
        (title.Text, terms.Text) = (name, caption);
        termsIcon.SetActive(icon is not null);
        termsIcon.Picture = icon is null ? null : Picture.Load($"icon/{icon}");
    }

    public void SetReady(bool ready)
    {
        shine.SetActive(ready);
        timer.SetActive(!ready);
        Tweens.Kill(chest);
        chest.Scaled(1);
        if (ready)
            new Timeline(chest).Wait(0.4f).Add(chest.ScaleBy(Swell, 0.5f)).Add(chest.ScaleBy(-Swell, 0.3f)).Repeat();
    }
}
