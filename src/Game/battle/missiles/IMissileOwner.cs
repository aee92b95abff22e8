namespace Matchkeep;

/// <summary>A launcher, which a missile asks for a new enemy when its own is gone.</summary>
public interface IMissileOwner
{
    Enemy? FindEnemy(Missile missile);
}
