/*
 * Plays purchases on the shop page through simulated clicks and compares what the screen says with
 * the account the server holds. InShop starts a lobby with a chosen number of gems and opens the
 * page, and PriceOf reads a price off the screen, so most expected balances follow from what the
 * player was shown. A test then clicks an offer, buys in its popup and reads the balance through
 * ReadAccount. Many end in AssertSettled, which waits for the balances and needs an empty
 * Reward.list, so a reveal has to be closed first. Waiting for hours is done by moving game.Clock.
 */
using Matchkeep.QM.Data;

namespace Matchkeep.Tests;

public class ShopTests
{
    [Fact]
    public void A_special_sells_its_five_pieces_and_the_new_weapon_is_counted_on_the_deck_screen()
    {
        // Offers is counted from zero and the widgets from one, so index 1 is the offer behind
        // "Special2". The 25 is the weapon whose pieces are read at the end.
        using var game = InShop(gems: 100, player => player.Specials.Offers[1] = new(25));
        var price = PriceOf(game, "Special2");

        game.Click("Special2");
        // Waiting for the new count after each click keeps the next click from coming before the
        // last purchase has been answered. The texts run from "x 4" to "x 0", which makes five
        // purchases.
        for (var left = 4; left >= 0; left--)
            game.Click("ShopDaily/Buy").WaitUntil(() => game.TextOf("ShopDaily/Left") == $"x {left}");

        Assert.Equal(("Sold out", "Sold out"), (game.TextOf("ShopDaily/Buy"), game.TextOf("Special2/Price")));
        Assert.False(game.Find("ShopDaily/Buy").Interactable || game.Find("Special2").Interactable);
        // The 100 gems have to cover five pieces, so this setup works for a price of up to 20. At
        // a price of 10, 50 gems would be left.
        Assert.Equal((100 - 5 * price, 5), game.ReadAccount(player => (player.Wallet.Gems, player.Weapons[25].Pieces)));
        game.AssertSettled();
        game.Click("ShopDaily/Close").Click("BottomBar/Deck");
        // The badge counts weapons and not pieces: five pieces of one new weapon give "1".
        Assert.Equal(("1", false), (game.TextOf("WeaponsTab/Badge"), game.IsShown("CastlesTab/Badge")));
    }

    [Fact]
    public void The_specials_are_renewed_only_by_an_advertisement_watched_to_its_end_and_only_once()
    {
        using var game = InShop(gems: 0);
        var before = game.TextOf("Special1/Name");

        // The early close comes first, while the button can still be used; after the full
        // advertisement it is disabled.
        game.Click("Shop/Refresh").CloseAdEarly();
        Assert.Equal(before, game.TextOf("Special1/Name"));
        game.Click("Shop/Refresh").WatchAd().Step();

        Assert.NotEqual(before, game.TextOf("Special1/Name"));
        Assert.False(game.Find("Shop/Refresh").Interactable);
    }

    [Fact]
    public void A_special_left_on_show_overnight_is_refused_in_words()
    {
        using var game = InShop(gems: 100).Click("Special1");

        // The popup is already open when the day changes, so the client still offers yesterday's
        // special and the refusal has to come from the server.
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Click("ShopDaily/Buy").Run(0.5f);

        // The expected words are looked up by the refusal's code, so the test does not depend on
        // their wording or language.
        Assert.Contains(ErrorCode.TextOf(Server.Refusal.OfferEnded().Code), game.TextsOf("MessagePopup"));
        Assert.Equal(100, game.ReadAccount(player => player.Wallet.Gems));
    }

    [Theory]
    [InlineData("Special3", "ShopDaily")]
    [InlineData("Chest3", "ShopChestPopup")]
    [InlineData("Pack2", "ShopCoinPopup")]
    public void One_gem_too_few_buys_nothing(string offer, string popup)
    {
        using var game = InShop(gems: 1000);
        // Lowers the client's balance alone; the server still holds 1000 and could sell. A
        // purchase that slipped past the client's check would therefore show as a lower server
        // balance below. The price must be at least 1, since 0 - 1 would wrap round in a ulong.
        Account.gem = (ulong)PriceOf(game, offer) - 1;

        game.Click(offer).Click($"{popup}/Buy").Step();

        Assert.Contains(ErrorCode.TextOf(ErrorCode.NotEnoughGems), game.TextsOf("MessagePopup"));
        Assert.Equal(1000, game.ReadAccount(player => player.Wallet.Gems));
    }

    [Theory]
    [InlineData("Chest3")]
    [InlineData("Chest5")]
    public void A_chest_costs_its_price_and_reveals_as_many_items_as_it_promised(string chest)
    {
        using var game = InShop(gems: 1000);
        var price = PriceOf(game, chest);
        // The popup's texts are read before buying, because the promised number of items has to be
        // compared with what arrives later.
        var promises = game.Click(chest).TextsOf("ShopChestPopup");

        game.Click("ShopChestPopup/Buy").TurnCards();

        // Reward.list still holds the chest's items here. It has to be read before the reveal is
        // closed, after which AssertSettled expects it to be empty.
        Assert.Contains($"{Reward.list.Count} items", promises);
        // The chest pays gems too, so they are added back: a price of 300 with 20 gems found
        // leaves 1000 - 300 + 20 = 720. A chest without gems would fail here on the null.
        var found = Reward.Get(RewardType.Gem, 0)!.num;
        Assert.Equal(1000 - price + found, game.ReadAccount(player => player.Wallet.Gems));
        game.CloseReveal().AssertSettled();
    }

    [Fact]
    public void A_gold_pack_gives_its_amount_for_its_price()
    {
        // The gems are exactly the price of the third pack, so they end at 0, and starting without
        // gold makes the final gold equal the amount bought.
        using var game = InShop(gems: 90, player => player.Wallet.Gold = 0);
        // int.Parse accepts no thousands separator, so the count must be shown as bare digits.
        var amount = int.Parse(game.TextOf("Pack3/Count"));
        Assert.Equal((false, "-10%"), (game.IsShown("Pack1/Discount"), game.TextOf("Pack3/Discount")));

        game.Click("Pack3").Click("ShopCoinPopup/Buy").Click("MessagePopup/Ok");

        Assert.Equal((0, amount), game.ReadAccount(player => (player.Wallet.Gems, player.Wallet.Gold)));
        game.AssertSettled();
    }

    [Fact]
    public void A_purchase_sent_again_after_no_answer_cannot_be_made_a_second_time_meanwhile()
    {
        using var game = InShop(gems: 200, player => player.Wallet.Gold = 0);
        // The popup is opened while the server still runs and the purchase is sent after it has
        // stopped, so the message that appears is about the missing answer.
        game.Click("Pack3").StopServer().Click("ShopCoinPopup/Buy").WaitFor("MessagePopup");

        // A stalled server holds the repeated request open. That gives the test a span in which to
        // see that Buy cannot be clicked.
        game.StartServer().StallServer().Click("MessagePopup/Ok");
        Assert.False(game.Run(1).CanClick("ShopCoinPopup/Buy"));

        game.ReleaseServer().Click("MessagePopup/Ok").AssertSettled();
        // One payment of 90 leaves 110 of the 200 gems; a second one would have left 20.
        Assert.Equal(110, game.ReadAccount(player => player.Wallet.Gems));
    }

    [Fact]
    public void A_chest_whose_reveal_a_restart_cut_short_is_revealed_in_the_next_lobby()
    {
        using var game = InShop(gems: 50);

        // Waits until the reveal is on screen, so that the restart interrupts it after the chest
        // has been granted.
        game.Click("Shop/FreeChest").WaitFor("OpenReward");
        NetworkManager.Instance!.RestartClient();

        game.WaitForLobby().CloseReveal().AssertSettled();
    }

    [Fact]
    public void The_free_chest_is_sold_until_it_is_free_again()
    {
        using var game = InShop(gems: 50);

        game.Click("Shop/FreeChest").CloseReveal();
        // The price can be read once the free opening is used up; the next opening is the paid
        // one.
        var price = PriceOf(game, "Shop/FreeChest");
        game.Click("Shop/FreeChest").CloseReveal();
        game.Clock.Advance(TimeSpan.FromHours(12));
        game.WaitUntilGone("Shop/FreeChest/Timer").Click("Shop/FreeChest").CloseReveal();

        // Of the three openings the middle one costs gems. The last is free again because the
        // clock has moved twelve hours and the timer has gone.
        Assert.Equal(50 - price, game.ReadAccount(player => player.Wallet.Gems));
        game.AssertSettled();
    }

    [Fact]
    public void The_advertisement_chest_opens_for_a_whole_advertisement_and_then_waits()
    {
        using var game = InShop(gems: 0, player => player.Wallet.Gold = 0);

        game.Click("Shop/AdChest").CloseAdEarly();
        // With no gold at the start, anything paid for the unfinished advertisement would show
        // here.
        Assert.Equal(0, game.ReadAccount(player => player.Wallet.Gold));
        game.Click("Shop/AdChest").WatchAd().CloseReveal().AssertSettled();
        Assert.False(game.Find("Shop/AdChest").Interactable);

        game.Clock.Advance(TimeSpan.FromHours(12));
        // The twelve hours make the chest available again, so the message comes from the lack of
        // advertisements and not from the waiting time.
        game.RunOutOfAds().Click("Shop/AdChest");
        Assert.Contains(qxJsonTable.getLocalData("Error_Lang", "NO_RESPOND_AD_1"), game.TextsOf("MessagePopup"));
    }

    [Fact]
    public void The_free_offer_pays_what_it_shows_and_is_then_gone()
    {
        using var game = Driver.InLobby(player => player.Wallet = new(), new() { Dev = true });
        game.Click("Dev").Click("Free offer").WaitFor("BuySpecialProductPopup1");
        // Read before the claim, while the popup is open. The wallet starts out new, so the
        // balances afterwards can be compared with these amounts directly.
        var shown = (
            long.Parse(game.TextOf("BuySpecialProductPopup1/Gems")),
            long.Parse(game.TextOf("BuySpecialProductPopup1/Gold"))
        );

        game.Click("BuySpecialProductPopup1/Claim").Click("MessagePopup/Ok");

        Assert.Equal(shown, game.ReadAccount(player => (player.Wallet.Gems, player.Wallet.Gold)));
        game.AssertSettled();
        // Opening reports false once the offer has been claimed.
        Assert.False(MainUIManager.Instance!.OpenSpecialProductPopup6());
    }

    [Theory]
    [InlineData("en", false)]
    [InlineData("ko", true)]
    public void The_page_leads_to_the_magic_chest_the_odds_and_in_Korean_the_notice(string language, bool hasNotice)
    {
        using var game = Driver.InLobby(setup: new() { Language = language }).Click("BottomBar/Shop");
        List<string> opened = [];
        // Collects the addresses in a list instead of handing them to a browser. The exact
        // comparison below also shows that the magic chest opened none.
        Device.OpenUrl = opened.Add;

        game.Click("Shop/MagicChest").Click("MasicChestPopup/Close").Click("Shop/Odds");

        Assert.Equal([$"{game.Server.Url}/chest-odds"], opened);
        Assert.Equal(hasNotice, game.IsShown("Shop/Withdraw"));
        if (hasNotice)
            game.Click("Shop/Withdraw").Click("WithDrawPopup/Ok");
    }

    [Theory]
    [InlineData(60)]
    [InlineData(15)]
    public void The_plus_buttons_scroll_to_their_sections_and_the_tab_starts_at_the_top(int framesPerSecond)
    {
        using var game = Driver.InLobby();
        // The scroll has to reach the same place with steps of 1/60 and of 1/15 of a second, so it
        // must not depend on the number of frames.
        game.FrameTime = 1f / framesPerSecond;

        // A value of 1 is the top of the page, so gold lies almost at the bottom and the gems at
        // 0.4.
        Assert.Equal(0.01f, game.Click("TopBar/Gold").Run(1).Find<ScrollView>("Pages/Shop").Value, tolerance: 0.005);
        Assert.Equal(0.4f, game.Click("TopBar/Gem").Run(1).Find<ScrollView>("Pages/Shop").Value, tolerance: 0.005);
        // The page was left at 0.4, so a value of 1 shows that entering by the tab resets the
        // scroll.
        game.Click("BottomBar/Home").Click("BottomBar/Shop").Run(1);
        Assert.Equal(1, game.Find<ScrollView>("Pages/Shop").Value);
    }

    [Theory]
    [InlineData("Shop")]
    [InlineData("Deck")]
    public void Most_frames_of_a_page_at_rest_allocate_nothing(string tab)
    {
        using var game = Driver.InLobby(player => player.Weapons[1].Pieces = 9);
        // Taking the free chest starts its countdown, and five seconds at rest let the animations
        // of the reveal and the page change end before measuring.
        game.Click("BottomBar/Shop").Click("Shop/FreeChest").CloseReveal().Click($"BottomBar/{tab}").Run(5);

        // The countdowns write once a second.
        Assert.InRange(Enumerable.Range(0, 120).Count(_ => Allocates()), 0, 10);

        bool Allocates()
        {
            // The clock moves along with the frames so that the countdowns really run. It is moved
            // before the first reading, so its own allocations are not counted.
            game.Clock.Advance(TimeSpan.FromSeconds(game.FrameTime));
            // Counts this thread alone, so work on other threads does not disturb the result.
            var before = GC.GetAllocatedBytesForCurrentThread();
            Runtime.Frame(game.FrameTime);
            return GC.GetAllocatedBytesForCurrentThread() > before;
        }
    }

    /// <summary>
    /// The gems are set first and edit runs after them on the same player, so edit may overrule
    /// them. Adding a null edit to the delegate leaves the first step as it is.
    /// </summary>
    static Driver InShop(int gems, Action<Server.Player>? edit = null) =>
        Driver.InLobby((player => player.Wallet.Gems = gems) + edit).Click("BottomBar/Shop").Step();

    static int PriceOf(Driver game, string offer) => int.Parse(game.TextOf($"{offer}/Price"));
}
