/*
 * Mounts two tilted white streaks in a clipped layer over its node and moves them by one running
 * clock, which wraps after a sweep and a rest.
 */
namespace Matchkeep;

/// <summary>A glint that sweeps across the plate it lies on, rests, and sweeps again.</summary>
public sealed class Shine : Component
{
    const float SweepSeconds = 0.7f;
    const float Overhang = 120;

    readonly Widget plate;
    readonly Widget glint;
    readonly float restSeconds;
    float elapsed;

    public Shine(float restSeconds)
    {
        this.restSeconds = restSeconds;
        Mount(
            Kit.Stack(Kit.Row(14, Streak(56), Streak(18)).Floating().Turned(-22).As(out glint))
                .FillParent()
                .Margined(8, 8, 8, 20)
                .Floating()
                .Clipping(28)
                .As(out plate)
        );
    }

    protected override void OnFrame()
    {
        elapsed = (elapsed + Time.Delta) % (SweepSeconds + restSeconds);
        // Stays at 1 for the whole rest, which hides the glint: 0.35 s gives 0.5, and 1 s gives 1.
        var progress = Math.Min(elapsed / SweepSeconds, 1);
        glint.Alpha = progress < 1 ? 1 : 0;
        // On a plate 400 wide this runs from -320 to 320.
        glint.Offset((progress * 2 - 1) * (plate.Size.X / 2 + Overhang), 0);
    }

    static Image Streak(float width) => Kit.Wash(Color.White.WithAlpha(0.4f)).Sized(width, 320);
}
