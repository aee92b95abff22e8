namespace Matchkeep;

/// <summary>A white flash of a panel over the screen, stepped on the fixed clock.</summary>
public sealed class EffectFlash : MonoSingleton<EffectFlash>
{
    readonly Image panel;
    float time;
    float flashDuration;

    /// <summary>1 while the flash rises, -1 while it falls, 0 at rest.</summary>
    int direction;

    public EffectFlash() => Mount(Kit.Wash(Color.White.WithAlpha(0)).As(out panel));

    public void Show(float duration)
    {
        (flashDuration, time, direction) = (Math.Max(duration, Time.FixedStep), 0, 1);
        Paint();
    }

    protected override void OnFixedStep()
    {
        time += direction * Time.FixedStep;
        if (direction > 0 && panel.Color.A >= 1)
            (time, direction) = (flashDuration / 2, -1);
        else if (direction < 0 && panel.Color.A <= 0)
            direction = 0;
        if (direction != 0)
            Paint();
    }

    void Paint() => panel.Color = Color.White.WithAlpha(0.5f * time / flashDuration);
}
