/*
 * Plays whole battles with the default deck at three levels of skill: good and casual play must
 * win, with or without the tutorial, while an idle player must lose.
 */
namespace Matchkeep.Tests;

public class FirstChapterTests
{
    [Theory]
    [InlineData(Prowess.Good, true, GameState.GameClear)]
    [InlineData(Prowess.Casual, false, GameState.GameClear)]
    [InlineData(Prowess.Idle, false, GameState.GameOver)]
    public void The_starting_deck_wins_if_it_is_played_at_all(Prowess prowess, bool tutorial, GameState outcome)
    {
        using var game = Driver.InBattle(new() { Tutorial = tutorial });
        game.FrameTime = 1 / 30f;

        game.PlayAs(prowess).PlayToEnd();

        Assert.Equal(outcome, GameInfo.state);
    }
}
