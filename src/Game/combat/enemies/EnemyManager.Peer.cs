namespace Matchkeep;

// Each device decides the fate of its own side's enemies, and keeps a copy of the other's.
public sealed partial class EnemyManager
{
    const float SyncInterval = 0.3f;

    /// <summary>A side without enemies reports nothing, so silence is the only sign that a copy has no original.</summary>
    const float LongestSilence = 3;

    float timeSync;

    /// <summary>What the peer is told about this side's enemies.</summary>
    public IEnumerable<EnemyReport> States =>
        enemyList.Select(enemy => new EnemyReport(enemy.enemySeq, (int)enemy.hp, enemy.follower.Progress));

    public Enemy? GetEnemy(int seq) => enemyList.WithId(seq, static enemy => enemy.enemySeq);

    public void KillEnemy(int enemySeq) => GetEnemy(enemySeq)?.AsDead();

    /// <summary>Takes over the hit points and places that the peer reports. The dead stay dead.</summary>
    public void SyncEnemies(IReadOnlyList<EnemyReport> reports)
    {
        foreach (var report in reports)
        {
            if (GetEnemy(report.Seq) is not { IsWalking: true } enemy)
                continue;
            (enemy.hp, enemy.follower.Progress, enemy.secondsUnreported) = (report.Hp, report.Percent, 0);
            enemy.UpdateHp();
        }
    }

    /// <summary>Counts seconds of connected play against every copy, and drops those that the peer no longer names.</summary>
    public void DropForgottenCopies(float seconds)
    {
        for (var i = enemyList.Count - 1; i >= 0; i--)
        {
            var copy = enemyList[i];
            copy.secondsUnreported += seconds;
            if (copy.secondsUnreported >= LongestSilence)
                RemoveEnemy(copy);
        }
    }

    void KeepPeersInStep()
    {
        if (!GameController.IsMultiPlay || enemyList.Count == 0)
            return;
        if (player.IsMe)
            ReportWhenDue();
        else if (player.IsOpponent && NetworkManager.Instance is { IsLineUp: true })
            DropForgottenCopies(Time.Delta);
    }

    void ReportWhenDue()
    {
        timeSync += Time.Delta;
        if (timeSync < SyncInterval)
            return;
        timeSync = 0;
        PVPManager.Instance?.SyncEnemyState();
    }
}
