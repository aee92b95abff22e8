namespace Matchkeep.ZRV;

// The peer's inputs, replayed on the side that mirrors it. A number that names nothing is ignored.
public sealed partial class Player : IMirroredSide
{
    int unexplainedHits;

    /// <summary>The side has finished its pick and waits for the wave.</summary>
    public bool bSetupReady { get; set; }

    /// <summary>The side has reported its wave as cleared.</summary>
    public bool bClearWave { get; set; }

    public void SetupReady() => bSetupReady = true;

    public void ClearWave() => bClearWave = true;

    public void BlockMove(int fromX, int fromY, int toX, int toY) =>
        board.MoveBlock(board.SelectBlockByIndex(fromX, fromY), board.SelectBlockByIndex(toX, toY));

    public void UseItem(int fromX, int fromY) => board.UseItem(board.SelectBlockByIndex(fromX, fromY));

    /// <summary>An enemy that has hit the castle is reported like a kill, right after the hit, but earns no stones.</summary>
    public void KillEnemy(int enemySeq)
    {
        if (unexplainedHits == 0)
        {
            enemyManager.KillEnemy(enemySeq);
            return;
        }
        unexplainedHits--;
        enemyManager.GetEnemy(enemySeq)?.DeadAsCollide();
    }

    public void SyncEnemies(IReadOnlyList<EnemyReport> enemies) => enemyManager.SyncEnemies(enemies);

    public void DecreaseCastleHp(int damage)
    {
        unexplainedHits++;
        castle.DecreaseHp(Math.Max(0, damage));
    }

    public void SelectAbility(int abilityId)
    {
        if (GameInfo.Property.playerAbilities.list.ElementAtOrDefault(abilityId - 1) is { } ability)
            info.AddAbility(ability);
    }

    /// <summary>The peer has paid, whatever this copy thinks of its stones.</summary>
    public void WeaponLevelUp(int slotNumber)
    {
        if (slotInfos.ElementAtOrDefault(slotNumber) is not { } slot)
            return;
        info.DecreasePowerUpCoin(slot.powerUpPrice);
        slot.OnPowerUp();
    }
}
