/*
 * Checks the lobby's home page against prepared accounts: chapters, stamina, the tower, the chests
 * and the animated decorations. Clicks go through the page, and results are read both from its
 * texts and from the server's account. Waiting times are skipped by advancing the game's clock.
 * The tests of allocations and glints instead run single frames and compare what each one costs or
 * shows.
 */
namespace Matchkeep.Tests;

public class HomeTests
{
    [Fact]
    public void A_cleared_chapter_pays_its_chest_once_and_an_open_one_can_be_picked_and_played()
    {
        // With chapter 1 cleared, the card moves on to chapter 2. Chapter 3 stays locked because 2
        // is not cleared, and 2 has no chest to give for the same reason.
        using var game = Driver.InLobby(player => player.Chapters[1] = new() { Clears = 1 });
        Assert.StartsWith("2. ", game.TextOf("ChapterCard/Title"));

        game.Click("Home/Chapters");
        Assert.False(game.CanClick("Chapter3") || game.CanClick("Chapter2/ClearReward"));
        game.Click("Chapter1/ClearReward").WaitFor("OpenReward");
        Assert.True(game.IsShown("Chapter1/Claimed") && game.ReadAccount(player => player.Chapters[1].RewardTaken));

        // The restart shows that the claim outlives the session. The list is then opened, closed
        // and opened again, so that the count of rows below would reveal any that were added
        // twice.
        game.Restart().WaitForScene(SceneNames.Lobby).Click("ChapterCard").Click("ChapterListPage/Back");
        Assert.False(game.Click("ChapterCard").CanClick("Chapter1/ClearReward"));
        Assert.Equal(Chapter.list.Count, game.Find("ChapterListPage").GetAllBelow<ChapterBtn>().Count);
        Assert.StartsWith("1. ", game.Click("Chapter1").TextOf("ChapterCard/Title"));

        // Leaves a different game type behind, so that IsChapter can only hold if Play sets the
        // type itself.
        GameController.gameType = GameController.GameType.PVP;
        game.Click("Home/Play").WaitForScene(SceneNames.Battle);
        Assert.True(GameController.IsChapter);
        Assert.Equal(1, game.ReadAccount(player => player.ChapterRun!.ChapterId));
    }

    [Fact]
    public void A_chapter_waits_for_stamina_and_what_has_trickled_in_counts()
    {
        // 4 stamina are one too few for a chapter. Since marks when refilling began, so one refill
        // period later the count is 5 and Play goes through.
        using var game = Driver.InLobby(player =>
            (player.Stamina.Stored, player.Stamina.Since) = (4, Driver.StartOfTime.UtcDateTime)
        );

        game.Click("Home/Play").Run(0.5f);
        // The refused click must not leave a run on the server.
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

        // Starting the tower spent the only key, and the restart reads the stock anew. Start now
        // brings a message instead of the battle, and the home page must be clickable again once
        // both popups are closed.
        game.Restart().WaitForScene(SceneNames.Lobby);
        Assert.Equal("x 0", game.TextOf("Home/Tower/Stock"));
        Assert.True(game.IsShown("Home/Tower/Refill"));
        game.Click("Home/Tower").Click("InfinitePopup/Start").Click("MessagePopup/Ok").Click("InfinitePopup/Close");
        Assert.True(game.Run(0.5f).CanClick("Home/Play"));
    }

    [Fact]
    public void The_point_chest_opens_when_it_is_full()
    {
        // 10 points fill the chest exactly. Opening it uses them all up, which also disables the
        // button.
        using var game = Driver.InLobby(player => player.Pvp.Points = 10);

        game.Click("Home/PvP").Click("PVPPopup/PointChest").WaitFor("OpenReward");

        Assert.Equal("0 / 10", game.TextOf("PVPPopup/Points"));
        Assert.False(game.Find<Button>("PVPPopup/PointChest").Interactable);
    }

    [Fact]
    public void The_free_chest_counts_down_and_comes_back_by_itself()
    {
        using var game = Driver.InLobby();
        // Remembers the caption of an available chest, to compare with it during and after the
        // countdown.
        var free = game.TextOf("Home/FreeChest/Caption");
        Assert.True(game.IsShown("BottomBar/FreeBox"));

        game.Click("Home/FreeChest").WaitFor("OpenReward");
        Assert.NotEqual(free, game.TextOf("Home/FreeChest/Caption"));
        Assert.False(game.IsShown("BottomBar/FreeBox"));

        // Moves the clock by just the time that remains, so one step must be enough for the page
        // to notice without a click.
        game.Clock.Advance(qxUtil.ParseTime(AdReward.freeBoxRemainTime) - Time.Now);
        Assert.Equal(free, game.Step().TextOf("Home/FreeChest/Caption"));
        Assert.True(AdReward.freeBoxAvailable);
    }

    [Fact]
    public void A_frame_in_which_nothing_changes_allocates_nothing()
    {
        // The 12 seconds beforehand let the opening of the lobby settle, as its one-time
        // allocations would otherwise be counted.
        using var game = Driver.InLobby(player => player.Stamina.Stored = 3).Run(12);

        // The countdowns are written once a second, and the clock stands still in these frames.
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Frames are run directly and not through the driver, so that only the game's own work
        // falls between the two readings.
        for (var frame = 0; frame < 60; frame++)
            Runtime.Frame(game.FrameTime);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void The_glints_sweep_their_drawn_frames_and_rest_as_long_as_the_strip_makes_them()
    {
        using var game = Driver.InLobby().Run(2);
        (string Button, float RestSeconds)[] glints = [("Play", 4), ("BattlePass", 4), ("PvP", 5.5f)];
        // Overlays, frames and the table of results are all created before the count starts, so
        // that the loop itself allocates nothing.
        var overlays = glints.Select(glint => game.Find<Image>($"Home/{glint.Button}/Shine")).ToArray();
        var strip = Picture
            .AllIn("ui")
            .Where(picture => picture.Path.StartsWith("ui/shine_", StringComparison.Ordinal));
        var frames = strip.Select(picture => picture.Path).ToArray();

        // One row for each overlay and one column for each of 1200 frames, with null where the
        // overlay is hidden. The span must hold at least three sweeps of each glint, as the first
        // is dropped and two starts are needed for a period.
        var shown = new string?[overlays.Length, 20 * 60];
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < shown.GetLength(1); frame++)
        {
            Runtime.Frame(game.FrameTime);
            for (var overlay = 0; overlay < overlays.Length; overlay++)
                shown[overlay, frame] = overlays[overlay].Visible ? overlays[overlay].Picture?.Path : null;
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // The play button and the pass share a strip.
        Assert.Equal(ShownBy(0), ShownBy(1));
        foreach (var (glint, overlay) in glints.Select((glint, overlay) => (glint, overlay)))
        {
            var sweeps = SweepsOf(overlay);
            // The first and last pictures of the strip are never seen lit, so a sweep shows two
            // fewer than the strip has.
            Assert.All(sweeps, sweep => Assert.Equal(frames[1..^1], sweep.Pictures));

            // A sweep steps from the second frame to the last, rests until past its time, and one more step brings
            // back the second.
            var secondsPerFrame = sweeps[0].Frames / (frames.Length - 2f) * game.FrameTime;
            // For example, a strip of 10 pictures held for 3 frames each is lit for 24 frames, and
            // 24 / 8 gives back the 3. The period is then 9 steps of 3 frames plus the rest. It
            // may come out up to one and a half frames longer, since a step can only happen on a
            // frame.
            var period = (sweeps[1].Start - sweeps[0].Start) * game.FrameTime;
            var expected = (frames.Length - 1) * secondsPerFrame + glint.RestSeconds;
            Assert.InRange(period, expected, expected + 1.5f * game.FrameTime);
        }

        IEnumerable<string?> ShownBy(int overlay) =>
            Enumerable.Range(0, shown.GetLength(1)).Select(frame => shown[overlay, frame]);

        // Each run of frames in which the overlay is lit, and the pictures that it shows in turn.
        List<(int Start, int Frames, List<string> Pictures)> SweepsOf(int overlay)
        {
            List<(int Start, int Frames, List<string> Pictures)> found = [];
            for (var frame = 0; frame < shown.GetLength(1); frame++)
                if (shown[overlay, frame] is not { } picture)
                    continue;
                else if (frame > 0 && shown[overlay, frame - 1] is { } previous)
                {
                    // This is a copy of the tuple, so the longer count has to be stored back. The
                    // list of pictures is shared with the stored tuple, so adding to it here is
                    // enough.
                    var sweep = found[^1];
                    found[^1] = sweep with { Frames = sweep.Frames + 1 };
                    if (previous != picture)
                        sweep.Pictures.Add(picture);
                }
                else
                    found.Add((frame, 1, [picture]));
            // The first may have begun before the count did.
            return found[1..];
        }
    }

    [Fact]
    public void The_free_rewards_glow_keeps_its_pace_however_often_it_is_refreshed()
    {
        using var game = Driver.InLobby();
        var glow = game.Find("Home/FreeReward/Glow");

        // If each refresh started one more rotation, the glow would turn several times too fast.
        for (var refresh = 0; refresh < 3; refresh++)
            MainUIManager.Instance!.home.SetRewardBtnLabel();
        var before = glow.LocalAngles.Z;
        game.Step(30);

        // The glow turns by one degree a frame with a falling angle. Adding 360 before the
        // remainder handles the wrap: from 10 to 340 gives (10 - 340 + 360) % 360 = 30.
        Assert.Equal(30, (before - glow.LocalAngles.Z + 360) % 360, tolerance: 1.5);
    }
}
