/*
 * Reports Opening on creation, counts down frame by frame, then lets Finish offer the Continue
 * button and grant any reward, while Close reports the end.
 */
namespace Matchkeep;

/// <summary>Stands in for an advertisement: a card above everything that counts three seconds down.</summary>
public sealed partial class AdCard : Component
{
    public const float Seconds = 3;

    readonly AdKind kind;
    readonly Action<AdNotice> notify;
    float remaining = Seconds;
    int shownSeconds;

    protected override void OnCreated() => notify(new(AdEvent.Opening));

    protected override void OnFrame()
    {
        // Once the time is up nothing more runs here, so Finish and its reward notice come only
        // once.
        if (remaining <= 0)
            return;
        remaining -= Time.RealDelta;
        progress.Fill = 1 - remaining / Seconds;
        // Rounding up shows 3 for 2.98 seconds left and 2 for exactly 2; the text is rewritten
        // only when that number changes.
        if (remaining <= 0)
            Finish();
        else if (shownSeconds != (int)MathF.Ceiling(remaining))
            countdown.Text = $"{shownSeconds = (int)MathF.Ceiling(remaining)}";
    }

    void Finish()
    {
        waiting.SetActive(false);
        continueButton.SetActive(true);
        if (kind == AdKind.Rewarded)
            notify(new(AdEvent.Rewarded, "1 reward"));
    }

    void Close()
    {
        Node.SetActive(false);
        Node.Destroy();
        notify(new(AdEvent.Closed));
    }
}
