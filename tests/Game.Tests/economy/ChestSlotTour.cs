/*
 * Tours the lobby's chest slots: unlocking over time, opening early for gems, the second chest for
 * an advertisement, the tutorial and the magic chest. Each test gives the server's player its
 * chests before the lobby starts, acts through clicks and the game's clock, and compares the
 * screen with the stored account. Reward holds the contents of the chest being opened, so amounts
 * are read from it before the reveal is closed.
 */
using StoredChest = Matchkeep.Server.SlotChest;

namespace Matchkeep.Tests;

public sealed class ChestSlotTour
{
    const int Wooden = 1;
    /// <summary>
    /// Takes 15 minutes to unlock.
    /// </summary>
    const int Silver = 2;

    /// <summary>An hour or 24 gems.</summary>
    const int Golden = 3;
    /// <summary>
    /// Costs 100 gems if opened before its unlocking has begun.
    /// </summary>
    const int Royal = 5;

    /// <summary>
    /// The game's own start time in UTC. Unlock times are set relative to it, so a chest given Now
    /// is ready from the start.
    /// </summary>
    static readonly DateTime Now = Driver.StartOfTime.UtcDateTime;

    /// <summary>
    /// Zones on both sides of UTC, one with a half hour: the countdown must not depend on the
    /// device's local time.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-9.5)]
    [InlineData(13)]
    public void An_unlocking_goes_on_across_a_restart_and_opening_early_costs_the_gems_shown(double zoneHours)
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("Far", TimeSpan.FromHours(zoneHours), null, null);
        using var game = Driver.InLobby(Holding(new(Golden), new(Royal), new(Silver)), new() { TimeZone = zone });
        game.Run(0.5f).Snap("chests/locked");
        Assert.Equal(Text("TIMER_H", 1), game.TextOf("Slot1/Caption"));
        Assert.Equal(Text("TIMER_M", 15), game.TextOf("Slot3/Caption"));
        Assert.False(game.CanClick("Slot4"));

        game.Click("Slot1").Run(0.5f).Snap("chests/popup-unlock").Click("OpenChestPopup/Unlock");
        // 28 of the 60 minutes pass. The little time that the game itself runs brings the rest
        // just below 32 minutes, hence the 31 below.
        game.WaitUntilGone("OpenChestPopup").Clock.Advance(TimeSpan.FromMinutes(28));
        game.Restart().WaitForScene(SceneNames.Lobby).Run(1);
        // The restarted lobby may come up with a popup that would lie over the slots.
        MainUIManager.Instance!.CloseOpenedPopup();

        game.Step().Snap("chests/unlocking");
        Assert.StartsWith("31", game.TextOf("Slot1/Countdown"));
        // At 24 gems an hour one gem buys 2.5 minutes. Between 31 and 32 minutes left make 12.4 to
        // 12.8 gems, rounded up to 13.
        Assert.Equal("13", game.TextOf("Slot1/Price"));
        game.Click("Slot1").Run(0.5f).Snap("chests/popup-early");
        Assert.Equal("13", game.TextOf("OpenNow/Amount"));

        game.Click("OpenNow").TurnCards().Run(2);
        var gemsInside = Reward.Get(RewardType.Gem, 0)!.num;
        Assert.Equal(8, game.FindAll("OpenRewardAtOnce/RewardItem").Count());
        game.CloseReveal();
        // The player starts with 100 gems, pays 13 and gets back those found in the chest, on the
        // server as well as in the top bar.
        Assert.Equal(100 - 13 + gemsInside, game.ReadAccount(player => player.Wallet.Gems));
        Assert.Equal($"{100 - 13 + gemsInside}", game.TextOf("TopBar/Gem"));
        Assert.False(game.CanClick("Slot1"));
        Assert.False(game.IsShown("OpenReward"));
    }

    [Fact]
    public void While_one_chest_unlocks_another_costs_its_full_price_and_stays_shut_without_the_gems()
    {
        using var game = Driver.InLobby(player =>
        {
            // Holding only returns an action, so it has to be called on the player here for the
            // chests to be set.
            Holding(new(Golden, Now.AddMinutes(30)), new(Royal))(player);
            // One gem short of the price of 100.
            player.Wallet.Gems = 99;
        });

        game.Click("Slot2").Run(0.5f).Snap("chests/popup-out-of-turn");
        // Only one chest unlocks at a time, so the popup of the second offers just the opening for
        // gems.
        Assert.False(game.IsShown("OpenChestPopup/Unlock"));
        Assert.Equal("100", game.TextOf("OpenNow/Amount"));

        Assert.Contains(ErrorCode.TextOf(1102), game.Click("OpenNow").TextsOf("MessagePopup"));
        // Index 1 is Slot2: the refused opening must not have taken the chest.
        Assert.NotNull(game.ReadAccount(player => player.ChestSlots[1]));
    }

    [Fact]
    public void The_popup_closes_when_the_time_is_up_and_the_chest_then_opens_for_nothing()
    {
        using var game = Driver.InLobby(Holding(new(Silver, Now.AddMinutes(1)), new(Wooden)));
        game.Click("Slot1").Run(0.5f).Clock.Advance(TimeSpan.FromMinutes(1));

        // The clock stands exactly at the end of the unlocking, which already counts as ready, and
        // the popup has to close by itself.
        game.WaitUntilGone("OpenChestPopup", seconds: 0.5f).Run(1).Snap("chests/ready");
        Assert.False(game.IsShown("Popups/Dark"));

        game.Click("Slot1").CloseReveal();
        Assert.Equal(100, game.ReadAccount(player => player.Wallet.Gems));
        // With the first chest gone nothing is unlocking, so the next may begin.
        Assert.True(game.Click("Slot2").IsShown("OpenChestPopup/Unlock"));
    }

    [Fact]
    public void A_wooden_chest_is_followed_by_one_more_for_a_whole_advertisement()
    {
        using var game = Driver.InLobby(Holding(new(Wooden, Now)));
        game.Click("Slot1").CloseReveal().Run(1.5f).Snap("reveal/one-more");
        // Read after the first chest has been paid out, so that a later difference comes from the
        // second one alone.
        var gold = game.ReadAccount(player => player.Wallet.Gold);
        Assert.True(game.IsShown("OpenReward/Chest"));
        Assert.Equal("0/5", game.TextOf("OneMore/Count"));

        // An advertisement closed early earns nothing, and the offer stays open for another try.
        game.Click("OneMore/Watch").Run(0.5f).Snap("reveal/one-more-confirm").Click("MessagePopup/Ok").CloseAdEarly();
        Assert.Equal(gold, game.ReadAccount(player => player.Wallet.Gold));

        game.Click("OneMore/Watch").Click("MessagePopup/Ok").WatchAd().TurnCards();
        gold += Reward.Get(RewardType.Gold, 0)!.num;
        Assert.False(game.CloseReveal().IsShown("OpenReward"));
        Assert.Equal(gold, game.ReadAccount(player => player.Wallet.Gold));
        // The top bar is given three seconds to arrive at the new amount.
        Assert.Equal($"{gold}", game.Run(3).TextOf("TopBar/Gold"));
    }

    [Fact]
    public void Only_a_chest_from_a_slot_brings_the_offer_and_it_can_be_declined()
    {
        using var game = Driver.InLobby(Holding(new(Wooden, Now)));

        // The free chest is no slot's chest, so closing its reveal ends the matter without an
        // offer.
        Assert.False(game.Click("FreeChest").CloseReveal().IsShown("OpenReward"));
        Assert.False(game.Click("Slot1").CloseReveal().Click("OneMore/Decline").IsShown("OpenReward"));
    }

    [Fact]
    public void The_tutorial_points_at_the_buttons_and_ends_with_its_chest()
    {
        using var game = Driver.InLobby(player => player.TutorialStep = 2);

        game.Click("Slot1").Run(0.5f).Snap("chests/popup-tutorial");
        // At this step the popup has no way out but the button that the tutorial points at.
        Assert.False(game.IsShown("OpenChestPopup/Close"));
        // The unlocking is begun first, and the same slot then offers to finish it at once.
        game.Click("OpenChestPopup/Unlock").Click("Slot1").Click("OpenNow").CloseReveal();

        Assert.False(game.IsShown("OpenReward"));
        Assert.Equal(3, game.ReadAccount(player => player.TutorialStep));
    }

    [Fact]
    public void The_tutorial_explains_the_offer_and_its_chest_drops_anew()
    {
        using var game = Driver.InLobby(player => (player.TutorialStep, player.ChestSlots[0]) = (2, new(Wooden, Now)));

        game.Click("Slot1").CloseReveal().Run(1.5f).Snap("reveal/one-more-tutorial");
        // Outside the tutorial the chest is on show along with the offer. Here it is absent until
        // the advertisement has been watched.
        Assert.False(game.IsShown("OpenReward/Chest"));
        game.Click("OneMore/Watch").Click("MessagePopup/Ok").WatchAd();

        Assert.True(game.IsShown("OpenReward/Chest"));
        Assert.False(game.CloseReveal().IsShown("OpenReward"));
    }

    [Fact]
    public void The_magic_chest_takes_the_last_ticket()
    {
        using var game = Driver.InLobby(player => player.Wallet.MagicTickets = 1);
        MainUIManager.Instance!.OpenMasicChestPopup();

        game.Run(0.5f).Snap("chests/magic").Click("MasicChestPopup/Open").Run(1.5f).Snap("reveal/chest-magic");
        Assert.Equal(3, game.TurnCards().FindAll("OpenRewardAtOnce/RewardItem").Count());
        // Closing the reveal leads back to the popup, which must now show no tickets and no button
        // to open.
        game.CloseReveal().Snap("chests/magic-no-ticket");

        Assert.Equal("x 0", game.TextOf("MasicChestPopup/Tickets"));
        Assert.False(game.IsShown("MasicChestPopup/Open"));
    }

    /// <summary>
    /// Replaces all four slots of the player. A null is an empty slot, and the fourth is always
    /// empty.
    /// </summary>
    static Action<Server.Player> Holding(StoredChest first, StoredChest? second = null, StoredChest? third = null) =>
        player => player.ChestSlots = [first, second, third, null];

    /// <summary>
    /// Takes the expected text from the game's own language table, so that the tests don't repeat
    /// its wording.
    /// </summary>
    static string Text(string key, int value) => qxJsonTable.formatLocalData("Main_Lang", key, value);
}
