/*
 * Walks through the deck screen and its popups, taking a named snapshot of each state, and checks
 * that cards and texts are complete. The first test prepares an account whose levels and pieces
 * produce the states it visits, and the second opens the popup of each listed weapon.
 */
using Matchkeep.QM.Data;

namespace Matchkeep.Tests;

public class DeckTour
{
    [Fact]
    public void The_deck_screen_and_its_popups_in_every_state()
    {
        using var game = Driver.InLobby(player =>
        {
            (player.Wallet.Gold, player.Wallet.Gems) = (12480, 360);
            // Pieces and levels select the states below: weapon 1 can be upgraded, weapon 9 and
            // castle 3 are at level 20, and weapon 19 and castle 4 are left out so that they show
            // as locked and for sale.
            player.Weapons[1] = new() { Level = 4, Pieces = 9 };
            player.Weapons[2] = new() { Level = 2, Pieces = 1 };
            player.Weapons[9] = new() { Level = 20 };
            player.Weapons[14] = new() { Level = 11, Pieces = 30 };
            player.Castles[3] = 20;
        });

        game.Click("BottomBar/Deck").Run(0.5f).Snap("deck/weapons");
        foreach (
            var (card, name) in new[] { ("Weapon1", "upgradable"), ("Weapon9", "top-level"), ("Weapon19", "locked") }
        )
            game.Click(card).Run(0.5f).Snap($"deck/weapon-{name}").Click("WeaponPopup/Close");
        game.Click("Weapon14").Click("WeaponPopup/Upgrade").Run(0.35f).Snap("deck/level-up").Click("WeaponPopup/Close");

        game.Click("CastlesTab").Run(3).Snap("deck/castles");
        foreach (var (card, name) in new[] { ("Castle1", "owned"), ("Castle3", "top-level"), ("Castle4", "for-sale") })
            game.Click(card).Run(0.5f).Snap($"deck/castle-{name}").Click("CastlePopup/Close");
        game.Click("Bag/Auto").Run(0.5f).Snap("deck/auto");

        Assert.Equal(CastleList.list.Count, game.Find("Bag").GetAllBelow<SlotCastle>().Count());
    }

    [Fact]
    public void Every_weapon_has_a_card_and_a_popup_with_all_its_texts_filled()
    {
        using var game = Driver.InLobby(setup: new() { Dev = true }).Click("BottomBar/Deck");

        foreach (var weapon in WeaponList.list)
        {
            game.Click($"Weapon{weapon.itemId}");
            Assert.Equal(weapon.name, game.TextOf("WeaponPopup/Title"));
            // A brace left in a text means a placeholder such as {0} was never filled.
            Assert.DoesNotContain(game.TextsOf("WeaponPopup"), text => text.Contains('{'));
            game.Click("WeaponPopup/Close");
            // Takes one snapshot per ten ids, at 8, 18, 28 and so on, once the popup no longer
            // covers the list.
            if (weapon.itemId % 10 == 8)
                game.WaitUntilGone("WeaponPopup").Snap($"deck/all-{weapon.Class}".ToLowerInvariant());
        }
    }
}
