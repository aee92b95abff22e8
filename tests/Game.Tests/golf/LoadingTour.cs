/*
 * Follows the ways through the loading screens: from the splash or the lucky shot to the course,
 * from the progress screen to the lobby, and back to the lobby when a match gives no answer. The
 * GameType preference shows which kind of game was chosen on the way.
 */
namespace Matchkeep.Tests;

public class LoadingTour
{
    [Fact]
    public void Without_a_match_the_splash_leads_straight_to_the_course()
    {
        using var game = Driver.InScene(SceneNames.Splash).Snap("golf/splash");
        // Starts from another value, so the 0 read at the end must have been written by the tap.
        Preferences.SetInt("GameType", 1);

        game.Click("Tap").WaitForScene(SceneNames.Golf);

        Assert.Equal(0, Preferences.GetInt("GameType", -1));
    }

    [Fact]
    public void A_match_that_never_answers_leads_back_to_the_lobby()
    {
        using var game = Driver.InLobby();
        NetworkManager.Instance!.MatchStart(NetworkManager.MakeMatchData());

        Loading.Open(GolfGame.AgainstAi);
        game.WaitFor("MessagePopup").Run(0.5f).Snap("golf/loading-lost").Click("MessagePopup/Ok");

        game.Click("BottomBar/Deck").WaitFor("Bag");
        // The tab click before this also proves that the lobby takes input again.
        Assert.False(game.IsShown("Progress") || Scenes.IsLoaded(SceneNames.Golf));
    }

    [Fact]
    public void The_lucky_shot_leads_to_the_course()
    {
        using var game = GolfDriving
            .InDevLobby()
            .OpenEntry("Lucky shot offer")
            .Click("Go")
            .WaitForScene(SceneNames.Golf);

        Assert.Equal(4, Preferences.GetInt("GameType", -1));
    }

    [Fact]
    public void The_progress_screen_fills_and_opens_the_lobby()
    {
        using var game = Driver.InScene(SceneNames.Progress);

        game.WaitUntil(() => game.TextOf("Progress/Caption") == "75%").Run(0.1f).Snap("golf/progress");

        game.WaitForScene(SceneNames.Lobby);
    }
}
