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
        game.WaitUntil(() => game.ReadAccount(player => player.ChapterRun!.Outcome is not null));

        var progress = game.ReadAccount(player => player.Chapters[1]);
        Assert.Equal(wins ? (10, 1) : (game.Waves.wave - 1, 0), (progress.BestWave, progress.Clears));
        Assert.False(game.IsShown("PowerUps"));
    }

    [Fact]
    public void A_climb_of_the_tower_reports_each_waves_time_and_damage()
    {
        using var game = Driver.InBattle(new() { Tower = true });

        game.PlayAs().PlayUntil(() => game.Waves.wave == 4, 300);
        var tally = game.ReadAccount(player => player.Tower.Run!.Tally);
        Assert.Equal(3, tally.Waves);
        Assert.InRange(game.Side.info.Score / 100 - tally.Score, 0, 3);
        Assert.Equal(game.Side.playTime, tally.Milliseconds / 1000f, tolerance: 0.5f);

        game.PlayAs(Prowess.Idle).PlayToEnd();
        game.WaitUntil(() => game.ReadAccount(player => player.Tower.BestWave) == game.Waves.wave - 1);
        Assert.Equal(GameState.GameOver, GameInfo.state);
    }
}
