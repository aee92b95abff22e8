namespace Matchkeep;

/// <summary>Deals traps out to a path's target points in turn.</summary>
sealed class TrapRound
{
    int posIndex;

    public Vector3 NextSpot(Player side)
    {
        var spot = side.enemyManager.GetTrapPos(posIndex + 1);
        posIndex = (posIndex + 1) % EnemyManager.TargetPoints;
        return spot;
    }
}
