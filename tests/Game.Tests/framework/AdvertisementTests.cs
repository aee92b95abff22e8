/*
 * Checks when advertisements pay, call back and load again. Scripted networks send their notices
 * by hand, also from another thread, while the lobby tests use the driver's own advertisement. A
 * reward is held until both notices have come and is then given in the next step of the main
 * thread.
 */
using static Matchkeep.AdEvent;

namespace Matchkeep.Tests;

public class AdvertisementTests
{
    /// <summary>
    /// The order of the two notices does not matter, and a repeated pair adds no second reward.
    /// </summary>
    [Theory]
    [InlineData(1, Rewarded, Closed)]
    [InlineData(1, Closed, Rewarded)]
    [InlineData(1, Rewarded, Closed, Rewarded, Closed)]
    [InlineData(0, Rewarded)]
    [InlineData(0, Closed)]
    [InlineData(0, ShowFailed)]
    public void The_reward_needs_both_notices_and_comes_once_on_the_main_thread(int rewards, params AdEvent[] events)
    {
        var network = new ScriptedAds();
        using var game = Driver.Launch().UseAds(network);
        List<int> rewardedOn = [];

        RewardedAd.Show(() => rewardedOn.Add(Environment.CurrentManagedThreadId));
        var networkThread = new Thread(() => Array.ForEach(events, what => network.Notify!(new(what))));
        networkThread.Start();
        // Joining first makes sure that every notice has arrived before the one step that may
        // deliver the reward.
        networkThread.Join();
        game.Step();

        Assert.Equal(Enumerable.Repeat(Environment.CurrentManagedThreadId, rewards), rewardedOn);
    }

    [Fact]
    public void The_lobby_is_free_again_after_an_early_close_and_says_when_there_is_nothing_to_watch()
    {
        using var game = Driver.InLobby();
        var music = GameSoundController.Instance!.bgm!;

        RewardedAd.Show(() => Assert.Fail("Nothing was earned."));
        Assert.True(game.IsShown("Waiting"));
        Assert.True(game.CloseAdEarly().CanClick("Home/Play"));

        game.RunOutOfAds();
        RewardedAd.Show(() => Assert.Fail("Nothing was shown."));
        Assert.Equal(qxJsonTable.getLocalData("Error_Lang", "NO_RESPOND_AD_1"), game.TextOf("MessagePopup/Message"));
        Assert.True(music.IsPlaying);
    }

    [Fact]
    public void An_interstitial_calls_back_at_its_close_and_the_next_one_is_loaded_then()
    {
        using var game = Driver.InLobby();
        var (ads, closes) = (QuillmereAdManager.Instance!, 0);

        Assert.True(ads.ShowInterstitial(() => closes++));
        // The first one is still open and the next is loaded at its close, so there is nothing to
        // show and the callback must not run.
        Assert.False(ads.ShowInterstitial(() => Assert.Fail("Nothing was shown.")));
        game.CloseAdEarly().Step();
        Assert.True(ads.ShowInterstitial(null));
        game.CloseAdEarly().Step();

        Assert.Equal(1, closes);
    }

    [Fact]
    public void Failed_loads_of_both_networks_are_retried_ever_later_and_a_success_starts_over()
    {
        ScriptedAds[] networks = [new() { LoadsFail = true }, new() { LoadsFail = true }];
        using var game = Driver.Launch().UseAds(networks[0], networks[1]);
        game.FrameTime = 0.1f;

        Assert.False(RewardedAd.Show(() => { }));
        // The retries must go on even when all tweens are stopped, so they cannot be timed by one.
        Tweens.KillAll();
        // The seven waits add up to 2 + 4 + 8 + 16 + 32 + 64 + 64 = 190 seconds; the eighth would
        // end at about 254.
        game.Run(195);
        Assert.All(networks, network => Assert.Equal([2, 4, 8, 16, 32, 64, 64], Waits(network)));

        networks[0].LoadsFail = false;
        // The wait has grown to 64 seconds, so 70 are enough for the next try.
        game.WaitUntil(QuillmereAdManager.Instance!.IsRewardedAdReady, 70).Step();
        networks[0].LoadsFail = true;
        RewardedAd.Show(() => { });
        // Closing starts a new load, which fails. The retry after 2 seconds instead of 64 shows
        // that the success has reset the wait.
        networks[0].Notify!(new(Closed));
        game.Run(3);
        Assert.Equal(2, Waits(networks[0]).Last());

        static IEnumerable<int> Waits(ScriptedAds network) =>
            network.RewardedLoads.Zip(network.RewardedLoads.Skip(1), (before, after) => (int)(after - before));
    }
}
