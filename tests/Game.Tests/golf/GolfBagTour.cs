/*
 * Walks through the golf bag from the developer panel, checking what it shows against the account
 * that each test prepares. Levelling up, equipping and changing skin are done by clicks. What must
 * last is then read from the deck or character data, after a restart of the game or a reopening of
 * the bag.
 */
namespace Matchkeep.Tests;

public class GolfBagTour
{
    [Theory]
    [InlineData("Balls", "BallPopup", "11", new[] { "+1" })]
    [InlineData("Clubs", "ClubPopup", "42", new[] { "+2", "+0.5" })]
    public void An_item_levels_up_and_shows_its_gains(string tab, string popup, string accuracy, string[] gains)
    {
        // The 50 gold pay for exactly one upgrade: the top bar then reads 0, so the second click
        // on Upgrade at the end brings up the offer to go to the shop.
        using var game = GolfDriving.InDevLobby(player => player.Wallet.Gold = 50).OpenEntry("Golf bag");
        var name = tab.ToLowerInvariant();

        game.Click($"{tab}Tab").Run(0.3f).Snap($"golf/bag-{name}").Click("Item1").Click($"{popup}/Upgrade");
        game.Run(0.45f).Snap($"golf/{name}-level-up");

        Assert.Equal(gains, game.FindAll("Gain").Select(gain => ((Label)gain).Text));
        Assert.Equal(
            (accuracy, "2", "0"),
            (game.TextOf("Accuracy/Value"), game.TextOf("Item1/Level"), game.TextOf("TopBar/Gold"))
        );
        game.Click($"{popup}/Upgrade").Click("GoToShopPopup/Ok").WaitFor("Pages/Shop").WaitUntilGone("GolfBag");
    }

    [Fact]
    public void A_later_level_up_shows_what_that_level_added()
    {
        // Level 5 shows an accuracy of 14 and level 6 shows 15, so the gain must read +1, the
        // difference to the level before and not to the first level.
        using var game = GolfDriving.InDevLobby(player =>
            (player.Wallet.Gold, player.Balls.Items[1]) = (100_000, new() { Level = 5, Pieces = 999 })
        );
        game.OpenEntry("Golf bag").Click("BallsTab").Click("Item1").Run(0.5f);
        Assert.Equal("14", game.TextOf("Accuracy/Value"));

        game.Click("BallPopup/Upgrade").Run(0.45f);

        Assert.Equal(("15", "+1"), (game.TextOf("Accuracy/Value"), game.TextOf("Gain")));
    }

    [Fact]
    public void A_ball_is_compared_with_the_slots_and_takes_its_place()
    {
        // Ball 5 is owned at level 10 while ball 6 is not owned, so a click on Item6 opens no
        // popup. At that level the price is a dash and Upgrade is disabled, although 99 pieces are
        // in stock.
        using var game = GolfDriving.InDevLobby(player => player.Balls.Items[5] = new() { Level = 10, Pieces = 99 });
        game.OpenEntry("Golf bag").Click("BallsTab").Click("Item6").Step();
        Assert.False(game.IsShown("BallPopup"));

        game.Click("Item5").Run(0.5f).Snap("golf/ball-compared");
        Assert.Equal(
            (2, "-", false),
            (game.FindAll("BallDetailInfo").Count(), game.TextOf("Price"), game.CanClick("Upgrade"))
        );
        game.Click("Abilities").Run(0.5f).Snap("golf/abilities");
        game.Find<AbillityPopup>("AbillityPopup").SetText();
        Assert.Contains("가이드 라인의 길이가 증가합니다.", game.TextsOf("AbillityPopup"));

        // Equipping puts ball 5 into the first slot and so takes the mark from ball 1. With Slot2
        // chosen, the same ball is labelled P1, the slot that holds it.
        game.Click("AbillityPopup/Close").Click("Equip").WaitUntilGone("BallPopup");
        Assert.Equal((true, false), (game.IsShown("Item5/Equipped"), game.IsShown("Item1/Equipped")));
        game.Click("Slot2").Click("Item2").Run(0.5f).Snap("golf/ball-empty-slot");
        Assert.Equal("P1", game.TextOf("Item5/OtherSlot"));
        game.RestartIntoLobby();
        Assert.Equal(5, Deck.pve.golfball[0]);
    }

    [Fact]
    public void A_golfer_changes_into_an_owned_skin_only_and_keeps_it()
    {
        using var game = GolfDriving.InDevLobby().OpenEntry("Golf bag").Run(0.3f).Snap("golf/bag-golfers");

        // Skin3 can be selected but not put on, as Change stays disabled for it, while Skin2 can
        // be worn at once.
        game.Click("Item1").Click("Skins").Click("Skin3");
        Assert.False(game.CanClick("Change"));
        game.Click("Skin2").Click("Change").Run(0.3f).Snap("golf/skins");
        Assert.Equal((true, false), (game.IsShown("Skin2/Equipped"), game.IsShown("Skin1/Equipped")));

        game.Click("SelectSkin/Back").Click("CharacterPopup/Close").Click("GolfBag/Back").OpenEntry("Golf bag");
        Assert.Equal(2, CharacterList.Get(1)!.skinId);

        game.Click("Item4").Run(0.5f).Snap("golf/golfer").Click("Abilities").Run(0.5f).Snap("golf/golfer-skills");
        game.Click("CharacterAbillityPopup/Close").Click("Skins").Click("Store").WaitUntilGone("CharacterPopup");
        Assert.Equal((true, false, false), (game.IsShown("Pages/Shop"), game.IsShown("GolfBag"), game.IsShown("Dark")));
    }
}
