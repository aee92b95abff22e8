/*
 * Walks through the shop, its popups and the prize wheels and takes a named snapshot at each state
 * worth looking at. The steps build on one another within a single game: purchases and used-up
 * chests change what later snapshots show, so their order matters. Run gives animations time
 * before a snapshot, and short runs catch a state in motion.
 */
namespace Matchkeep.Tests;

public class ShopTour
{
    [Fact]
    public void The_shop_and_its_popups_in_every_state()
    {
        using var game = Driver.InLobby(player =>
        {
            (player.Wallet.Gold, player.Wallet.Gems) = (12480, 360);
            // Three of the five pieces of the second special are already bought, so two purchases
            // are enough to sell it out.
            player.Specials.Offers = [new(11), new(25, Bought: 3), new(39)];
        });

        game.Click("BottomBar/Shop").Run(1).Snap("shop/top");
        game.Click("Special2")
            .Run(1)
            .Snap("shop/special")
            .Click("ShopDaily/Buy")
            .Run(0.35f)
            .Snap("shop/special-bought");
        game.Click("ShopDaily/Buy").Run(1).Snap("shop/special-sold-out").Click("ShopDaily/Close");
        game.Click("Shop/FreeChest").CloseReveal().Click("Shop/AdChest").WatchAd().CloseReveal();
        // Leaving and entering again brings the page back to its top, where the used chests are
        // drawn.
        game.Click("BottomBar/Home").Click("BottomBar/Shop").Run(1).Snap("shop/used-up");
        MainUIManager.Instance!.OnReleasePlus(QM.Data.RewardType.Gem);
        game.Run(1).Snap("shop/chests").Click("Chest4").Run(1).Snap("shop/chest").Click("ShopChestPopup/Close");
        MainUIManager.Instance.OnReleasePlus(QM.Data.RewardType.Gold);
        game.Run(1).Snap("shop/gold").Click("Pack4").Run(1).Snap("shop/pack").Click("ShopCoinPopup/Close");
        MainUIManager.Instance.OpenWithDrawPopup();
        game.Run(1).Snap("shop/withdrawal").Click("WithDrawPopup/Ok");

        // Nothing has been claimed in this game, so the offer can still open.
        Assert.True(MainUIManager.Instance.OpenSpecialProductPopup6());
        game.Run(1).Snap("shop/free-offer");
    }

    [Fact]
    public void The_wheels_and_their_prize()
    {
        using var game = Driver.InLobby(setup: new() { Dev = true });

        game.Click("Dev").Click("Free wheel").Run(1).Snap("wheel/free");
        game.Click("Spin/Start").Run(2).Snap("wheel/turning").WaitFor("Spin/NoThanks").Snap("wheel/prize");
        game.Click("Spin/NoThanks").Run(1).Snap("wheel/premium").Click("Spin/Cancel");

        Assert.False(game.IsShown("Spin"));
    }
}
