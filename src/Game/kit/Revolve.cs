namespace Matchkeep;

/// <summary>Turns its node for ever. Unlike a tween it survives a kill of all tweens and a time scale of 0.</summary>
public sealed class Revolve(float degreesPerSecond) : Component
{
    protected override void OnFrame() =>
        Node.LocalAngles = new(0, 0, (Node.LocalAngles.Z + degreesPerSecond * Time.RealDelta) % 360);
}
