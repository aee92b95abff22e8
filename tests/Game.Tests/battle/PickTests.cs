/*
 * Checks how experience turns into levels, levels into picks and picks into abilities. Experience
 * and levels are given directly through game.Side.info, and Pick then answers the panel that
 * opens. While a pick is open the enemy stands still, which the first test uses to tell a held
 * battle from a running one.
 */
namespace Matchkeep.Tests;

public sealed class PickTests
{
    [Fact]
    public void A_second_level_up_waits_for_the_first_pick_and_the_battle_then_goes_on()
    {
        using var game = ShortBattle.Begin();
        var enemy = game.WaitForEnemy();
        var place = enemy.follower.Progress;

        // Both levels are gained before any pick is answered, so two picks are due. The cost is
        // read again on each pass.
        for (var level = 0; level < 2; level++)
            game.Side.info.IncreaseExp(PlayerInfoIngame.IngameLevelUpCost, bAnimate: false, 0.1f);
        game.Pick();
        Assert.True(game.IsPicking);
        // The second pick is open already, so the enemy has had no chance to move between the two.
        Assert.Equal(place, enemy.follower.Progress);

        game.Pick().Run(1);
        Assert.Equal(2, game.Side.info.abilities.Count);
        Assert.Equal((WaveState.WAIT, 1f), (game.Waves.waveState, Time.Scale));
        Assert.Equal("LV 3", game.TextOf("Hud/Level"));
        Assert.True(enemy.follower.Progress > place);
    }

    [Fact]
    public void One_gain_raises_one_level_and_the_rest_is_kept()
    {
        using var game = ShortBattle.Begin();
        var first = PlayerInfoIngame.IngameLevelUpCost;

        // A gain of the cost plus 1000 leads to level 2 with 1000 left over.
        game.Side.info.IncreaseExp(first + 1000, bAnimate: false, 0.1f);

        Assert.Equal((2, 1000), (PlayerInfoIngame.IngameLevel, PlayerInfoIngame.IngameExp));
    }

    [Fact]
    public void An_ability_is_gained_only_as_often_as_it_stacks_and_then_leaves_the_pool()
    {
        using var game = ShortBattle.Begin();
        var info = game.Side.info;
        var ability = info.abilList.First(offer => offer.stackCount > 1);

        // Runs once more than the ability stacks: with a stackCount of 3 it is added four times
        // and only three may count.
        for (var gain = 0; gain <= ability.stackCount; gain++)
            info.AddAbility(ability);

        Assert.DoesNotContain(ability, info.abilList);
        Assert.Equal(ability.stackCount, game.Click("Abilities").FindAll("PanelAbilityInfo/Ability").Count());
    }

    [Fact]
    public void A_pick_with_nothing_to_offer_still_closes()
    {
        using var game = ShortBattle.Begin();
        // An empty pool makes the next level-up open a pick that has no abilities to choose from.
        game.Side.info.abilList.Clear();

        game.Side.info.OnLevelUp();
        game.Pick();

        Assert.True(game.Side.IsPlaying);
    }
}
