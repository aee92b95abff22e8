namespace Matchkeep;

/// <summary>Hides a picture for the first half of every period.</summary>
public sealed class Blink(Visual image, float duration = 1) : Component
{
    float time;

    protected override void OnFrame()
    {
        time += Time.Delta;
        image.Visible = time >= duration / 2;
        if (time > duration)
            time = 0;
    }
}
