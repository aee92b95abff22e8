/*
 * Pauses the runtime, moves the clock on, and checks that the game then catches up with the missed
 * time.
 */
namespace Matchkeep.Tests;

/// <summary>A window that is minimised during a match, in the real arena.</summary>
public sealed class AbsenceTests
{
    [Theory]
    [InlineData(14)]
    [InlineData(4, 10)]
    public void Missed_time_is_made_up_at_full_speed_through_a_pick_and_a_second_absence(params int[] absences)
    {
        using var game = Driver.InMatch().Run(5);
        var (gameTime, realTime) = (game.Side.enemyManager.waveTime, Time.RealElapsed);

        foreach (var seconds in absences)
            StayAway(game, seconds).Step(2);
        Assert.True(game.Side.bUpdateFrame);
        game.WaitUntil(() => !game.Side.bUpdateFrame);

        // Both data rows add up to 14 missed seconds (14, or 4 + 10), so they share these figures:
        // 14 seconds of waves within about 1.4 real ones, ten times the usual speed.
        Assert.Equal(14, game.Side.enemyManager.waveTime - gameTime, tolerance: 1);
        Assert.Equal(1.4, Time.RealElapsed - realTime, tolerance: 0.2);
        Assert.Equal((1, true), (Time.Scale, GameInfo.IsPlaying));
    }

    static Driver StayAway(Driver game, int seconds)
    {
        Runtime.SetPaused(true);
        game.Clock.Advance(TimeSpan.FromSeconds(seconds));
        Runtime.SetPaused(false);
        return game;
    }
}
