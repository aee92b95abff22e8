/*
 * Follows a search for a rival from the lobby until the match begins or the player goes back.
 * SearchRival, MeetAiRival and EnterMatch on the driver are the successive stages, and the tests
 * check the screen, connection and match description between them.
 */
namespace Matchkeep.Tests;

public sealed class MatchSearchTests
{
    [Fact]
    public void The_rival_is_shown_and_counted_in_and_the_screen_can_no_longer_be_left()
    {
        using var game = Driver.InLobby().SearchRival();
        Assert.Equal((Account.nick, "LV 1"), (game.TextOf("Player/Nick"), game.TextOf("TargetSearch/Player/Level")));

        game.MeetAiRival();
        Assert.Equal(PVPManager.Instance!.rivalData.nick, game.TextOf("Rival/Nick"));
        Assert.False(game.CanClick("TargetSearch/Back"));

        // The lobby must still be active 1.9 seconds after the count reaches 1, so the match
        // cannot start early.
        game.WaitUntil(() => game.TextOf("TargetSearch/Count") == "1", seconds: 2.1f).Run(1.9f);
        Assert.Equal(SceneNames.Lobby, Scenes.Active.Name);
        game.EnterMatch();
        // The default of -1 tells a stored 0 from a preference that was never written.
        Assert.Equal((true, 0), (GameController.IsPVP, Preferences.GetInt("GameType", -1)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Going_back_ends_the_search_also_before_it_has_connected(bool isConnected)
    {
        using var game = Driver.InLobby();
        if (isConnected)
            game.SearchRival();
        else
            game.Click("PvP").Click("QuickMatch");

        // The extra second gives a connection that was still being made time to turn up after the
        // player has left.
        game.Click("TargetSearch/Back").Run(1);

        Assert.False(NetworkManager.IsConnected() || game.IsShown("TargetSearch"));
    }

    [Fact]
    public void A_stadium_is_searched_in_without_a_tier_and_becomes_the_stage()
    {
        using var game = Driver.InLobby();
        // The search is opened directly below instead of through the QuickMatch button, so the
        // test sends this request itself.
        QM.Http.PVP.BeginGame();
        game.WaitForServer();

        MainUIManager.Instance!.OpenChapterSearch(new() { chapter = 4 });
        Assert.Equal(4, GameInfo.StageNumber);
        game.HoldUntil(NetworkManager.IsMatchStart).MeetAiRival().Snap("pvp/stadium-search").EnterMatch();

        var description = Json.Parse(MatchDescription.ForChapter(4));
        Assert.Equal(("4", false), (description["StageNumber"].AsText, description.Has("tier")));
    }

    [Fact]
    public void A_rival_whose_deck_could_never_be_dealt_gets_the_starting_one()
    {
        using var game = Driver.InLobby();

        // Each slot gets its own number as weapon id, while the starting deck takes its ids ten
        // apart.
        var rival = PvPPlayerData.From(
            Json.Object(MatchDescription.Slots.Select(slot => ($"WeaponId{slot}", (Json)$"{slot}")))
        );

        Assert.Equal([1, 11, 21, 31, 41], rival.weaponList.Select(weapon => weapon.itemId));
    }
}
