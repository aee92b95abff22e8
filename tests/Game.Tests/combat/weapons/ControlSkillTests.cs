/*
 * Checks weapon skills that slow, push, turn back or miss enemies. Each test arms one weapon,
 * spawns enemies at known places, casts with a match, and stops the clock around each stage of the
 * skill, since the stages come in a fixed order with fixed delays. Enemies stand still unless
 * spawned with walks, so a changed distance on a standing one is the skill's doing.
 */
namespace Matchkeep.Tests;

public sealed class ControlSkillTests
{
    [Theory]
    [InlineData(32, 3, 3, 0.65)]
    [InlineData(38, 4, 4, 0.65)]
    [InlineData(38, 4, 5, 1)]
    public void A_slowing_field_begins_after_a_second_and_takes_in_later_arrivals(
        int weapon,
        int size,
        int gate,
        double pace
    )
    {
        // The 65 in para5 is the share of speed that is kept, not the share taken away. The field
        // needs a match of at least para6, so four blocks against a gate of 5 leave the pace at 1.
        using var arena = Armed.With(weapon, para4: 2, para5: 65, para6: gate);
        var early = arena.Spawn(walks: true);

        arena.Cast(weapon, size).Run(0.95f);
        Assert.Equal(1, Pace(early), 3);
        // This enemy arrives at 1.45 s, while the field is active. The field runs from 1 s to 3 s,
        // so both are slow at 2.85 s and the early one is back to full speed at 3.15 s.
        var late = arena.Run(0.5f).Spawn(walks: true);
        arena.Run(1.4f);
        Assert.Equal((pace, pace), (Pace(early), Pace(late)));
        arena.Run(0.3f);

        Assert.Equal(1, Pace(early), 3);

        static double Pace(Enemy enemy) => Math.Round(enemy.curSpeed / enemy.speed, 3);
    }

    [Fact]
    public void An_empty_field_is_not_slowed()
    {
        using var arena = Armed.With(32, para4: 4, para5: 65, para6: 3);

        arena.Cast(32).Run(1.1f);

        Assert.Empty(arena.Field.buffList);
    }

    [Theory]
    [InlineData(3, 6, 0, AttackTarget.None)]
    [InlineData(4, 5.5, 800, AttackTarget.Forward)]
    public void The_hammer_turns_the_heroes_then_pushes_then_hurts(int size, double place, int loss, AttackTarget aim)
    {
        using var arena = Armed.With(9, para4: 2, para5: 700);
        var enemies = arena.SpawnAt(6, 3);

        // A match of four turns the aim by 0.4 s, pushes by 0.5 s and hurts by 0.62 s. The loss of
        // 800 is the match attack of 100 plus the 700 of para5, and the enemy behind loses
        // nothing.
        arena.Cast(9, size).Run(0.4f);
        Assert.Equal(aim, arena.Side.attackTarget);
        Assert.Equal(6, enemies[0].Distance, 3);
        arena.Run(0.1f);
        Assert.Equal((place, 0), (Math.Round(enemies[0].Distance, 3), enemies[0].Lost));
        arena.Run(0.12f);
        Assert.Equal([loss, 0], enemies.Losses());
        // The hammer's damage is not credited to the warriors' slot.
        Assert.Equal(0, arena.Slot(ClassType.Warrior).damageStats);

        Assert.Equal(AttackTarget.None, arena.Run(1.5f).Side.attackTarget);
    }

    [Fact]
    public void The_ray_takes_an_enemy_out_of_play_and_lets_it_start_again()
    {
        using var arena = Armed.With(37, para4: 100);
        var enemy = arena.Spawn(at: 20, walks: true);

        // The enemy is caught between 0.75 and 1 s, waits out of play near the start of the path,
        // and walks again by 1.8 s.
        arena.Cast(37).Run(0.75f);
        Assert.True(enemy.IsLive());
        arena.Run(0.25f);
        Assert.True(!enemy.IsLive() && enemy.Distance > 20);
        arena.Run(0.55f);
        Assert.Equal((false, 0.01), (enemy.IsLive(), enemy.follower.Progress));
        arena.Run(0.25f);

        Assert.True(enemy.IsLive());
        Assert.InRange(enemy.follower.Progress, 0.011, 0.03);
    }

    // The jumper takes off after two seconds, and the ray takes hold 0.8 s after its match.
    [Theory]
    [InlineData(0.2f)]
    [InlineData(1.1f)]
    [InlineData(1.3f)]
    public void The_ray_sends_a_jumper_back_whenever_it_catches_it(float sinceWindUp)
    {
        using var arena = Armed.With(37, para4: 100);
        var jumper = arena.Spawn(Foe.Jumper, at: 20);
        jumper.abilityCooltime = 0;

        // The three cases have the ray take hold 1.0, 1.9 and 2.1 s after the wind-up began: well
        // before the take-off at 2 s, just before it and just after it.
        arena.Run(sinceWindUp).Cast(37);
        // An endless cooldown prevents a second jump from disturbing the final position.
        jumper.abilityCooltime = float.PositiveInfinity;
        arena.Run(3.1f - sinceWindUp);

        Assert.True(jumper is { bJump: false, bStopMove: false } && jumper.IsLive());
        Assert.InRange(jumper.Distance, 0, jumper.info.para_2 + 1);
        // The jumper must stand on the path at its own progress, with no height or offset left
        // over from the jump.
        Assert.Equal(0, Vector3.Distance(arena.Field.path.PointAt(jumper.follower.Progress), jumper.Position), 3);
    }

    [Theory]
    [InlineData(Foe.Boss, 100)]
    [InlineData(Foe.Plain, 0)]
    public void The_ray_takes_its_one_draw_and_spares_a_boss_or_a_lucky_enemy(int foe, int chance)
    {
        using var arena = Armed.With(37, chance);
        var enemy = arena.Spawn(foe, at: 20);

        // The draw is taken for a boss too, although no result of it could move one.
        Armed.AssertDraws(1, arena, () => arena.Cast(37).Run(2));

        Assert.Equal(20, enemy.Distance, 3);
    }

    [Fact]
    public void A_blade_in_the_air_does_not_hit_its_targets_next_life()
    {
        using var arena = Armed.With(7, para4: 100);
        // With the pool drained, the enemy removed below is the one handed out next, which puts
        // the same object into a new life while the blade is still flying.
        Arena.Drain(nameof(Enemy));
        var target = arena.Spawn();

        arena.Cast(7).Field.RemoveEnemy(target);
        var newcomer = arena.Spawn();
        arena.Run(1);

        // Without this the test would prove nothing, as a different object could not be hit by
        // mistake.
        Assert.Same(target, newcomer);
        Assert.Equal(0, newcomer.Lost);
    }
}
