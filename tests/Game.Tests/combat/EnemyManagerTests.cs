/*
 * Checks how the field orders its enemies, spawns a wave, answers searches for targets and picks
 * points on the path. Most searches depend on the sorted enemyList, which Arena.Spawn sorts again
 * after placing each enemy, so a test can compare whole lists at once without running a frame. The
 * last test measures the memory that the manager's per-frame calls allocate.
 */
namespace Matchkeep.Tests;

public sealed class EnemyManagerTests : IDisposable
{
    readonly Arena arena = new();

    EnemyManager Field => arena.Field;

    public void Dispose() => arena.Dispose();

    [Fact]
    public void The_list_runs_from_the_cash_bag_to_the_rearmost_and_keeps_equals_in_order()
    {
        var plain = arena.SpawnAt(4, 9, 4, 4);
        var bag = arena.Spawn(Foe.CashBag, at: 2);

        Assert.Equal([bag, plain[1], plain[0], plain[2], plain[3]], Field.enemyList);
        // Neighbours are taken from the list and not by distance: the bag at 2 leads the list, so
        // its only neighbour is the enemy at 9.
        Assert.Equal([plain[1]], Field.FindAround(bag));
        Assert.Equal([plain[1], plain[2]], Field.FindAround(plain[0]));
    }

    [Fact]
    public void A_waves_enemies_come_each_its_interval_after_the_one_before()
    {
        float[] intervals = [0, 2, 0.5f];
        // Arena holds the wave with an infinite interval; overwriting the first three entries
        // releases it.
        foreach (var (entry, interval) in arena.Side.waveManager.newWaveInfo!.enemyList.Zip(intervals))
            entry.interval = interval;

        foreach (var (spawned, interval) in intervals.Index())
        {
            var start = Time.Elapsed;
            arena.Game.WaitUntil(() => Field.enemyList.Count > spawned);
            Assert.Equal(interval, Time.Elapsed - start, 0.04);
        }
    }

    [Fact]
    public void Each_kind_of_target_finds_its_enemy()
    {
        var (hidden, front) = (arena.Spawn(Foe.Boss, at: 12), arena.Spawn(at: 10));
        var (tough, healer) = (arena.Spawn(Foe.Tough, at: 8, hp: 1), arena.Spawn(Foe.Healer, at: 6));
        var (asTough, entering) = (arena.Spawn(Foe.Tough, at: 4), arena.Spawn(Foe.Boss, at: 0.1));
        hidden.SetInvisible(true);
        healer.SetInvisible(true);

        // Strong picks tough with 1 hit point over asTough with 100,000, so hit points do not
        // decide, and of equals the front one wins. Buff finds the healer even while it is
        // invisible, though the other searches skip it. A boss only 0.1 along the path cannot be
        // found yet.
        Assert.Same(front, Field.FindEnemy(AttackTarget.Forward));
        Assert.Same(tough, Field.FindEnemy(AttackTarget.Strong));
        Assert.Same(healer, Field.FindEnemy(AttackTarget.Buff));
        Assert.Null(Field.FindEnemy(AttackTarget.None));
        Assert.Equal([front, tough, asTough], Field.FindAllEnemy());
        Assert.Equal([tough, asTough], Field.FindPosAround(healer.Position, 2.01f));
        Assert.DoesNotContain(entering, Field.FindPosAround(entering.Position, 1));
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(3, 3)]
    public void A_random_pick_among_two_is_always_the_first(int live, int everPicked)
    {
        arena.SpawnAt([.. Enumerable.Range(1, live).Select(place => 2.0 * place)]);

        // With even odds, 60 draws would miss one of three enemies less than once in a billion
        // runs.
        var picks = Enumerable.Range(0, 60).Select(_ => Field.FindRandomEnemy()).Distinct().ToList();

        Assert.Equal(everPicked, picks.Count);
        Assert.Contains(Field.enemyList[0], picks);
    }

    [Fact]
    public void Traps_land_a_little_beyond_their_point_and_unknown_points_are_midway()
    {
        var start = (Field.GetTargetPosPercent(2) - 0.01) * Field.path.Length;

        // The spot varies from call to call, hence the 50 tries; it may lie up to 5.5 beyond
        // start, with 0.01 allowed for rounding.
        for (var i = 0; i < 50; i++)
            Assert.InRange(Field.path.Project(Field.GetTrapPos(2)) * Field.path.Length, start - 0.01, start + 5.51);
        Assert.Equal(Field.path.PointAt(0.5), Field.GetTargetPos(0));
        Assert.Equal(Field.path.PointAt(0.5), Field.GetTargetPos(99));
    }

    [Fact]
    public void A_crowded_fields_frame_allocates_nothing()
    {
        for (var i = 0; i < 200; i++)
            arena
                .Spawn(at: 1 + i * 0.05, walks: true)
                .AddBuff(i % 2 == 0 ? Buffs.Ice(60, i / 400.0) : Buffs.Bleed(60, 1));
        Field.AddBuff(Buffs.Slow(60, 0.1));
        arena.Game.Step();
        // A first frame lets buffers reach their size before measuring. The buffs last 60 seconds,
        // so none should end while frames are counted.
        Frame();

        // A list that the whole run shares may still grow once in a while; a steady frame allocates nothing at all.
        var fewest = long.MaxValue;
        for (var tries = 0; tries < 3; tries++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 20; i++)
                Frame();
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, fewest);

        void Frame()
        {
            Field.ClearDeadEnemy();
            Field.UpdateManager();
            Field.Spawning();
            Field.SortEnemy();
            for (var target = AttackTarget.Forward; target <= AttackTarget.Buff; target++)
                Field.FindEnemy(target);
        }
    }
}
