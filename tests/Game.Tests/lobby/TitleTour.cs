/*
 * Takes a picture of each part of the story and then of the poster that a second start shows in
 * its place.
 */
namespace Matchkeep.Tests;

public class TitleTour
{
    [Fact]
    public void The_story_plays_once_and_can_be_skipped_after_three_seconds()
    {
        using var game = Driver.Launch(new() { SkipsStory = false });

        // Too early by half a second for the skip button.
        Assert.False(game.Run(2.5f).CanClick("Skip"));
        game.Run(2).Snap("title/story-1").Run(2.2f).Snap("title/story-2").Run(4).Snap("title/story-3");
        game.Run(7.5f).Snap("title/story-4").Run(5).Snap("title/story-5").Run(5.5f).Snap("title/story-6");
        Assert.True(game.CanClick("Skip"));

        game.Restart().Run(0.5f).Snap("title/poster");
        // The story counts as seen, so there is nothing left to skip.
        Assert.False(game.CanClick("Skip"));
    }
}
