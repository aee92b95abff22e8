namespace Matchkeep;

/// <summary>Fades its node in some time after it is shown, so that one shown for a moment does not flicker.</summary>
public sealed class LateFade(float delay, float seconds) : Component
{
    float shownFor;

    protected override void OnShown() => Node.Alpha = shownFor = 0;

    protected override void OnFrame() =>
        Node.Alpha = Math.Clamp(((shownFor += Time.RealDelta) - delay) / seconds, 0, 1);
}
