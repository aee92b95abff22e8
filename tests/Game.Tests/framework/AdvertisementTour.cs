/*
 * Plays one advertisement closed early and one watched to its end in the same game, with snapshots
 * of both, and checks after each the running count of rewards and that the music plays again.
 */
namespace Matchkeep.Tests;

public class AdvertisementTour
{
    [Fact]
    public void Only_an_advertisement_watched_to_its_end_rewards_and_the_music_returns_either_way()
    {
        using var game = Driver.Launch(new() { SkipsStory = false });
        var music = GameSoundController.Instance!.bgm!;
        var rewards = 0;

        RewardedAd.Show(() => rewards++);
        game.Run(1.5f).Snap("ad/running");
        Assert.False(music.IsPlaying);
        game.CloseAdEarly();
        Assert.Equal((0, true), (rewards, music.IsPlaying));

        RewardedAd.Show(() => rewards++);
        game.WaitFor("AdCard/Continue").Snap("ad/finished").WatchAd();
        Assert.Equal((1, true), (rewards, music.IsPlaying));
    }
}
