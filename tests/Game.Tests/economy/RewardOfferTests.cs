/*
 * Covers the offers that pay for coming back, watching advertisements or reaching a mark: login
 * rewards, free gold, bubbles, stamina and ticket refills, milestones and two further popups. Most
 * tests set the purse to a known amount, usually zero, so that the totals afterwards are exactly
 * what was paid. Time is moved by hand with game.Clock, and ReloadLobby stands for the player's
 * next start, since several offers renew only when the account is loaded again. WatchAd and
 * CloseAdEarly choose how an advertisement ends.
 */
using Matchkeep.QM.Data;

namespace Matchkeep.Tests;

public class RewardOfferTests
{
    [Fact]
    public void The_login_popup_comes_once_a_day_and_hands_out_the_chosen_weapon_on_days_three_and_seven()
    {
        using var game = Driver.InLobby();

        // Starts at 2 because the lobby opened above is already the first day; six advances then
        // end on day seven.
        for (var day = 2; day <= 7; day++)
        {
            // The reload has to follow the advance, as the popup belongs to the first lobby of the
            // new day.
            game.Clock.Advance(TimeSpan.FromDays(1));
            game.ReloadLobby().WaitFor("LoginReward");
            // On days three and seven there is no close button, so a weapon has to be chosen. On
            // the other days the popup is simply left open until the next reload.
            Assert.Equal(day is not (3 or 7), game.IsShown("LoginReward/Close"));
            if (day is 3 or 7)
                game.Click("LoginReward/Receive").Click("Choice2/BagMySlot").CloseReveal().AssertSettled();
        }

        // A second load on the same day must not bring the popup back.
        Assert.False(game.ReloadLobby().Run(0.5f).IsShown("LoginReward"));
        // The second choice was taken both times, giving 10 pieces of weapon 27 and 6 of weapon
        // 49.
        Assert.Equal((10, 6), game.ReadAccount(player => (player.Weapons[27].Pieces, player.Weapons[49].Pieces)));
    }

    [Fact]
    public void Free_gold_and_the_days_advertisements_pay_in_order_and_only_when_watched()
    {
        using var game = Driver.InLobby(player => (player.Wallet.Gold, player.Wallet.Gems) = (0, 0));

        game.Click("Home/FreeReward").Click("FreeRewardPopup/Free").AssertSettled();
        game.Click("AdReward1/Watch").CloseAdEarly().AssertSettled();
        // The 200 gold is the free gift alone; the advertisement closed early has added nothing
        // and has not opened the second row either.
        Assert.Equal(("200", "0"), (game.TextOf("TopBar/Gold"), game.TextOf("TopBar/Gem")));
        Assert.False(game.CanClick("FreeRewardPopup/Free") || game.CanClick("AdReward2/Watch"));

        for (var place = 1; place <= 3; place++)
            game.Click($"AdReward{place}/Watch").WatchAd().AssertSettled();
        // The three watched advertisements together bring 500 gold and 30 gems on top of the 200.
        Assert.Equal(("700", "30"), (game.TextOf("TopBar/Gold"), game.TextOf("TopBar/Gem")));
        game.Click("AdReward4/Watch").WatchAd().CloseReveal().AssertSettled();
        Assert.Equal((false, "1"), (game.IsShown("FreeRewardPopup/Watch"), game.BadgeOf("Missions")));
    }

    [Fact]
    public void The_free_gold_comes_back_with_the_next_account_load_and_not_when_its_time_runs_out()
    {
        using var game = Driver.InLobby(player => player.Wallet.Gold = 0);
        // Taken from the server's table, so the advance below matches the wait that is really
        // configured.
        var wait = TimeSpan.FromMinutes(game.Server.Tables.AdRewards.FreeGold.WaitMinutes);

        game.Click("Home/FreeReward").Click("FreeRewardPopup/Free").AssertSettled();
        Assert.Equal("Time left  14h 59m", game.TextOf("FreeRewardPopup/Time"));
        game.Clock.Advance(wait);
        Assert.Equal("0s", game.Run(1.5f).TextOf("FreeTime"));
        // The countdown has reached zero, but the button stays off: only the next account load
        // makes the gold available, as the glow after ReloadLobby shows.
        Assert.False(game.CanClick("FreeRewardPopup/Free") || game.IsShown("Home/FreeReward/Glow"));

        Assert.True(game.Click("FreeRewardPopup/Close").ReloadLobby().IsShown("Home/FreeReward/Glow"));
        game.Click("Home/FreeReward").Click("FreeRewardPopup/Free").AssertSettled();
        // Two payments of 200 and no more.
        Assert.Equal("400", game.TextOf("TopBar/Gold"));
    }

    [Fact]
    public void Once_the_days_advertisements_are_over_their_rows_are_drawn_from_the_holder_every_frame()
    {
        using var game = Driver.InLobby();
        game.Click("Home/FreeReward").Click("AdReward1/Watch").WatchAd().AssertSettled();

        game.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal("", game.Step().TextOf("FreeRewardPopup/Time"));
        // Changes the holder directly and calls no refresh; a single step must be enough for the
        // row to follow. Entry 1 of the list belongs to row AdReward1.
        AdReward.list[1].available = true;

        Assert.True(game.Step().CanClick("AdReward1/Watch"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_frame_of_the_open_free_rewards_allocates_nothing_also_once_the_day_is_over(int days)
    {
        using var game = Driver.InLobby().Click("Home/FreeReward");
        game.Clock.Advance(TimeSpan.FromDays(days));
        // Lets opening animations and first-time allocations finish, so that only steady frames
        // are measured.
        game.Run(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Calls the runtime's frame directly to keep the driver's own work out of the count, which
        // covers this thread only. Sixty frames make even one small allocation per frame visible.
        for (var frame = 0; frame < 60; frame++)
            Runtime.Frame(game.FrameTime);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void The_free_rewards_open_by_themselves_once_after_the_days_third_pvp_win()
    {
        using var game = Driver.InLobby();
        // Set after the lobby is up, so it is the return from the missions that finds the third
        // win.
        LoginStat.winPVP = 3;

        // Clicking the popup's Close proves that it opened unasked; the second that follows gives
        // it time to come back, which it must not.
        game.Click("Home/Missions").Click("DaliyMission/Close").Click("FreeRewardPopup/Close").Run(1);

        Assert.False(game.IsShown("FreeRewardPopup"));
    }

    [Fact]
    public void The_last_bubble_of_the_day_pays_and_none_follows()
    {
        // With two of the day's bubbles marked as taken, one is left to appear.
        using var game = Driver.InLobby(player =>
            (player.AdRewards.FlyingTakenToday, player.Wallet.Gems) = ([2, 3], 0)
        );

        game.Run(15).Click("Bubble").WatchAd().CloseReveal().AssertSettled();
        // Leaving the home page and coming back gives a further bubble its chance to appear.
        game.Click("BottomBar/Deck").Click("BottomBar/Home");

        Assert.Equal(("15", false), (game.TextOf("TopBar/Gem"), game.IsShown("Bubble")));
    }

    [Fact]
    public void Playing_without_stamina_offers_a_refill_which_takes_the_price_shown_and_then_points_to_the_shop()
    {
        // The purse holds exactly the price shown, so the first refill leaves 0 gems and the
        // second attempt must fail.
        using var game = Driver.InLobby(player => (player.Stamina.Stored, player.Wallet.Gems) = (0, 20));

        Assert.Equal("20", game.Click("Home/Play").TextOf("StaminaPopup/Buy"));
        game.Click("StaminaPopup/Buy").Click("MessagePopup/Ok").AssertSettled();
        Assert.Equal(("30/30", "0"), (game.TextOf("TopBar/Stamina"), game.TextOf("TopBar/Gem")));

        game.Click("TopBar/Stamina").Click("StaminaPopup/Buy").WaitUntilGone("StaminaPopup");
        Assert.Contains(qxJsonTable.getLocalData("Popup_Lang", "DSC_NOT_ENOUGH_GEM_1"), game.TextsOf());
    }

    [Fact]
    public void The_days_last_advertisement_refills_tickets_and_the_next_is_not_played()
    {
        var earlier = Driver.StartOfTime.UtcDateTime.AddHours(-1);
        // Four of the day's five advertisements are used, the last of them an hour ago, so one
        // watch reaches the limit.
        using var game = Driver.InLobby(player => player.TicketAds = new() { LastTaken = earlier, Taken = 4 });
        var tickets = Account.TicketPVP;

        MainUIManager.Instance!.OpenPopupTicketPopup();
        game.Click("TicketPopup/Watch").WatchAd().Click("MessagePopup/Ok").Run(0.5f);
        // Opened again for the sixth attempt, which must end in the refusal and leave the tickets
        // at plus two.
        MainUIManager.Instance.OpenPopupTicketPopup();
        game.Click("TicketPopup/Watch");

        Assert.Equal((tickets + 2, "5/5"), (Account.TicketPVP, game.TextOf("TicketPopup/Watch")));
        Assert.Contains(ErrorCode.TextOf(ErrorCode.AdLimitReached), game.TextsOf("MessagePopup"));
    }

    /// <summary>
    /// The account stands exactly on the mark, at wave 10 or 90 trophies, so a mark counts as
    /// reached when it is equalled.
    /// </summary>
    [Theory]
    [InlineData("Tower", "Wave10", "Wave15")]
    [InlineData("PvP", "Trophies90", "Trophies150")]
    public void A_milestone_just_reached_pays_and_keeps_its_mark(string mode, string reached, string beyond)
    {
        using var game = Driver.InLobby(player =>
            (player.Tower.BestWave, player.Pvp.BestTrophies, player.Wallet.Gems) = (10, 90, 0)
        );

        game.Click($"Home/{mode}").Click("RewardInfo").Click($"{reached}/Claim").AssertSettled();
        // Reopening draws the list afresh, so the claimed mark must come from the account and not
        // from the click.
        game.Click("RewardInfoPopup/Close").Click("RewardInfo");

        Assert.Equal(("30", true), (game.TextOf("TopBar/Gem"), game.IsShown($"{reached}/Claimed")));
        Assert.False(game.Find($"{beyond}/Claim").Interactable);
    }

    /// <summary>
    /// The best wave is 40 in every row. The third leaves a gap at 10 among later claims: the list
    /// opens at that gap and not after the highest claimed mark.
    /// </summary>
    [Theory]
    [InlineData("Wave3")]
    [InlineData("Wave25", 3, 5, 10, 15, 20)]
    [InlineData("Wave10", 3, 5, 15, 20, 25, 30, 35, 40)]
    public void The_milestones_open_at_the_lowest_that_is_still_to_claim(string next, params int[] claimed)
    {
        using var game = Driver.InLobby(player =>
            (player.Tower.BestWave, player.TowerMilestonesClaimed) = (40, [.. claimed])
        );

        game.Click("Home/Tower").Click("RewardInfo").Run(0.5f);

        // Asks which widget lies at the button's centre, so it fails if the button exists but is
        // scrolled out of view or covered.
        Assert.Equal(
            game.Find($"{next}/Claim"),
            Input.WidgetAt(((Widget)game.Find($"{next}/Claim")).ScreenRect.Centre)
        );
    }

    [Fact]
    public void The_check_in_calendar_shows_its_sample_week_in_the_players_language_and_claims_nothing()
    {
        using var game = Driver.InLobby(setup: new() { Dev = true, Language = "de" });
        // Read before the popup opens, so the claim can be shown to leave the stored purse
        // unchanged.
        var purse = game.ReadAccount(player => (player.Wallet.Gold, player.Wallet.Gems));

        game.Click("Dev").Click("DevPanel/Attendance").WaitFor("AttendanceRewardPopup");
        Assert.Contains("Tag 7", game.TextsOf("AttendanceRewardPopup"));
        game.Click("AttendanceRewardPopup/Claim").Run(1);

        Assert.Equal(purse, game.ReadAccount(player => (player.Wallet.Gold, player.Wallet.Gems)));
        Assert.False(game.IsShown("OpenReward"));
    }

    [Fact]
    public void The_lucky_shot_offer_stores_its_tick_and_forgets_it_again()
    {
        const string Key = "DONT_SHOW_LUCKYSHOTPOPUP";
        using var game = Driver.InLobby();
        MainUIManager.Instance!.OpenLuckyShotPopup();

        game.Click("LuckyShopPopup/Stop");
        Assert.Equal(1, Preferences.GetInt(Key));
        game.Click("LuckyShopPopup/Stop");
        // The default of -1 tells a removed entry from a stored 0: the second click must delete
        // the key, not just clear its value.
        Assert.Equal(-1, Preferences.GetInt(Key, -1));
    }
}
