/*
 * Plays whole battles with a good or an idle player and checks what the server has stored from the
 * reports. ReadAccount gives the server's side, while the Driver gives the game's own counters and
 * screens. Reports arrive some time after the event, so the tests wait for the server's state or
 * for the result screen before comparing.
 */
using Matchkeep.Server;

namespace Matchkeep.Tests;

/// <summary>Whole battles, and what the server makes of their reports.</summary>
public sealed class RunTests
{
    [Theory]
    [InlineData(Prowess.Good, true)]
    [InlineData(Prowess.Idle, false)]
    public void The_server_credits_the_waves_of_a_chapter_that_were_cleared(Prowess prowess, bool wins)
    {
        using var game = Driver.InBattle();

        game.PlayAs(prowess).PlayToEnd();
        // The outcome is filled in only when the server has handled the final report; the progress
        // read below depends on it.
        game.WaitUntil(() => game.ReadAccount(player => player.ChapterRun!.Outcome is not null));

        var progress = game.ReadAccount(player => player.Chapters[1]);
        // A win counts ten waves and one clear. A defeat does not count the wave it happened in:
        // falling in wave 4 gives a best wave of 3.
        Assert.Equal(wins ? (10, 1) : (game.Waves.wave - 1, 0), (progress.BestWave, progress.Clears));
        Assert.False(game.IsShown("PowerUps"));
    }

    [Theory]
    [InlineData(Prowess.Good)]
    [InlineData(Prowess.Idle)]
    public void The_first_chapter_pays_on_the_server_what_its_result_shows(Prowess prowess)
    {
        using var game = Driver.InBattle();
        var before = Purse.Of(game);
        game.FrameTime = 1 / 30f;

        game.PlayAs(prowess).PlayToEnd();
        game.WaitFor("UIResult/Continue").Run(1.3f);

        var shown = Purse.Shown(game, "UIResult");
        var (chests, goldInChests) = game.ReadAccount(player =>
        {
            // The slot chest is listed last, as on the screen. Its contents are not counted, since
            // it has yet to be opened.
            var (granted, slotChest) = (player.ChapterRun!.Outcome!.Chests, player.ChapterRun.Outcome.SlotChest);
            // An item with a refund counts as the refund in place of its prize.
            return (
                granted.Select(chest => chest.ChestId).Concat(slotChest is { } slot ? [slot] : []).ToList(),
                granted.SelectMany(chest => chest.Items).Sum(item => GoldIn(item.Refund ?? item.Prize))
            );
        });
        // No chest has been opened on screen yet, but the account already holds the gold inside:
        // the server pays it out with the result, not with the reveal.
        Assert.Equal(new(before.Gold + shown.Gold + goldInChests, before.Exp + shown.Exp), Purse.Of(game));
        Assert.Equal(
            chests.Select(kind => ChestPicture(kind)),
            game.FindAll("UIResult/Chest").Cast<Image>().Select(icon => icon.Picture?.Path)
        );
        Assert.Equal(prowess == Prowess.Good, chests.Count > 0);
    }

    [Fact]
    public void A_climb_of_the_tower_reports_each_waves_time_and_damage()
    {
        using var game = Driver.InBattle(new() { Tower = true });

        game.PlayAs().PlayUntil(() => game.Waves.wave == 4, 300);
        var tally = game.ReadAccount(player => player.Tower.Run!.Tally);
        // Wave 4 is still running when play stops, so three waves have been reported.
        Assert.Equal(3, tally.Waves);
        // The game's score is a hundred times finer than the server's, so 12000 here stands
        // against 120 there. The game may be up to 3 ahead, never behind.
        Assert.InRange(game.Side.info.Score / 100 - tally.Score, 0, 3);
        Assert.Equal(game.Side.playTime, tally.Milliseconds / 1000f, tolerance: 0.5f);

        // An idle player lets the tower run end in defeat.
        game.PlayAs(Prowess.Idle).PlayToEnd();
        game.WaitUntil(() => game.ReadAccount(player => player.Tower.BestWave) == game.Waves.wave - 1);
        Assert.Equal(GameState.GameOver, GameInfo.state);
    }

    /// <summary>
    /// Prizes of other kinds give 0, so that their amounts are not added up as gold.
    /// </summary>
    static long GoldIn(Prize prize) => prize.Kind == PrizeKind.Gold ? prize.Amount : 0;

    /// <summary>
    /// Asks the game's own loader for the picture, so a chest is matched by kind without naming its
    /// path.
    /// </summary>
    static string? ChestPicture(int kind) =>
        MainUIManager.LoadThumSpriteStatic(MainUIManager.SpriteKind.SpriteChestMiddle, kind)?.Path;
}
