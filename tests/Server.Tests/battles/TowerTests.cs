/*
 * Checks the infinity tower through the requests a client sends, on a server whose clock the test
 * moves: one test covers repeated reports and ranking, the other the daily keys.
 */
using Matchkeep.Server;

namespace Matchkeep.Tests;

public sealed class TowerTests
{
    [Fact]
    public async Task A_climb_counts_each_report_once_and_a_worse_one_keeps_the_ranked_score()
    {
        await using var test = await TestServer.StartAsync();
        var guest = await test.Guest();

        await guest.Post("/infinitytower/beginGame");
        // Time tells reports apart: the second 900 is taken for a resend and pays nothing, so
        // three posts earn two waves of gold and 40 + 40 = 80 points.
        foreach (var time in new[] { 900, 900, 901 })
            await guest.Post("/infinitytower/clearWave", $"time={time}&score=40&waveIndex=3");
        Assert.Equal(20, await guest.TwentyAtOnce("/infinitytower/endGame", "waveIndex=1"));
        Assert.Equal(test.Tables.Account.Gold + 2 * test.Tables.BattleRewards.TowerWaveGold, guest.Player.Wallet.Gold);

        await guest.Post("/infinitytower/beginGame");
        await guest.Post("/infinitytower/clearWave", "time=901&score=40&waveIndex=3");
        var end = await guest.Post("/infinitytower/endGame", "waveIndex=1");

        // This climb scored 40, but the 80 of the first one stays ranked, so there is no new best
        // wave and result is null.
        Assert.Equal((40, 80, 1), ((int)end["info"]!["resultScore"]!, (int)end["rankScore"]!, (int)end["rank"]!));
        Assert.False((bool)end["info"]!["bestWave"]!);
        Assert.Null(end["result"]);
    }

    [Fact]
    public async Task Keys_come_back_with_the_new_day()
    {
        await using var test = await TestServer.StartAsync();
        var guest = await test.Guest(player => player.Tower.Keys = 2);
        Assert.Equal(2, await guest.TwentyAtOnce("/infinitytower/beginGame"));
        var reset = (string)(await guest.Post("/infinitytower/getInfo"))["info"]!["ticketResetTime"]!;

        // The reply gives UTC without a zone, hence the added Z. A second before that moment the
        // keys are still spent.
        test.Clock.SetUtcNow(DateTimeOffset.Parse(reset + "Z").AddSeconds(-1));
        await guest.Refused(Refusal.NoTowerKey(), "/infinitytower/beginGame");
        test.Clock.Advance(TimeSpan.FromSeconds(1));

        Assert.Equal(test.Tables.BattleRewards.TowerKeysPerDay, guest.Player.Tower.Keys);
    }
}
