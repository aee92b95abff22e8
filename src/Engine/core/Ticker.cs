namespace Matchkeep.Engine;

/// <summary>Calls an action every frame, for a node that moves by itself and needs no component of its own.</summary>
public sealed class Ticker(Action tick) : Component
{
    protected override void OnFrame() => tick();
}
