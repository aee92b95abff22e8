/*
 * Covers the venue lists, the stadium page and the entrances to a stadium, which tests reach
 * through the developer panel. Prepared progress, stamina or rivals decide what a page offers, and
 * clicks then lead on to a course, a search or a battle. Results are read from the screen, from
 * preferences and from the account on the server, so a test can tell what was shown from what was
 * stored.
 */
namespace Matchkeep.Tests;

public class VenueTour
{
    [Theory]
    [InlineData("Stadiums", "LastChapter", 10)]
    [InlineData("PvP stadiums", "LastChapter", 10)]
    [InlineData("Tours", "LastTour", 6)]
    public void A_list_opens_at_the_venue_entered_last_and_snaps(string entry, string preference, int count)
    {
        using var game = GolfDriving.InDevLobby(player =>
        {
            // Clears all venues but the last two. With a count of 10, ids 1 to 8 are cleared,
            // which leaves 9 as the furthest open one and 10 locked.
            for (var id = 1; id < count - 1; id++)
                (player.Chapters[id], player.Tours[id]) = (
                    new() { Clears = 1, RewardTaken = true },
                    new() { Clears = 1 }
                );
            player.Tours[count - 1] = new() { BestHoles = 7, BestBalls = 19 };
        });
        var name = entry.ToLowerInvariant().Replace(' ', '-');
        // 99 lies beyond the end of each list, so the list must open at its last venue instead.
        Preferences.SetInt(preference, 99);

        game.OpenEntry(entry).Run(0.5f).Snap($"golf/{name}-locked");
        AssertCentred(count);
        // The drag moves one venue back, and the two seconds let the list come to rest. The Left
        // button then does the same by one more.
        game.Drag("VenueList", new(200, 0)).Run(2).Snap($"golf/{name}");
        AssertCentred(count - 1);
        game.Click("VenueList/Left").Run(2);
        AssertCentred(count - 2);

        // Venue numbers start at 1 and children at 0. A venue counts as centred within two units
        // of the middle of the screen.
        void AssertCentred(int number) =>
            Assert.Equal(Screen.Centre.X, ((Widget)game.Find("Venues").Children[number - 1]).ScreenRect.Centre.X, 2f);
    }

    [Fact]
    public void A_tour_costs_stamina_or_offers_the_refill()
    {
        // One tour takes 5 of the 9 stamina. The 4 left are too few for the second Play, which
        // opens the refill popup and leaves the count of plays at 1.
        using var game = GolfDriving.InDevLobby(player => player.Stamina.Stored = 9);

        game.OpenEntry("Tours").Click("TourList/Rewards").Click("AddRewardPopup/Close").Click("TourList/Play");
        game.WaitForScene(SceneNames.Golf).Click("Back").WaitForLobby().OpenEntry("Tours").Click("TourList/Play");

        Assert.True(game.IsShown("StaminaPopup"));
        Assert.Equal(
            (3, 4, 1),
            (Preferences.GetInt("GameType", 0), Account.Stamina, game.ReadAccount(player => player.Tours[1].Plays))
        );
    }

    [Fact]
    public void The_stadium_page_has_its_own_boards_fills_the_deck_and_starts_a_search()
    {
        // One rival has only trophies and the other only a tower score, so the first name on a
        // board tells which of the two is shown.
        using var game = GolfDriving
            .InDevLobby()
            .AddRival("Duellist", trophies: 90)
            .AddRival("Climber", towerScore: 800);

        game.OpenEntry("Stadiums").Click("ChapterPage/TowerTab").Step(2);
        Assert.Equal("Climber", game.TextOf("Board/Name"));
        game.Click("ChapterPage/PvpTab").Step(2).Snap("golf/stadiums-board");
        Assert.Equal("Duellist", game.TextOf("Board/Name"));

        // Auto asks for confirmation first. The wait ends when the last ball slot is filled,
        // because the deck is not yet complete right after the click.
        game.Click("StadiumsTab")
            .Click("ChapterPage/Auto")
            .Click("MessagePopup/Ok")
            .WaitUntil(() => Deck.pvp.golfball[4] > 0);
        // Four golfers fill the first four slots and the fifth stays 0, which stands for an empty
        // slot.
        Assert.Equal([1, 2, 3, 4, 0], Deck.pvp.character);
        Assert.Equal([2, 1, 3, 4, 5], Deck.pvp.golfclub);
        Assert.Equal([5, 4, 3, 2, 1], Deck.pvp.golfball);

        game.Click("ChapterPage/Deck").Click("ClubsTab").Run(0.5f).Snap("golf/bag-full").Click("GolfBag/Back");
        game.Click("ChapterList/Play").WaitFor("ChapterSearch");
        Assert.Equal(1, Preferences.GetInt("LastChapter", 0));
    }

    [Theory]
    [InlineData("Stadiums", "ChapterList/Play", EntranceType.ChapterRow)]
    [InlineData("Ad entrance", "AdEntrance/Buy", EntranceType.Gems)]
    [InlineData("Ad entrance", "AdEntrance/Watch", EntranceType.Advertisement)]
    public void Every_way_into_a_stadium_leads_to_a_battle(string entry, string button, EntranceType entrance)
    {
        using var game = GolfDriving.InDevLobby().OpenEntry(entry).Click(button);
        // Only the entrance by advertisement has an ad to watch, and it must raise the count to 1;
        // the other two must leave it at 0.
        var adsWatched = entrance == EntranceType.Advertisement ? 1 : 0;
        if (adsWatched > 0)
            game.WatchAd();

        game.WaitUntil(NetworkManager.IsConnected).HoldUntil(NetworkManager.IsMatchStart);
        Assert.Equal(
            (entrance, adsWatched, 1),
            (NetworkManager.entranceType, AdReward.adEntranceCount, Preferences.GetInt("LastChapter", 0))
        );

        game.MeetAiRival().EnterMatch().SkipPick().WaitUntil(() => Scenes.Find<Enemy>() is not null);
    }

    /// <summary>
    /// Turning to another tab lets the entrance still open, while leaving the page cancels it.
    /// </summary>
    [Theory]
    [InlineData("ChapterPage/PvpTab", true)]
    [InlineData("ChapterPage/Back", false)]
    public void The_ad_entrance_waits_for_the_rows_however_quickly_the_page_is_turned(string button, bool opens)
    {
        using var game = GolfDriving.InDevLobby().OpenEntry("Ad entrance").Click(button).Run(0.5f);

        Assert.Equal(opens, game.IsShown("AdEntrance"));
    }

    [Fact]
    public void The_ad_entrance_opens_even_if_a_board_is_chosen_before_it()
    {
        using var game = GolfDriving.InDevLobby().OpenEntry("Ad entrance").Click("ChapterPage/PvpTab").Run(0.2f);

        Assert.True(game.IsShown("AdEntrance"));
    }

    [Fact]
    public void The_tutorial_tour_moves_the_tutorial_on()
    {
        using var game = GolfDriving.InDevLobby().OpenEntry("Tours");
        // The step is set on the client only after the tours are open, so the move from 2 to 3
        // belongs to the click on Play.
        Account.tutorial_step = 2;

        game.Click("TourList/Play").WaitForScene(SceneNames.Golf);

        Assert.Equal((3, 1), (Account.tutorial_step, game.ReadAccount(player => player.Tours[1].Plays)));
    }
}
