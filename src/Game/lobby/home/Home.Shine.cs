namespace Matchkeep;

// The glints that cross the play, pass and PvP buttons, a drawn frame at a time.
public sealed partial class Home
{
    const float SecondsPerFrame = 0.1f;

    // How long after its last frame each strip starts again: the play and pass buttons share the first strip.
    const float RestSeconds = 4;
    const float RestSeconds1 = 5.5f;

    /// <summary>
    /// The glint from where it enters to where it leaves. The first and the last frame are never seen: a sweep starts on
    /// the second, and reaching the last puts the overlays out.
    /// </summary>
    static readonly Picture?[] aniSprites =
    [
        .. Enumerable.Range(0, 9).Select(frame => Picture.Load($"ui/shine_{frame}")),
    ];

    readonly Image animatorPlayBtn;
    readonly Image animatorPlayBtn2;
    readonly Image bpAnimatorObj;
    int srNum;
    int srNum1;
    float timerNum;
    float timerNum1;

    static void WarmShine() => Picture.Warm(aniSprites.OfType<Picture>());

    void StepShine()
    {
        timerNum += Time.Delta;
        timerNum1 += Time.Delta;
        StepStrip(ref srNum, ref timerNum, animatorPlayBtn, bpAnimatorObj);
        StepStrip(ref srNum1, ref timerNum1, animatorPlayBtn2, null);
        if (timerNum > RestSeconds)
            (srNum, timerNum) = (0, 0);
        if (timerNum1 > RestSeconds1)
            (srNum1, timerNum1) = (0, 0);
    }

    static void StepStrip(ref int frame, ref float timer, Image overlay, Image? overlay1)
    {
        if (frame >= aniSprites.Length - 1 || timer <= SecondsPerFrame)
            return;
        var sprite = aniSprites[frame + 1];
        var isLit = sprite != aniSprites[^1];
        (overlay.Picture, overlay.Visible) = (sprite, isLit);
        if (overlay1 is not null)
            (overlay1.Picture, overlay1.Visible) = (sprite, isLit);
        timer = 0;
        frame++;
    }
}
