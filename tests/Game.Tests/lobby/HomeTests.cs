namespace Matchkeep.Tests;

public class HomeTests
{
    [Fact]
    public void A_cleared_chapter_pays_its_chest_once_and_an_open_one_can_be_picked_and_played()
    {
        using var game = Driver.InLobby(player => player.Chapters[1] = new() { Clears = 1 });
        Assert.StartsWith("2. ", game.TextOf("ChapterCard/Title"));

        game.Click("Home/Chapters");
        Assert.False(game.CanClick("Chapter3") || game.CanClick("Chapter2/ClearReward"));
        game.Click("Chapter1/ClearReward").WaitFor("OpenReward");
        Assert.True(game.IsShown("Chapter1/Claimed") && game.ReadAccount(player => player.Chapters[1].RewardTaken));

        game.Restart().WaitForScene(SceneNames.Lobby).Click("ChapterCard").Click("ChapterListPage/Back");
        Assert.False(game.Click("ChapterCard").CanClick("Chapter1/ClearReward"));
        Assert.Equal(Chapter.list.Count, game.Find("ChapterListPage").GetAllBelow<ChapterBtn>().Count);
        Assert.StartsWith("1. ", game.Click("Chapter1").TextOf("ChapterCard/Title"));

        GameController.gameType = GameController.GameType.PVP;
        game.Click("Home/Play").WaitForScene(SceneNames.Battle);
        Assert.True(GameController.IsChapter);
        Assert.Equal(1, game.ReadAccount(player => player.ChapterRun!.ChapterId));
    }

    [Fact]
    public void A_chapter_waits_for_stamina_and_what_has_trickled_in_counts()
    {
        using var game = Driver.InLobby(player =>
            (player.Stamina.Stored, player.Stamina.Since) = (4, Driver.StartOfTime.UtcDateTime)
        );

        game.Click("Home/Play").Run(0.5f);
        Assert.Null(game.ReadAccount(player => player.ChapterRun));
        game.Click("StaminaPopup/Close");

        game.Clock.Advance(TimeSpan.FromMinutes(Account.staminaRefillMinute));
        Assert.Equal("5/30", game.Step().TextOf("TopBar/Stamina"));
        game.Click("Home/Play").WaitForScene(SceneNames.Battle);
    }

    [Fact]
    public void The_tower_takes_a_key_and_refuses_without_one()
    {
        using var game = Driver.InLobby(player => player.Tower.Keys = 1);
        Assert.False(game.IsShown("Home/Tower/Refill"));

        game.Click("Home/Tower").Click("InfinitePopup/Start").WaitForScene(SceneNames.Battle);
        Assert.True(GameController.IsInfinity);

        game.Restart().WaitForScene(SceneNames.Lobby);
        Assert.Equal("x 0", game.TextOf("Home/Tower/Stock"));
        Assert.True(game.IsShown("Home/Tower/Refill"));
        game.Click("Home/Tower").Click("InfinitePopup/Start").Click("MessagePopup/Ok").Click("InfinitePopup/Close");
        Assert.True(game.Run(0.5f).CanClick("Home/Play"));
    }

    [Fact]
    public void The_point_chest_opens_when_it_is_full()
    {
        using var game = Driver.InLobby(player => player.Pvp.Points = 10);

        game.Click("Home/PvP").Click("PVPPopup/PointChest").WaitFor("OpenReward");

        Assert.Equal("0 / 10", game.TextOf("PVPPopup/Points"));
        Assert.False(game.Find<Button>("PVPPopup/PointChest").Interactable);
    }

    [Fact]
    public void The_free_chest_counts_down_and_comes_back_by_itself()
    {
        using var game = Driver.InLobby();
        var free = game.TextOf("Home/FreeChest/Caption");
        Assert.True(game.IsShown("BottomBar/FreeBox"));

        game.Click("Home/FreeChest").WaitFor("OpenReward");
        Assert.NotEqual(free, game.TextOf("Home/FreeChest/Caption"));
        Assert.False(game.IsShown("BottomBar/FreeBox"));

        game.Clock.Advance(qxUtil.ParseTime(AdReward.freeBoxRemainTime) - Time.Now);
        Assert.Equal(free, game.Step().TextOf("Home/FreeChest/Caption"));
        Assert.True(AdReward.freeBoxAvailable);
    }

    [Fact]
    public void A_frame_in_which_nothing_changes_allocates_nothing()
    {
        using var game = Driver.InLobby(player => player.Stamina.Stored = 3).Run(12);

        // The countdowns are written once a second, and the clock stands still in these frames.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 60; frame++)
            Runtime.Frame(game.FrameTime);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void The_free_rewards_glow_keeps_its_pace_however_often_it_is_refreshed()
    {
        using var game = Driver.InLobby();
        var glow = game.Find("Home/FreeReward/Glow");

        for (var refresh = 0; refresh < 3; refresh++)
            MainUIManager.Instance!.home.SetRewardBtnLabel();
        var before = glow.LocalAngles.Z;
        game.Step(30);

        Assert.Equal(30, (before - glow.LocalAngles.Z + 360) % 360, tolerance: 1.5);
    }
}
