/*
 * Checks when the title story hands over to loading, both when it plays to its end and after a
 * skip. Each test looks just before and just after the expected moment.
 */
namespace Matchkeep.Tests;

public class TitleTests
{
    [Fact]
    public void The_story_plays_to_music_counts_as_seen_from_its_first_frame_and_hands_over_after_31_7_seconds()
    {
        using var game = Driver.Launch(new() { SkipsStory = false });
        Assert.Equal((1, true), (Preferences.GetInt("WATCH_TITLE"), GameSoundController.Instance!.bgm!.IsPlaying));

        // 31.6 seconds are just short of the end, and 0.2 more pass 31.7.
        game.Run(31.6f);
        Assert.Equal(SceneNames.Title, Scenes.Active.Name);
        game.Run(0.2f);
        Assert.Equal(SceneNames.LoadingData, Scenes.Active.Name);
    }

    [Fact]
    public void A_skip_hands_over_a_second_after_the_click_whatever_the_story_is_showing()
    {
        using var game = Driver.Launch(new() { SkipsStory = false });

        // The second counts from the click: at 0.9 the title still stands, at 1.1 it has gone.
        game.Run(12).Click("Skip").Run(0.9f);
        Assert.Equal(SceneNames.Title, Scenes.Active.Name);
        game.Run(0.2f);
        Assert.Equal(SceneNames.LoadingData, Scenes.Active.Name);
    }
}
