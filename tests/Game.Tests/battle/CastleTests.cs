/*
 * Checks how the castle loses, gains and extends its hit points, and how its fall ends the battle.
 * Most tests call the castle directly and compare hp, maxHp and the shared GameInfo.state; one
 * lets an enemy walk the road to the gate instead.
 */
namespace Matchkeep.Tests;

public sealed class CastleTests
{
    const int FullHp = 3000;

    /// <summary>
    /// With 3000 points, a hit of 7.9 takes 7 and leaves 2993, while 3001 leaves 0 and ends the
    /// battle. A floor of 50 stops the hit of 3001 at 50, but a hit of exactly 3000 still goes to
    /// 0. In each case roundDamage keeps the hit as it was given, fraction included.
    /// </summary>
    [Theory]
    [InlineData(7.9f, 0, FullHp - 7, GameState.Playing)]
    [InlineData(FullHp + 1, 0, 0, GameState.GameOver)]
    [InlineData(FullHp + 1, 50, 50, GameState.Playing)]
    [InlineData(FullHp, 50, 0, GameState.GameOver)]
    public void A_hit_takes_whole_points_and_the_last_one_ends_the_battle(float hit, int floor, int hp, GameState state)
    {
        using var game = ShortBattle.Begin();
        GameInfo.Property.castleInvincibleUnder = floor;

        game.Side.castle.DecreaseHp(hit);

        Assert.Equal((hp, hit, state), (game.Side.castle.hp, CastleManager.roundDamage, GameInfo.state));
        Assert.Equal($"{hp}", game.TextOf("Castle/Hp/Caption"));
    }

    [Fact]
    public void A_power_up_keeps_what_an_extension_has_added()
    {
        using var game = ShortBattle.Begin();
        var castle = game.Side.castle;
        castle.DecreaseHp(2000);

        castle.OnExtend(0.1f);
        // A tenth of 3000 is 300, added to both the current 1000 and the maximum.
        Assert.Equal((1300, 3300), (castle.hp, castle.maxHp));

        game.Click("PowerUps/Castle");
        // The power-up adds 300 to both again. Working the maximum out afresh from 3000 would lose
        // the extension and give 3300.
        Assert.Equal((1600, 3600), (castle.hp, castle.maxHp));

        castle.IncreaseHp(9999);
        Assert.Equal(3600, castle.hp);
    }

    [Fact]
    public void An_enemy_near_the_gate_raises_the_warning_then_hurts_the_castle_and_pays_nothing()
    {
        using var game = ShortBattle.Begin(new() { Level = 20 });
        var (enemy, castle, warning) = (game.WaitForEnemy(), game.Side.castle, game.Waves.redBg!);
        // Both are read before the enemy arrives, to compare with what is left afterwards.
        var (attack, stones) = (enemy.Atk, game.Side.info.PowerUpCoin);

        game.WaitUntil(() => warning.IsWarning, 90);
        Assert.InRange(enemy.follower.Progress, 0.8, 0.95);

        game.WaitUntil(() => game.Waves.waveState == WaveState.WAIT_EXP);
        Assert.Equal((castle.maxHp - attack, stones), (castle.hp, game.Side.info.PowerUpCoin));
        Assert.False(warning.IsWarning);
    }

    [Fact]
    public void The_first_of_victory_and_defeat_stands()
    {
        using var game = ShortBattle.Begin();

        GameController.Instance!.OnSuccess();
        game.Side.castle.DecreaseHp(FullHp);

        Assert.Equal(GameState.GameClear, GameInfo.state);
    }
}
