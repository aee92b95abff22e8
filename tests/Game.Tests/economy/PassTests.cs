/*
 * Exercises the pass from the lobby: claiming rewards in the free and premium lanes, buying steps
 * with gems and meeting the end of a season. The account is set to a chosen step or purse before
 * the lobby loads, the page is worked by clicks, and results are checked on screen and often in
 * the stored account as well. Rewards differ in how they end: currency settles at once, while
 * chests and the ticket open a reveal that must be closed before the next click.
 */
namespace Matchkeep.Tests;

public class PassTests
{
    [Fact]
    public void Every_kind_of_reward_in_both_lanes_is_shown_once_and_the_badge_follows()
    {
        using var game = Driver.InLobby(player => player.Pass.Step = 3);
        // Six rewards are open, three steps in two lanes, yet the badge reads 1, so it does not
        // count them.
        Assert.Equal("1", game.BadgeOf("BattlePass"));

        game.Click("Home/BattlePass").Run(0.5f);
        foreach (var currency in new[] { "Step1/Free", "Step1/Premium", "Step2/Free" })
            game.Click(currency).AssertSettled();
        foreach (var chest in new[] { "Step2/Premium", "Step3/Free" })
            game.Click(chest).CloseReveal().AssertSettled();
        game.Click("Step3/Premium").Click("OpenReward/Tap").AssertSettled();

        Assert.Equal(6, game.FindAll("BattlePassPage/Claimed").Count());
        Assert.False(game.CanClick("Step3/Free") || game.CanClick("Step4/Free"));
        // The ticket must have reached both the client's copy of the account and the stored one,
        // exactly once.
        Assert.Equal((1, 1), (QM.Data.Account.magicBoxTicket, game.ReadAccount(player => player.Wallet.MagicTickets)));
        Assert.Equal("", game.Click("BattlePassPage/Back").BadgeOf("BattlePass"));
    }

    [Fact]
    public void A_step_costs_the_price_shown_and_the_last_one_completes_the_pass()
    {
        // The 130 gems have to cover two unlocks, from 28 to 29 and from 29 to 30.
        using var game = Driver.InLobby(player => (player.Pass.Step, player.Wallet.Gems) = (28, 130));

        game.Click("Home/BattlePass").Run(1.5f);
        Assert.True(game.CanClick("Step28/Unlock"), "the page scrolls to the current step by itself");
        // The price is read from the popup instead of being written here, so the test holds the
        // charge to what the player was shown.
        var price = int.Parse(game.Click("Step28/Unlock").TextOf("NoticeGemBuyBattlepass/Buy"));
        game.Click("NoticeGemBuyBattlepass/Buy").AssertSettled();
        Assert.Equal(
            (130 - price, "29"),
            (game.ReadAccount(player => player.Wallet.Gems), game.TextOf("BattlePassPage/Step"))
        );

        game.Click("Step29/Unlock").Click("NoticeGemBuyBattlepass/Buy").Run(1.5f).Snap("events/pass-complete");
        Assert.Equal(qxJsonTable.getLocalData("Common_Lang", "COMPLETE"), game.TextOf("BattlePassPage/Gauge"));
        Assert.False(game.IsShown("BattlePassPage/Unlock"));
        Assert.True(game.CanClick("Step30/Free"));
    }

    [Fact]
    public void One_gem_too_few_buys_nothing_even_after_leaving_the_page_in_a_hurry()
    {
        using var game = Driver.InLobby(player => player.Wallet.Gems = 14);

        // Leaves and reopens the page with no time run in between, so any work begun by the first
        // visit meets the second one.
        game.Click("Home/BattlePass").Click("BattlePassPage/Back").Click("Home/BattlePass");
        game.Click("Step1/Unlock").Click("NoticeGemBuyBattlepass/Buy");

        Assert.Contains(ErrorCode.TextOf(ErrorCode.NotEnoughGems), game.TextsOf("MessagePopup"));
        Assert.Equal(1, game.ReadAccount(player => player.Pass.Step));
    }

    [Fact]
    public void A_page_left_open_into_the_next_season_is_refused_and_the_next_load_starts_anew()
    {
        using var game = Driver.InLobby(player => player.Pass.Step = 2);
        // The open page keeps offering the old season's reward after the clock has moved on, which
        // is what lets the click reach the refusal.
        game.Click("Home/BattlePass").Clock.Advance(TimeSpan.FromDays(14));

        game.Click("Step2/Free").WaitFor("MessagePopup");
        Assert.Contains(ErrorCode.TextOf(Server.Refusal.Expired().Code), game.TextsOf("MessagePopup"));
        Assert.Equal(qxJsonTable.getLocalData("BattlePass_Lang", "SEASON_OVER"), game.TextOf("BattlePassPage/Time"));

        game.Click("MessagePopup/Ok").AssertSettled().ReloadLobby();
        // A new lobby starts with 4 gifts and 1 notice; the change of season adds two gifts and
        // one notice and puts the pass back at step 1.
        Assert.Equal(("1", "6", "2"), (game.TextOf("BattlePass/Step"), game.BadgeOf("Gifts"), game.BadgeOf("Mail")));
    }
}
