/*
 * Drives the lobby's deck screen through a simulated game and checks widgets, client tables and
 * the server's account against each other. Each test starts from OnDeckScreen, which can edit the
 * account before the screen opens, then clicks by widget path. IsShown and TextOf read what the
 * player sees, while ReadAccount reads what the server stored, so a change that reaches only one
 * side fails.
 */
using Matchkeep.QM.Data;

namespace Matchkeep.Tests;

public class DeckTests
{
    [Fact]
    public void Each_deck_keeps_its_own_weapons_and_the_one_left_on_show_survives_a_restart()
    {
        using var game = OnDeckScreen(player => player.Weapons[2] = new());

        // Going left from the first deck wraps round to the third, so weapon 2 is equipped in deck
        // 3 while decks 1 and 2 stay as they were.
        game.Click("Bag/Left").Click("Weapon2").Click("WeaponPopup/Equip").WaitUntilGone("WeaponPopup");
        Assert.Equal(("3/3", WeaponList.Get(2)!.name), (game.TextOf("Bag/Number"), game.TextOf("Strip/Name")));
        Assert.Equal((false, true), (game.IsShown("Weapon1/Equipped"), game.IsShown("Weapon2/Equipped")));

        game.Click("Bag/Right");
        Assert.Equal(("1/3", true), (game.TextOf("Bag/Number"), game.IsShown("Weapon1/Equipped")));

        // The step to the right put deck 1 back on show, so deck 3 must be chosen again before the
        // restart. The first slots then read 1, 1, 2 across the three decks.
        game.Click("Bag/Left").Restart().WaitForScene(SceneNames.Lobby);
        Assert.Equal(2, Deck.GetCurWeapon(1)!.itemId);
        Assert.Equal([1, 1, 2], game.ReadAccount(player => player.Decks.Select(deck => deck.Weapons[0]).ToList()));
    }

    [Fact]
    public void Auto_deck_equips_the_strongest_owned_items_and_goes_on_past_a_refusal()
    {
        using var game = OnDeckScreen(player =>
        {
            (player.Weapons[2], player.Weapons[3]) = (new() { Level = 20 }, new() { Level = 2 });
            (player.Weapons[12], player.Weapons[42]) = (new() { Level = 20 }, new() { Level = 20 });
            player.Castles[4] = 1;
        });
        // Cancelling must leave the deck alone, so weapon 1 is still in the first slot although
        // weapon 2 is at level 20.
        game.Click("Bag/Auto").Click("MessagePopup/Cancel").WaitUntilGone("MessagePopup");
        Assert.Equal(1, Deck.GetCurWeapon(1)!.itemId);

        // Only the server's account loses weapon 12; the client still lists it as owned and asks
        // for it. That step is refused, so slot two keeps 11, while the later steps still bring in
        // weapon 42 and castle 4.
        game.EditAccount(player => player.Weapons.Remove(12));
        game.Click("Bag/Auto").Click("MessagePopup/Ok").WaitFor("Weapon42/Equipped");

        var deck = game.ReadAccount(player => player.Decks[0]);
        Assert.Equal([2, 11, 21, 31, 42, 4], [.. deck.Weapons, deck.Castle]);
        Assert.False(game.IsShown("Waiting"));
    }

    [Fact]
    public void Auto_deck_shows_what_it_has_equipped_when_the_server_goes_away_halfway()
    {
        using var game = OnDeckScreen(player => player.Weapons[2] = new() { Level = 20 });
        // The clicks run before the property is set, because the left side of the assignment is
        // evaluated first. From then on replies are held back, which keeps the first request in
        // flight long enough to change the address.
        game.Click("Bag/Auto").Click("MessagePopup/Ok").ServerIsInstant = false;
        game.WaitUntil(() => QM.Http.HttpRequest.InFlight > 0);

        // The first step is on its way to the right address, and the second will not be.
        NetworkManager.Instance!._addrGameServer = "http://127.0.0.1:1";
        game.WaitForServer().WaitFor("MessagePopup");

        // The first step succeeded before the connection failed, so its result must be on show and
        // the waiting overlay gone.
        Assert.True(game.IsShown("Weapon2/Equipped"));
        Assert.False(game.IsShown("Waiting"));
    }

    [Fact]
    public void An_upgrade_costs_what_it_shows_and_gives_what_it_promises()
    {
        // More than a 32-bit integer can hold (2,147,483,647), so a balance cut down anywhere
        // between server and top bar would show.
        const long gold = 5_000_000_000;
        using var game = OnDeckScreen(player => (player.Wallet.Gold, player.Weapons[1].Pieces) = (gold, 3));
        Assert.Equal((true, false), (game.IsShown("Weapon1/Arrow"), game.IsShown("Weapon11/Arrow")));
        game.Click("Weapon1");
        // Both are read before the upgrade, because afterwards the popup shows the figures of the
        // level that follows.
        var (price, promised) = (int.Parse(game.TextOf("Upgrade/Price")), game.TextOf("WeaponPopup/Attack/Next"));

        game.Click("WeaponPopup/Upgrade").Step();

        Assert.Equal(promised, game.TextOf("WeaponPopup/Attack/Value"));
        // Of the 3 pieces the upgrade takes 2, and the leftover 1 is short of the 3 needed next.
        // That is why the arrow and the button must both go off below.
        Assert.Equal(
            ["LV 2", "1/3", "2"],
            new[] { "WeaponPopup/Level", "Weapon1/Pieces", "Strip/Level" }.Select(game.TextOf)
        );
        Assert.Equal($"{gold - price}", game.TextOf("TopBar/Gold"));
        Assert.Equal(gold - price, game.ReadAccount(player => player.Wallet.Gold));
        Assert.False(game.IsShown("Weapon1/Arrow") || game.Find("WeaponPopup/Upgrade").Interactable);
    }

    [Fact]
    public void An_upgrade_without_the_gold_leads_to_the_shops_gold()
    {
        // There are pieces enough for the upgrade, so gold is the only thing missing.
        using var game = OnDeckScreen(player => (player.Wallet.Gold, player.Weapons[1].Pieces) = (0, 3));
        Assert.False(game.IsShown("Weapon1/Arrow"));

        game.Click("Weapon1").Click("WeaponPopup/Upgrade").Click("GoToShopPopup/Ok");

        game.WaitUntil(() => game.CanClick("Shop/Pack6"));
        Assert.Equal(1, game.ReadAccount(player => player.Weapons[1].Level));
    }

    [Fact]
    public void A_weapon_that_is_not_owned_or_at_its_top_level_offers_no_upgrade()
    {
        // With 500 pieces to spare, only the top level can be what stops the upgrade. Weapon 1 is
        // also the one equipped, which is why its Equip button must be inactive too.
        using var game = OnDeckScreen(player => player.Weapons[1] = new() { Level = 20, Pieces = 500 });

        game.Click("Weapon5");
        Assert.True(game.IsShown("Weapon5/Lock"));
        Assert.False(game.IsShown("WeaponPopup/Equip") || game.IsShown("WeaponPopup/Upgrade"));

        game.Click("WeaponPopup/Close").Click("Weapon1");
        Assert.Equal(("MAX", "-"), (game.TextOf("WeaponPopup/Pieces"), game.TextOf("Upgrade/Price")));
        Assert.False(game.IsShown("WeaponPopup/Next") || game.IsShown("Weapon1/Arrow"));
        Assert.False(game.Find("WeaponPopup/Upgrade").Interactable || game.Find("WeaponPopup/Equip").Interactable);
    }

    [Fact]
    public void A_card_of_the_deck_scrolls_the_list_to_its_weapon()
    {
        using var game = OnDeckScreen();
        // Without this check the test would also pass if the weapon had been in view from the
        // start.
        Assert.False(game.CanClick("Weapon41"));

        game.Click(game.FindAll("Strip/BagMySlot").OfType<Widget>().Last()).Run(0.2f);

        Assert.True(game.CanClick("Weapon41"));
    }

    [Fact]
    public void A_castle_is_bought_upgraded_and_equipped_and_leaves_nothing_to_reveal()
    {
        // The balances are exact: castle 2 takes all 300 gems and its first upgrade all 100 gold,
        // so both end at 0. Castle 3 costs more than 300 gems and is refused.
        using var game = OnDeckScreen(player => (player.Wallet.Gems, player.Wallet.Gold) = (300, 100))
            .Click("CastlesTab");
        game.Click("Castle3").Click("CastlePopup/Buy").Run(0.5f);
        Assert.Contains(ErrorCode.TextOf(ErrorCode.NotEnoughGems), game.TextsOf("MessagePopup"));
        // Puts a castle reward in the list by hand, so that finding the list empty after the
        // purchase proves that it was cleared.
        Reward.list.Add(new() { type = RewardType.Castle, param = 2 });

        game.Click("MessagePopup/Ok").Click("CastlePopup/Close").Click("Castle2").Click("CastlePopup/Buy");
        game.Click("CastlePopup/Upgrade").Click("CastlePopup/Equip").WaitUntilGone("CastlePopup");

        Assert.Empty(Reward.list);
        Assert.Equal(["0", "0", "Lv 2"], new[] { "TopBar/Gem", "TopBar/Gold", "Strip/Level" }.Select(game.TextOf));
        Assert.Equal($"{CastleList.Get(2)!.GetHp(2)}", game.TextOf("Strip/Health/Value"));
        Assert.Equal((2, 2), game.ReadAccount(player => (player.Decks[0].Castle, player.Castles[2])));
    }

    [Fact]
    public void A_castle_that_is_not_sold_for_gems_does_not_keep_the_last_ones_buy_button()
    {
        using var game = OnDeckScreen().Click("CastlesTab");
        // Changes the client's own table, so castle 3 has no gem price. Castle 2 is opened first
        // because its visible Buy button is what could linger in the shared popup.
        CastleList.Get(3)!.price_type = 0;

        Assert.True(game.Click("Castle2").IsShown("CastlePopup/Buy"));
        Assert.False(game.Click("CastlePopup/Close").Click("Castle3").IsShown("CastlePopup/Buy"));
    }

    [Fact]
    public void The_next_battle_fights_with_what_the_deck_on_show_holds()
    {
        using var game = OnDeckScreen(player =>
            (player.Weapons[2], player.Wallet.Gold, player.Wallet.Gems) = (new() { Pieces = 3 }, 10_000, 300)
        );
        // Works on the second deck, so a battle that took the first deck instead would bring
        // weapon 1 and fail.
        game.Click("Bag/Right").Click("Weapon2").Click("WeaponPopup/Equip").WaitUntilGone("WeaponPopup");
        game.Click("Weapon2").Click("WeaponPopup/Upgrade").Click("WeaponPopup/Close").Click("CastlesTab");
        game.Click("Castle2").Click("CastlePopup/Buy").Click("CastlePopup/Equip").WaitUntilGone("CastlePopup");

        game.Click("BottomBar/Home").Click("Home/Play").WaitForScene(SceneNames.Battle);

        // The weapon comes from the first battle slot and the castle from the last one.
        var (weapon, castle) = (game.Side.slotInfos[0].weaponInfo, game.Side.slotInfos[^1].castleInfo);
        Assert.Equal((2, 2, 2), (weapon.itemId, weapon.level, castle.itemId));
    }

    static Driver OnDeckScreen(Action<Server.Player>? edit = null) => Driver.InLobby(edit).Click("BottomBar/Deck");
}
