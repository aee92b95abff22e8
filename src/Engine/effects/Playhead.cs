namespace Matchkeep.Engine;

/// <summary>Restarts an effect whenever its node is shown, and steps it once everything else has moved.</summary>
sealed class Playhead(Action restart, Action step) : Component
{
    protected override void OnShown() => restart();

    protected override void OnLateFrame() => step();
}
