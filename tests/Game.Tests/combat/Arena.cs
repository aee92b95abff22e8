namespace Matchkeep.Tests;

/// <summary>
/// A real battle in which nothing happens unless the test makes it: the wave never comes, heroes and castle hold their
/// fire, no weapon rolls a critical hit or its hit ability, and no level-up interrupts.
/// </summary>
public sealed partial class Arena : IDisposable
{
    public const float PlentyOfHp = 100_000;

    public Arena(BattleSetup? battle = null)
        : this(Driver.InBattle(battle).SkipPick()) { }

    /// <summary>Takes over a battle whose first wave has begun.</summary>
    public Arena(Driver game)
    {
        (Game, Side) = (game, game.Side);
        HoldWaves();
        foreach (var weapon in WeaponList.list)
            (weapon.critical_pos, weapon.para_1) = (0, 0);
        Side.Node.Add(new Ceasefire(this));
        PlayerInfoIngame.IngameLevel = GameInfo.Property.ingameLevelupCost.costTable.Count;
        Game.Step();
    }

    public Driver Game { get; }
    public Player Side { get; }
    public EnemyManager Field => Side.enemyManager;
    public Board Board => Side.board;

    /// <summary>Lets resting heroes shoot by themselves.</summary>
    public bool HeroesFire { get; set; }

    /// <summary>The slot of a class. Its weaponInfo may be edited, to fix a chance at 0 or 100 for one.</summary>
    public SlotInfo Slot(ClassType hero) => Side.slotInfos.First(slot => slot.classProperty.type == hero);

    public Arena Run(float seconds)
    {
        Game.Run(seconds);
        return this;
    }

    /// <summary>An enemy that stands still, unless it is told to walk, and uses no skills, unless it is told to.</summary>
    /// <param name="at">Its distance from the start of the path.</param>
    /// <param name="hp">Null keeps what its record gives it.</param>
    public Enemy Spawn(
        int id = 1,
        double at = 5,
        float? hp = PlentyOfHp,
        bool walks = false,
        bool skills = false,
        int level = 1
    )
    {
        var enemy = Field.SpawnEnemy(id, level, skills)!;
        enemy.follower.Move(at);
        enemy.hp = enemy.maxHp = hp ?? enemy.hp;
        enemy.UpdateHp();
        if (!walks)
            enemy.speed = 0;
        if (!skills)
            enemy.abilityCooltime = float.PositiveInfinity;
        Field.SortEnemy();
        return enemy;
    }

    /// <summary>Plain enemies at these distances, in the order given.</summary>
    public Enemy[] SpawnAt(params double[] distances) => [.. distances.Select(at => Spawn(at: at))];

    /// <summary>Lays an armed trap on the path.</summary>
    public T Lay<T>(double at, float damage = 0)
        where T : TrapBase
    {
        var trap = Pooled.Take<T>()!;
        trap.Init();
        (trap.player, trap.damage) = (Side, damage);
        trap.positioner.Follow(Field.path, Field.path.Travel(0, at));
        (trap is CastleThornTrap ? Side.castle.trapList : Side.info.trapList).Add(trap);
        trap.EnableCollider();
        return trap;
    }

    /// <summary>Gains a player ability, after its record has been edited, and gives the side's own copy.</summary>
    public T Pick<T>(Action<Ability>? edit = null)
        where T : AbilityBase => (T)Pick(typeof(T), edit);

    /// <inheritdoc cref="Pick{T}"/>
    public AbilityBase Pick(Type kind, Action<Ability>? edit = null)
    {
        var template = GameInfo.Property.playerAbilities.Find(kind)!;
        edit?.Invoke(template.FindAbilityInfo()!);
        Side.info.AddAbility(template);
        return Side.info.abilities[^1];
    }

    public static int Lent(string pool) => ObjectManager.Instance!.LentCount(pool);

    /// <summary>Throws away a pool's spare copies, so that the next one to be lent is the next one to come back.</summary>
    public static void Drain(string pool)
    {
        var spares = ObjectManager.Instance!.Node.Find(pool)!.Get<ObjectPool>()!;
        while (spares.FreeCount > 0)
            spares.PopFromPool(null).Destroy();
    }

    /// <summary>Takes pools out of the game, and lets it be known that they will be missed.</summary>
    public Arena WithoutPools(Func<string, bool> isGone)
    {
        var pools = ObjectManager.Instance!;
        var kept = pools
            .objectPoolTargets!.SelectMany(targets => targets.templateList)
            .Where(pool => !isGone(pool.Name));
        pools.objectPoolTargets = [new SomePools([.. kept])];
        pools.Init();
        Game.Expect("Missing pool");
        return this;
    }

    public void Dispose() => Game.Dispose();

    static void HoldWaves()
    {
        foreach (var side in PlayerManager.Instance!.players)
        {
            var (waves, field) = (side.waveManager, side.enemyManager);
            waves.newWaveInfo!.enemyList[waves.currentSpawnCount].interval = float.PositiveInfinity;
            field.enemyList.ToList().ForEach(field.RemoveEnemy);
        }
    }

    sealed class SomePools(PoolTemplate[] templates) : ObjectPoolTargets
    {
        public override IEnumerable<PoolTemplate> templateList => templates;
    }

    sealed class Ceasefire(Arena arena) : Component
    {
        protected override void OnLateFrame()
        {
            arena.Side.castle.attackCoolTime = 0;
            if (!arena.HeroesFire)
                arena.Board.GetBlocks().ForEach(block => block.attackCoolTime = 0);
        }
    }
}

public static class EnemyReadings
{
    extension(Enemy enemy)
    {
        public float Lost => enemy.maxHp - enemy.hp;

        /// <summary>How far it is from the start of the path.</summary>
        public double Distance => enemy.follower.Progress * enemy.manager.path.Length;
    }
}
