namespace Matchkeep;

/// <summary>Hosts the enemies on one side's path: it spawns, steps, sorts and removes them.</summary>
public sealed partial class EnemyManager : Component
{
    /// <summary>Enemies that the other side sends across are numbered apart from the waves' own.</summary>
    const int FirstSpecialSeq = 100000;

    /// <summary>Multiplies every enemy's speed, for the developer menu.</summary>
    public static float enemySpeedRate = 1;

    /// <summary>Set by the side when it is built.</summary>
    public Player player = null!;

    /// <summary>The cash bag first, then from the castle backwards.</summary>
    public readonly List<Enemy> enemyList = [];

    /// <summary>The buffs that act on every enemy of the side.</summary>
    public readonly List<BuffBase> buffList = [];

    public readonly Route path;

    /// <summary>The middle of the field.</summary>
    public readonly Node enemyCenter;

    /// <summary>Seconds counted towards the next spawn.</summary>
    public float coolTimeEnemy;
    public int enemySeq = 1;
    public int specialSeq = FirstSpecialSeq;

    /// <summary>Seconds of play so far.</summary>
    public float waveTime;

    /// <summary>The power stones paid for this side's kills so far.</summary>
    public int waveScore;

    /// <summary>The progress of each numbered point that skills aim at.</summary>
    readonly double[] targetPos;

    /// <param name="path">In world space, like the other two.</param>
    public EnemyManager(Route path, IEnumerable<Vector3> targetPoints, Vector3 center)
    {
        this.path = path;
        targetPos = [.. targetPoints.Select(path.Project)];
        Mount(new Node("", new Node("EnemyCenter") { LocalPosition = center }.As(out enemyCenter)));
    }

    /// <summary>The wave is over and the side rests.</summary>
    public bool IsClearEnemy => !player.IsPlaying && player.waveManager.IsClearWave;

    public void Init() => (enemySeq, specialSeq) = (1, FirstSpecialSeq);

    public void UpdateManager()
    {
        UpdateBuff();
        for (var i = 0; i < enemyList.Count; i++)
            enemyList[i].UpdateEnemy(Time.Delta);
        KeepPeersInStep();
    }

    /// <summary>Spawns the wave's next enemy once its interval has passed.</summary>
    public void Spawning()
    {
        var waves = player.waveManager;
        if (waves.waveState != WaveState.SPAWNING || NextEntryOf(waves) is not var (enemyId, level, interval))
            return;
        if (interval > coolTimeEnemy)
        {
            coolTimeEnemy += Time.Delta;
            return;
        }
        coolTimeEnemy = 0;
        waves.currentSpawnCount++;
        SpawnEnemy(enemyId, level);
    }

    /// <summary>Puts a new enemy at the start of the path.</summary>
    /// <param name="bUseSpecialSeq">For one that the other side has sent.</param>
    public Enemy? SpawnEnemy(int enemyId, int level, bool bUseAbility = true, bool bUseSpecialSeq = false)
    {
        if (Pooled.Take<Enemy>() is not { } enemy)
            return null;
        enemy.Node.SetParent(Node);
        enemy.Node.LocalScale = player.board.Node.LocalScale;
        (enemy.manager, enemy.player) = (this, player);
        enemy.SetPath(path);
        enemy.enemySeq = bUseSpecialSeq ? specialSeq++ : enemySeq++;
        enemy.InitEnemy(enemyId, level, bUseAbility);

        enemyList.Add(enemy);
        foreach (var buff in buffList)
            buff.OnAdd(enemy, player);
        if (enemy.IsBoss)
            player.waveManager.ShowBossAppear();
        return enemy;
    }

    /// <summary>An insertion sort: it is stable, and one pass when nobody has overtaken.</summary>
    public void SortEnemy()
    {
        for (var next = 1; next < enemyList.Count; next++)
        for (var i = next; i > 0 && IsAhead(enemyList[i], enemyList[i - 1]); i--)
            (enemyList[i - 1], enemyList[i]) = (enemyList[i], enemyList[i - 1]);
        for (var i = 0; i < enemyList.Count; i++)
            enemyList[i].SetSortOrder(enemyList.Count + 2 - i);
    }

    /// <summary>The side has lost.</summary>
    public void OnDead()
    {
        foreach (var enemy in enemyList)
            enemy.speed = enemy.curSpeed = 0;
    }

    protected override void OnFrame()
    {
        if (!GameInfo.IsPlaying)
            return;
        ClearDeadEnemy();
        UpdateManager();
        Spawning();
        SortEnemy();
        ThinOutHp();
        waveTime += Time.Delta;
    }

    /// <summary>Where hit points crowd each other, a boss's are shown, and otherwise those of the foremost.</summary>
    void ThinOutHp()
    {
        Enemy? shown = null;
        foreach (var enemy in enemyList)
        {
            var isCrowded = shown is not null && enemy.HpRunsInto(shown);
            enemy.ShowsHp = !isCrowded || enemy.IsBoss;
            if (!enemy.ShowsHp)
                continue;
            if (isCrowded)
                shown!.ShowsHp = shown.IsBoss;
            shown = enemy;
        }
    }

    static bool IsAhead(Enemy one, Enemy other) =>
        (one.enemyId == Enemy.CashBagId, other.enemyId == Enemy.CashBagId) switch
        {
            (true, false) => true,
            (false, true) => false,
            _ => one.follower.Progress > other.follower.Progress,
        };

    static (int EnemyId, int Level, float Interval)? NextEntryOf(WaveManager waves)
    {
        var position = waves.currentSpawnCount + 1;
        return GameInfo.Property.waveParseType switch
        {
            WaveParseType.Server when waves.newWaveInfo?.enemyList.AtPosition(position) is { } entry => (
                entry.enemyId,
                entry.level,
                entry.interval
            ),
            WaveParseType.Property when waves.waveInfo?.enemyList.AtPosition(position) is { } entry => (
                entry.enemyId,
                waves.waveLevel + entry.level,
                entry.interval
            ),
            _ => null,
        };
    }
}
