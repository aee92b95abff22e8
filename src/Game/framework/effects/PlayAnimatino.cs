namespace Matchkeep;

/// <summary>Plays its node's default clip when it starts.</summary>
public sealed class PlayAnimatino : Component
{
    protected override void OnStarted() => Node.Get<ClipPlayer>()?.PlayDefault();
}
