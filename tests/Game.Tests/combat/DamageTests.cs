/*
 * Checks what a hit does: the hit points it takes, the numbers it shows, the rewards and scores it
 * brings, and how an enemy dies and returns to its pool. Some tests shoot through arena.Hit, which
 * also involves a hero's statistics and a missile's skills, while others call DecreaseHp directly
 * to choose the damage type. Several deaths and payments take effect only in a later frame, so the
 * run between the hit and the assertion matters.
 */
namespace Matchkeep.Tests;

public sealed class DamageTests : IDisposable
{
    readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// A shield lets 0.5% through: 1000 becomes 5, while 100 would become 0.5 and is lifted to the
    /// minimum of 1. Bleeding of 0.5 adds half, so 100 becomes 150.
    /// </summary>
    [Theory]
    [InlineData(100, 0, false, 100)]
    [InlineData(0.3f, 0, false, 1)]
    [InlineData(100, 0.5, false, 150)]
    [InlineData(1000, 0, true, 5)]
    [InlineData(100, 0, true, 1)]
    public void A_hit_is_raised_by_bleeding_cut_by_a_shield_and_at_least_one(
        float hit,
        double bleed,
        bool shield,
        float lost
    )
    {
        var enemy = arena.Spawn();
        if (bleed > 0)
            enemy.AddBuff(Buffs.Bleed(5, bleed));
        if (shield)
            enemy.SetInvulnerable(5);

        arena.Hit(enemy, hit);

        Assert.Equal(lost, enemy.Lost);
        Assert.Equal(lost, arena.Slot(ClassType.Warrior).damageStats, 3);
        Assert.Equal($"{lost}", Scenes.Find<DamageNumber>()!.Node.GetBelow<Label>()!.Text);
    }

    [Fact]
    public void The_numbers_of_neighbours_hit_at_once_can_each_be_read()
    {
        var enemies = arena.SpawnAt(5, 6.8, 8.6, 10.4);
        foreach (var (i, enemy) in enemies.Index())
            enemy.DecreaseHp(i % 2 == 0 ? 60 : 220, DamageType.Trap);
        arena.Run(0.15f);

        var shown = Scenes.FindAll<DamageNumber>().Select(number => number.Node.GetBelow<Label>()!.ScreenRect).ToList();
        // Without the count, missing numbers would slip through the overlap check. Each is
        // compared only with later ones, since it would overlap itself.
        Assert.Equal(enemies.Length, shown.Count);
        foreach (var (i, one) in shown.Index())
            Assert.DoesNotContain(shown.Skip(i + 1), other => one.Overlaps(other));
    }

    [Fact]
    public void The_numbers_of_an_enemy_at_the_edge_of_the_screen_stay_on_it()
    {
        var enemy = arena.Spawn(at: 0.6);

        for (var hit = 0; hit < 5; hit++)
        {
            enemy.DecreaseHp(220, DamageType.Trap);
            arena.Run(0.2f);
            var shown = Scenes.Find<DamageNumber>()!.Node.GetBelow<Label>()!.ScreenRect;
            Assert.InRange(shown.Min.X, 0, Screen.Width - shown.Width);
            arena.Run(0.5f);
        }
    }

    [Fact]
    public void Hit_points_and_attack_grow_with_the_level()
    {
        // With hp null the level's own hit points stand; the default would overwrite them with
        // 100,000.
        var enemy = arena.Spawn(hp: null, level: 11);

        Assert.Equal((800, 345), (enemy.hp, enemy.Atk));
    }

    [Fact]
    public void A_missiles_skills_hear_of_the_hit_and_from_the_killing_one_on_of_the_death()
    {
        List<string> heard = [];
        var enemy = arena.Spawn(hp: 10);

        // The hit leaves 0.5 of 10 hit points, so a hears no death. The extra 1 from b kills
        // during its OnHit, so b and then c hear both events. The later hit finds the enemy dead
        // and tells nobody.
        arena.Hit(
            enemy,
            9.5f,
            ClassType.Archer,
            new Listener("a", heard),
            new Listener("b", heard, 1),
            new Listener("c", heard)
        );
        arena.Hit(enemy, 1, ClassType.Archer, new Listener("late", heard));

        Assert.Equal(["a hit", "b hit", "b dead", "c hit", "c dead"], heard);
    }

    /// <summary>
    /// The reward of 10 grows by the bonus and loses its fraction: 10 * 1.25 = 12.5 pays 12, and 10
    /// * 1.05 = 10.5 pays 10. Experience takes no bonus.
    /// </summary>
    [Theory]
    [InlineData(0, false, 10, 10)]
    [InlineData(0.25f, false, 12, 10)]
    [InlineData(0.05f, false, 10, 10)]
    [InlineData(0.25f, true, 0, 0)]
    public void A_kill_pays_in_the_next_frame_and_reaching_the_castle_never(
        float bonus,
        bool arrives,
        int stones,
        int exp
    )
    {
        (PlayerInfoIngame.IngameLevel, arena.Side.info.rewardBonusRate) = (1, bonus);
        var purse = arena.Side.info.PowerUpCoin;
        // Placed at the very end of the path, it arrives without having to walk.
        var enemy = arena.Spawn(at: arrives ? arena.Field.path.Length : 5, hp: 10);

        if (!arrives)
            arena.Hit(enemy, 10);
        arena.Run(0.1f);

        Assert.Empty(arena.Field.enemyList);
        Assert.Equal((stones, exp), (arena.Side.info.PowerUpCoin - purse, PlayerInfoIngame.IngameExp));
        Assert.Equal(arrives ? 300 : 0, arena.Side.castle.maxHp - arena.Side.castle.hp);
    }

    [Fact]
    public void A_head_shot_kills_a_second_later_but_never_a_boss()
    {
        var (enemy, boss) = (arena.Spawn(), arena.Spawn(Foe.Boss, at: 9));

        enemy.DecreaseHp(1, DamageType.HeadShot);
        boss.DecreaseHp(1, DamageType.HeadShot);

        // The delayed death comes between 0.9 and 1.1 seconds, although nearly all of the 100,000
        // hit points are left.
        Assert.Equal(2, arena.Run(0.9f).Field.enemyList.Count);
        Assert.Equal([boss], arena.Run(0.2f).Field.enemyList);
    }

    [Fact]
    public void A_pooled_enemy_starts_clean_and_its_last_lifes_delayed_steps_pass_it_by()
    {
        // With spares left in the pool, the second spawn could be given another copy and
        // Assert.Same would fail.
        Arena.Drain("Enemy");
        var first = arena.Spawn(Foe.Shielded);
        first.DecreaseHp(1, DamageType.HeadShot);
        first.SetInvulnerable(0.5f);
        first.SetInvisible(true);
        arena.Field.AddBuff(Buffs.Slow(0.1f, 0.5));
        (first.nodeType, first.bStopMove) = (EnemyNodeType.Tail, true);
        arena.Field.RemoveEnemy(first);
        arena.Run(0.2f);

        var second = arena.Spawn(walks: true);
        Assert.Same(first, second);
        Assert.True(second.IsLive());
        Assert.False(second.bInvulnerable);
        Assert.Empty(second.fxGroupParent.Children);

        // The first life's shield was due to end in 0.3 seconds and its head shot to kill in 0.8.
        // Both moments fall within the next 1.5 seconds, so a timer that still reached this object
        // would drop the new shield or kill the enemy.
        second.SetInvulnerable(5);
        arena.Run(1.5f);
        Assert.True(second is { bInvulnerable: true, state: EnemyState.Live });
        Assert.Equal(5 + 1.5 * 2.4, second.Distance, 0.05);
    }

    [Fact]
    public void A_death_leaves_nothing_lent_out()
    {
        var before = ObjectManager.Instance!.LentCount();
        var enemy = arena.Spawn(Foe.CashBag);
        arena.Field.AddBuff(Buffs.Slow(1, 0.5));
        BuffBase?[] statuses =
        [
            Buffs.Ice(9, 0.1),
            Buffs.Fire(9, 0),
            Buffs.Poison(9, 1),
            Buffs.Bleed(9, 1),
            Buffs.Stun(9),
            Buffs.Infect(9, 1, 0),
        ];
        Assert.All(statuses, status => Assert.True(enemy.AddBuff(status)));

        arena.Hit(enemy, Arena.PlentyOfHp);
        arena.Run(0.2f);
        Assert.False(enemy.AddBuff(Buffs.Fire(9, 0)));
        arena.Run(3);

        // The count was taken before the spawn, so the enemy, its six statuses, the field's slow
        // and even the buff refused after death must all be back.
        Assert.Equal(before, ObjectManager.Instance.LentCount());
    }

    [Fact]
    public void The_tower_scores_every_hit_in_full_even_on_an_enemy_that_cannot_fall()
    {
        GameController.gameType = GameController.GameType.INFINITY;
        var enemy = arena.Spawn(hp: 10);

        GameInfo.Property.enemyInvincible = true;
        arena.Hit(enemy, 250.9f);
        Assert.Equal(0, enemy.Lost);
        GameInfo.Property.enemyInvincible = false;
        arena.Hit(enemy, 500);

        // Hits of 250.9 and 500 score 750: the fraction is lost, but neither invincibility nor the
        // mere 10 hit points cut the score.
        Assert.Equal((750, 750), (arena.Side.info.Score, arena.Side.waveManager.waveScore));
    }

    [Fact]
    public void Nothing_brings_the_dead_back()
    {
        var (healer, fallen) = (arena.Spawn(Foe.Healer, skills: true), arena.Spawn(at: 6));
        fallen.AsDead();

        // Three ways to raise the fallen follow: a heal from one unit away, IncreaseHp and a sync
        // record. The healer does take on its own record, which shows that the sync ran.
        healer.abilityCooltime = 0;
        healer.UpdateAbilities();
        fallen.IncreaseHp(50);
        arena.Field.SyncEnemies([
            new(fallen.enemySeq, Hp: 50, Percent: 0.5),
            new(healer.enemySeq, Hp: 70, Percent: 0.25),
        ]);

        Assert.Equal(0, fallen.hp);
        Assert.Equal((70, 0.25), (healer.hp, healer.follower.Progress));
    }

    sealed class Listener(string label, List<string> heard, float extraDamage = 0) : AbilityBase
    {
        public override void OnHit(Player player, Enemy enemy, Missile missile)
        {
            // Noted before the extra damage, so that a death this causes is listed after the hit.
            heard.Add($"{label} hit");
            if (extraDamage > 0)
                enemy.DecreaseHp(extraDamage, DamageType.Skill);
        }

        public override void OnDead(Player player, Enemy enemy, Missile missile) => heard.Add($"{label} dead");
    }
}
