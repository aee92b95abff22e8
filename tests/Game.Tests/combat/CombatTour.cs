/*
 * Stages crowded scenes of statuses, traps, enemy tricks and bosses and passes each to Game.Snap
 * under a name; the tests assert nothing themselves. Each test has its own arena, which the
 * constructor has already run for 2.5 seconds. What a snap holds depends on positions and run
 * times together, so a change to either changes the scene.
 */
namespace Matchkeep.Tests;

public sealed class CombatTour : IDisposable
{
    readonly Arena arena = new();

    public CombatTour() => arena.Run(2.5f);

    public void Dispose() => arena.Dispose();

    [Fact]
    public void Statuses()
    {
        BuffBase?[] statuses =
        [
            Buffs.Fire(9, 0.05f),
            Buffs.Ice(9, 0.5),
            Buffs.Poison(9, 35),
            Buffs.Bleed(9, 0.3),
            Buffs.Stun(9),
            Buffs.Infect(9, 20, 1),
        ];
        foreach (var (i, status) in statuses.Index())
        {
            arena.Spawn(at: 1.5 + 1.9 * i, hp: null).AddBuff(status);
            // The second row needs buff objects of its own, as one object cannot serve two
            // enemies; Again makes them from the name and a time, without a strength.
            arena.Spawn(Foe.Tough, at: 15.5 + 1.9 * i, hp: null).AddBuff(Again(status!));
        }
        arena.Side.AddBuff(Buffs.Timed("Bless", 9, 0.2));
        arena.Run(1.6f).Shoot(ClassType.Archer, arena.Field.enemyList[0]);
        arena.Run(0.2f).Game.Snap("combat/statuses");

        arena.Field.AddBuff(Buffs.Slow(9, 0.5));
        var hit = arena.Run(0.8f).Field.enemyList;
        DamageType[] kinds =
        [
            DamageType.Normal,
            DamageType.Block,
            DamageType.Critical,
            DamageType.HalfDamage,
            DamageType.HeadShot,
        ];
        // The list runs front first, so these hits of 62, 124, 186, 248 and 310 fall on the
        // leading enemies of the tough row.
        foreach (var (i, kind) in kinds.Index())
            hit[i].DecreaseHp(62 * (i + 1), kind, shakeLevel: 1);
        hit[^2].DecreaseHp(900, DamageType.Critical);
        arena.Run(0.17f).Game.Snap("combat/hits");

        static BuffBase? Again(BuffBase status) => Buffs.Timed(status.Name, 9);
    }

    [Fact]
    public void Traps()
    {
        foreach (var start in new[] { 2, 16 })
        {
            arena.Lay<ThornTrap>(start, 90).bleedDuration = 3;
            arena.Lay<IceRoad>(start + 1.8).iceTime = 3;
            arena.Lay<LandMine>(start + 3.6, 150);
            arena.Lay<Bomb>(start + 5.4, 220);
            arena.Lay<CastleThornTrap>(start + 7.2, 60);
            arena.Lay<RedLight>(start + 9).remainTime = 9;
        }
        arena.Run(0.5f);
        // The six enemies stand at 16 to 25, each right on a trap of the second row; the first
        // row, at 2 to 11, has nobody on it.
        for (var i = 0; i < 6; i++)
            arena.Spawn(at: 16 + 1.8 * i, hp: null);
        arena.Run(0.15f).Game.Snap("combat/traps");
    }

    [Fact]
    public void Tricks()
    {
        int[] tricksters = [Foe.Jumper, Foe.Wisp, Foe.Shielded, Foe.VineThrower, Foe.Healer];
        // A cooldown of 0 starts a trick at once; the healer's 1.1 leaves 0.2 seconds before the
        // snap.
        foreach (var (i, id) in tricksters.Index())
            arena.Spawn(id, at: 2 + 2 * i, hp: null, skills: true).abilityCooltime = id == Foe.Healer ? 1.1f : 0;
        arena.Spawn(Foe.Tough, at: 11.5, hp: null).hp = 300;
        arena.Spawn(Foe.CashBag, at: 18, hp: null, walks: true, skills: true);
        arena.Spawn(Foe.Runner, at: 19, hp: null, walks: true);
        arena.Run(1.3f).Game.Snap("combat/tricks");
    }

    [Fact]
    public void Bosses()
    {
        var boss = arena.Spawn(Foe.Summoner, at: 6, hp: null, skills: true);
        // Each snake trails four segments behind its head, 1.5 or 1 apart, so they fill 15 to 21
        // and 29 to 33 without overlapping.
        arena.Spawn(Foe.BigSnake, at: 21, hp: null, skills: true);
        arena.Spawn(Foe.SmallSnake, at: 33, hp: null, skills: true);
        boss.DecreaseHp(900, DamageType.Block);
        arena.Run(6.5f).Game.Snap("combat/bosses");

        boss.AsDead();
        arena.Run(0.2f).Game.Snap("combat/boss-death");
    }
}
