/*
 * Tests shots one at a time: their pace, targets, dice rolls and return to the pool. The
 * constructor silences blocks, castle and missiles in flight, so what a test finds in the missile
 * list comes from its own call. Rolls are counted with a twin generator that is brought level with
 * the game's, moved on by the expected number and then compared.
 */
namespace Matchkeep.Tests;

public class ShotTests : BoardTest
{
    static List<Missile> Missiles => MissileManager.Instance!.list;

    static Enemy Leader => Side.enemyManager.FindForwardEnemy()!;

    /// <summary>Only the shots that a test asks for are fired.</summary>
    public ShotTests()
    {
        Board.GetBlocks().ForEach(block => block.Enabled = false);
        Side.castle.Enabled = false;
        MissileManager.Instance!.RemoveAll();
    }

    [Fact]
    public void Haste_never_takes_the_interval_below_three_tenths()
    {
        var block = At(0, 0).block!;
        (block.Enabled, block.slotInfo.atkSpeedStack) = (true, 100);

        game.Step();

        // The long figure is 0.3 as a float widened to double; a plain 0.3 would not compare
        // equal. However high the stack, 30 percent of the base interval remains.
        Assert.Equal(block.slotInfo.weaponInfo.a_speed * 0.30000001192092896, block.curAtkSpeed);
    }

    [Fact]
    public void A_volley_of_three_leaves_at_growing_gaps()
    {
        var block = At(0, 0).block!;
        block.addedAbilityList.Add(new TripleShot());
        var start = Time.Elapsed;
        List<double> times = [];

        block.PowerAttack();
        // Each round waits for one missile more than the last round saw, and so notes the moment
        // of each shot.
        for (var seen = 0; times.Count < 3; seen = Missiles.Count)
        {
            // Holds the earlier missiles back, so that none hits and leaves the list while the
            // later ones are awaited.
            Missiles.ForEach(missile => missile.delayAttack = 10);
            game.WaitUntil(() => Missiles.Count > seen, seconds: 1);
            times.Add(Math.Round(Time.Elapsed - start, 1));
        }

        Assert.Equal([0, 0.2, 0.6], times);
    }

    /// <summary>
    /// An ordinary enemy costs three rolls and a boss two, as the one for the head shot is left
    /// out.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(9, 2)]
    public void A_power_shot_rolls_for_a_head_shot_unless_its_target_is_a_boss(int enemyId, int draws)
    {
        Lay(Calm);
        ReplaceEnemiesWith(enemyId);
        var twin = new MersenneTwister(ZRV.Player.FixedSeed!.Value + 1);
        var mark = Side.randomGenerator.NextDouble();
        // The game has drawn an unknown count of numbers by now. The twin runs on until it gives
        // the same number, and from there both are in step.
        while (twin.NextDouble() != mark) { }

        At(0, 3).block!.PowerAttack();
        game.Step();

        for (var draw = 0; draw < draws; draw++)
            twin.NextDouble();
        Assert.Equal(twin.NextDouble(), Side.randomGenerator.NextDouble());
    }

    [Fact]
    public void An_auto_attack_rolls_once_for_each_skill_that_it_may_set_off_and_once_for_each_shot()
    {
        var block = At(0, 0).block!;
        var twin = new MersenneTwister(ZRV.Player.FixedSeed!.Value + 1);
        var mark = Side.randomGenerator.NextDouble();
        while (twin.NextDouble() != mark) { }

        block.AttackEnemy(Leader);

        // One roll for each skill and one for the single shot; with two skills that makes three.
        for (var draw = 0; draw < block.weaponProperty.normalAttackAbilities.Count + 1; draw++)
            twin.NextDouble();
        Assert.Equal(twin.NextDouble(), Side.randomGenerator.NextDouble());
    }

    [Fact]
    public void A_missile_waits_out_its_wind_up_and_turns_to_another_enemy_when_its_own_is_gone()
    {
        game.WaitUntil(() => Side.enemyManager.enemyList.Count > 1);
        var block = At(0, 0).block!;
        block.PowerAttack();
        game.Run(0.15f);
        var missile = Missiles[0];
        // After 0.15 seconds the missile is still at its block, so its target can be removed
        // before it flies.
        Assert.Equal(block.Node.Position, missile.Node.Position);

        var first = missile.target!;
        Side.enemyManager.enemyList.ForEach(enemy => enemy.follower.Progress = 0.5);
        first.DeadAsCollide();
        // Damage on the block's record shows that the missile did hit something, and not merely
        // that it changed its target.
        game.WaitUntil(() => block.slotInfo.damageStats > 0, seconds: 2);

        Assert.NotSame(first, missile.target);
    }

    [Fact]
    public void A_missile_that_was_put_away_while_winding_up_does_not_wait_in_its_next_life()
    {
        At(0, 0).block!.PowerAttack();
        game.Step();
        var missile = Missiles[0];
        Assert.True(missile.delayAttack > 0);

        MissileManager.Instance!.OnDead();

        // A delay left over from the wind-up would hold the missile back when the pool hands it
        // out again.
        Assert.Equal((0, 0), (missile.delayAttack, ObjectManager.Instance!.LentCount("TargetMissile")));
    }

    [Fact]
    public void A_bomb_goes_off_once_and_is_armed_again_for_its_next_use()
    {
        // The base class makes enemies invincible, and then the bomb's damage could not be read
        // from their health.
        GameInfo.Property.enemyInvincible = false;
        var (enemy, full) = (Leader, Leader.hp);
        for (var use = 1; use <= 2; use++)
        {
            var bomb = Pooled.Take<Bomb>()!;
            (bomb.player, bomb.damage, bomb.Node.Position) = (Side, 2, enemy.Node.Position);
            Side.info.trapList.Add(bomb);

            game.Run(0.5f);

            // Two points go per use: full - 2, then full - 4. A bomb that went off twice would
            // take more, and one not armed again would take nothing the second time.
            Assert.Equal((full - 2 * use, false), (enemy.hp, bomb.Node.IsActive));
            Assert.Empty(Side.info.trapList);
        }
    }

    void ReplaceEnemiesWith(int enemyId)
    {
        RemoveEnemies();
        // Puts the new enemy halfway along the road at once, as enemies stand still in these
        // tests.
        Side.enemyManager.SpawnEnemy(enemyId, level: 1, bUseAbility: false)!.follower.Progress = 0.5;
        game.Step();
    }

    sealed class TripleShot : AbilityBase
    {
        public override void OnBeforeShot(ZRV.Player player, Block? block, List<Enemy> enemies) => block!.shotCount = 3;
    }
}
