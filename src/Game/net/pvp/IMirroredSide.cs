namespace Matchkeep.QM.PVP;

/// <summary>An enemy as the side that owns it reports it.</summary>
/// <param name="Percent">How far along its path it is, from 0 to 1.</param>
public readonly record struct EnemyReport(int Seq, int Hp, double Percent);

/// <summary>The battle side on which the peer's inputs and outcomes are replayed. Every number is the peer's, unchecked.</summary>
public interface IMirroredSide
{
    /// <summary>No further message comes until <see cref="NetworkManager.StartPop"/>, also when the move is refused.</summary>
    void BlockMove(int fromX, int fromY, int toX, int toY);

    /// <inheritdoc cref="BlockMove"/>
    void UseItem(int fromX, int fromY);

    void SelectAbility(int abilityId);

    void WeaponLevelUp(int slotNumber);

    void SetupReady();

    void ClearWave();

    void KillEnemy(int enemySeq);

    void DecreaseCastleHp(int damage);

    /// <summary>Overwrites the hit points and positions of the enemies that this side has too.</summary>
    void SyncEnemies(IReadOnlyList<EnemyReport> enemies);
}
