/*
 * Runs one countdown that shows the open eyes above zero and the shut ones from there to
 * -ShutSeconds, then draws a new wait.
 */
namespace Matchkeep;

/// <summary>Shuts a face's eyes for a moment every few seconds.</summary>
sealed class Blinker(Sprite face) : Component
{
    const float ShutSeconds = 0.12f;

    static readonly Between OpenSeconds = (2, 7);

    Picture? open;
    Picture? shut;
    float untilBlink;

    public void Show(Picture? eyesOpen, Picture? eyesShut)
    {
        (open, shut, face.Picture) = (eyesOpen, eyesShut, eyesOpen);
        untilBlink = OpenSeconds.Draw();
    }

    protected override void OnFrame()
    {
        untilBlink -= Time.RealDelta;
        if (untilBlink < -ShutSeconds)
            untilBlink = OpenSeconds.Draw();
        // Written on each frame, so change the face through Show.
        face.Picture = untilBlink < 0 ? shut : open;
    }
}
