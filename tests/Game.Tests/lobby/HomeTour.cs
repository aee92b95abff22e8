/*
 * Tours the lobby with an account rich enough to fill its pages, taking snapshots and checking the
 * figures on the way. Popups are reached by clicks, by returning to the lobby on a new day, or by
 * calling the hub directly. The Dark backdrop serves as the sign that some popup is still open.
 */
namespace Matchkeep.Tests;

public class HomeTour
{
    [Fact]
    public void The_home_page_and_the_ways_into_battle()
    {
        using var game = Driver.InLobby(player =>
        {
            (player.Wallet.Gold, player.Wallet.Gems, player.Stamina.Stored) = (12480, 360, 18);
            // Three stages of progress appear side by side: cleared with the chest taken, cleared
            // with the chest waiting, and begun but not cleared.
            player.Chapters[1] = new()
            {
                BestWave = 10,
                Clears = 1,
                RewardTaken = true,
            };
            player.Chapters[2] = new() { BestWave = 10, Clears = 1 };
            player.Chapters[3] = new() { BestWave = 6 };
            (player.Tower.Keys, player.Tower.Ranked) = (0, new(Waves: 23, Score: 48150, Milliseconds: 1));
            (player.Pvp.Points, player.Pvp.Trophies, player.Tier) = (10, 340, 3);
        });

        game.Run(2).Snap("lobby/home");
        Assert.Equal(["12480", "360"], [game.TextOf("TopBar/Gold"), game.TextOf("TopBar/Gem")]);

        game.Click("ChapterCard").Run(0.5f).Snap("lobby/chapters").Click("ChapterListPage/Back");
        game.Click("Home/Tower").Run(0.5f).Snap("lobby/tower");
        Assert.Equal(["23", "48150"], [game.TextOf("InfinitePopup/Floor"), game.TextOf("InfinitePopup/Score")]);
        game.Click("InfinitePopup/Close").Click("Home/PvP").Run(0.5f).Snap("lobby/pvp");
        Assert.Equal("340", game.TextOf("PVPPopup/Trophies"));
    }

    [Fact]
    public void The_popups_of_a_new_day_follow_one_another_each_once()
    {
        using var game = Driver.InLobby();
        game.ConfigureServer("""{ "notice": { "text": "A new season has begun. Climb the tower!", "banner": 3 } }""");
        game.Clock.Advance(TimeSpan.FromDays(1));

        ReturnToLobby(game).WaitFor("LoginReward");
        // These results arrive while the login reward is open. The notice has to wait until that
        // popup is closed, and nothing may follow the notice.
        foreach (var won in new[] { 1, 0, 1 })
            QM.Http.PVPRes.EndGame(0, $$"""{"win":{{won}}}""");
        Assert.False(game.IsShown("NoticePopup"));
        game.Click("LoginReward/Close").WaitFor("NoticePopup").Run(0.5f).Snap("lobby/notice");
        Assert.False(game.Click("NoticePopup/Ok").Run(0.5f).IsShown("Dark"));

        // With this third win recorded, the next return shows the free reward popup. The return
        // after it must show none, as each popup comes only once.
        QM.Http.PVPRes.EndGame(0, """{"win":1}""");
        ReturnToLobby(game).Click("FreeRewardPopup/Close").WaitUntilGone("Dark");
        Assert.False(ReturnToLobby(game).IsShown("Dark"));

        static Driver ReturnToLobby(Driver game)
        {
            // Goes through the loading scene as a real return does. The step lets the change
            // begin, so that the wait is not met by the lobby being left.
            Scenes.Load(SceneNames.LoadingData);
            return game.Step().WaitForScene(SceneNames.Lobby);
        }
    }

    [Fact]
    public void The_hubs_own_popups_and_effects()
    {
        using var game = Driver.InLobby(setup: new() { Dev = true });
        var hub = MainUIManager.Instance!;

        game.Click("Dev").Run(0.5f).Snap("lobby/dev-panel");
        game.Click("DevPanel/Tutorial finish").Run(0.5f).Snap("lobby/tutorial-finish");
        // Raises an error while the tutorial popup is open; the message must lie on top and leave
        // the popup below usable.
        hub.OpenPopupError(ErrorCode.NoAnswer);
        game.Run(0.5f).Snap("lobby/message-over-popup").Click("MessagePopup/Ok");
        game.Click("TutorialFInishPopup/Confirm").Run(0.9f).Snap("lobby/fly-in");
        hub.ShowFxUpgrade();
        hub.ShowFxSpin();
        hub.ShowFxSpinSelect();
        // After the snapshot, four more seconds must be enough for all three effects to remove
        // themselves from their container.
        game.Run(0.35f).Snap("lobby/fireworks").Run(4);
        Assert.Empty(hub.fxRenderTexture.Children);

        hub.OpenPopupGoToShopPopup(RewardType.Gem);
        game.Run(0.5f).Snap("lobby/go-to-shop").Click("GoToShopPopup/Ok").WaitUntil(() => hub.bottomButtonShop.IsOn);
    }
}
