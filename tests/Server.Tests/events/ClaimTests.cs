/*
 * Checks that rewards are paid once, on time and only when earned. The main test runs over the
 * Claims table: it sends a claim twenty times at once, restarts the server and sends it twenty
 * times more, comparing the player as JSON in between. The other tests cover daily limits, waiting
 * times, the times shown for offers, the order of advertisement rewards, and refusals that must
 * leave the player untouched. Time moves only when a test moves the clock, so results do not
 * depend on how fast the requests run.
 */
using System.Text.Json;
using Matchkeep.Server;

namespace Matchkeep.Tests;

public sealed class ClaimTests
{
    /// <summary>
    /// The rows rely on state that the test below sets up, such as pass step 2, login day 3, tower
    /// wave 10 and one entrance ticket. A new row may need its condition added there. FIRST is
    /// replaced by a mission id, which is known only at run time.
    /// </summary>
    public static TheoryData<string, string> Claims =>
        new()
        {
            { "/battlepass/getReward", "step=2&type=1" },
            { "/battlepass/getReward", "step=2&type=2" },
            { "/battlepass/unlockStepByGem", "step=3" },
            { "/giftbox/getGift", "seq=1" },
            { "/giftbox/getCodeGift", "code=RingTheBell" },
            { "/Mission/gainDailyMissionReward", "missionId=FIRST" },
            { "/Mission/getDailyMissionPointReward", "" },
            { "/account/getLoginReward", "day=3&index=2" },
            { "/infinitytower/getWaveReward", "wave=10" },
            { "/adreward/getFreeReward", "" },
            { "/adreward/getAdReward", "" },
            { "/adreward/getFreeBox", "" },
            { "/adreward/getAdBox", "" },
            { "/adreward/getOneMoreBox", "" },
            { "/adreward/getTutoOneMoreBox", "" },
            { "/adreward/getFlyingReward", "itemId=3" },
            { "/adreward/increaseAdEntranceTicket", "" },
            { "/adreward/useAdEntranceTicket", "" },
            { "/stamina/increaseStaminaByAd", "" },
            { "/stamina/increaseTicketByAd", "" },
        };

    [Theory]
    [MemberData(nameof(Claims))]
    public async Task A_claim_pays_once_whether_sent_at_once_or_after_a_restart(string path, string fields)
    {
        await using var test = await TestServer.StartAsync();
        var guest = await test.Guest(player =>
        {
            (player.Pass.Step, player.Logins.Days, player.Tower.BestWave) = (2, 3, 10);
            (player.Missions.Points, player.Missions.Counters[MissionKind.PlayChapter]) = (120, 5);
            player.AdRewards.EntranceTickets = 1;
        });
        fields = fields.Replace("FIRST", $"{(await guest.Post("/Mission/getDailyMission"))["list"]![0]!["ID"]}");
        // Taken after the missions are listed, so that a change made by the listing itself is not
        // mistaken for a payment.
        var before = JsonSerializer.Serialize(guest.Player);

        // The clock stands still from here on, so a claim with a waiting time cannot come due
        // again among the twenty requests or after the restart.
        Assert.Equal(1, await guest.TwentyAtOnce(path, fields));
        var paid = JsonSerializer.Serialize(guest.Player);
        await test.Restart();

        Assert.Equal(0, await guest.TwentyAtOnce(path, fields));
        // Catches a claim that is accepted but changes nothing. The comparison after it shows that
        // the restart lost nothing and that the refused requests left no trace.
        Assert.NotEqual(before, paid);
        Assert.Equal(paid, JsonSerializer.Serialize(guest.Player));
    }

    [Theory]
    [InlineData("/adreward/getAdReward", 4)]
    [InlineData("/adreward/getOneMoreBox", 5)]
    [InlineData("/adreward/increaseAdEntranceTicket", 5)]
    [InlineData("/stamina/increaseStaminaByAd", 5)]
    [InlineData("/stamina/increaseTicketByAd", 5)]
    public async Task A_daily_limit_holds_until_the_next_day(string path, int limit)
    {
        await using var test = await TestServer.StartAsync();
        var guest = await test.Guest();

        for (var day = 0; day < 2; day++, test.Clock.Advance(TimeSpan.FromDays(1)))
        {
            // Five minutes between claims get past the waiting time, so the refusal that follows
            // is due to the limit. A round takes up to 5 x 5 = 25 minutes; begun too close to the
            // day's end, it would see the count reset midway.
            for (var taken = 0; taken < limit; taken++, test.Clock.Advance(TimeSpan.FromMinutes(5)))
                await guest.Post(path);
            await guest.Refused(Refusal.DailyLimitReached(), path);
        }
    }

    [Theory]
    [InlineData("/adreward/getFreeReward", "freeRewardRemainTime")]
    [InlineData("/adreward/getFreeBox", "freeBoxRemainTime")]
    [InlineData("/adreward/getAdBox", "adBoxRemainTime")]
    public async Task A_timed_offer_returns_at_the_very_moment_that_it_names(string path, string member)
    {
        await using var test = await TestServer.StartAsync();
        var guest = await test.Guest();

        // The time comes as UTC without a zone, hence the Z. The offer is still closed one second
        // earlier and open at the named second itself.
        var back = DateTimeOffset.Parse($"{(await guest.Post(path))["info"]![member]}Z");
        test.Clock.SetUtcNow(back.AddSeconds(-1));
        await guest.Refused(Refusal.TooSoon(), path);
        test.Clock.SetUtcNow(back);
        await guest.Post(path);
    }

    [Fact]
    public async Task An_offer_open_now_names_this_moment_and_a_taken_one_a_later_one()
    {
        await using var test = await TestServer.StartAsync();
        var guest = await test.Guest();
        var now = Wire.Time(test.Clock.GetUtcNow().UtcDateTime);

        await guest.Post("/adreward/getFreeBox");
        var info = (await guest.Post("/adreward/getInfo"))["info"]!.AsObject();

        var times = info.Where(member => member.Key.EndsWith("RemainTime")).ToDictionary(m => m.Key, m => $"{m.Value}");
        Assert.Equal(6, times.Count);
        // Times are compared as text, which agrees with their order in time only while the wire
        // format has a fixed width and puts the largest unit first.
        Assert.All(times.Values, time => Assert.True(string.CompareOrdinal(time, now) >= 0, time));
        Assert.True(string.CompareOrdinal(times["freeBoxRemainTime"], now) > 0);
        // The clock has not moved since now was read, so an offer not yet taken must name exactly
        // that moment.
        Assert.Equal(now, times["freeRewardRemainTime"]);
    }

    [Fact]
    public async Task Only_the_next_advertisement_reward_is_on_offer_and_it_is_the_one_paid()
    {
        await using var test = await TestServer.StartAsync();
        var guest = await test.Guest();

        var reply = await guest.Post("/adreward/getAdReward");

        // Row 1 was just paid and is closed, and row 2 has become the next on offer. The amount
        // paid must be the one that row 1 shows.
        Assert.Equal(
            [true, false, true, false, false],
            reply["table"]!.AsArray().Select(row => (bool)row!["available"]!)
        );
        Assert.Equal((int)reply["table"]![1]!["NUM"]!, (int)reply["result"]!["gem"]![0]!["reward"]!["value"]!);
        Assert.Equal(1, guest.Player.Missions.CounterOf(MissionKind.WatchAd));
    }

    [Theory]
    [InlineData("/infinitytower/getWaveReward", "wave=3")]
    [InlineData("/account/getLoginReward", "day=3&index=0")]
    [InlineData("/battlepass/getReward", "step=2&type=1")]
    [InlineData("/battlepass/unlockStepByGem", "step=2")]
    [InlineData("/Mission/getDailyMissionPointReward", "")]
    [InlineData("/stamina/increaseStaminaByGem", "")]
    [InlineData("/stamina/increaseTicketByGem", "")]
    public async Task What_is_neither_earned_nor_paid_for_is_refused(string path, string fields)
    {
        await using var test = await TestServer.StartAsync();
        var guest = await test.Guest(player => player.Wallet.Gems = 0);
        var before = JsonSerializer.Serialize(guest.Player);

        // The reason differs from row to row, so any code but 0, which means success, will do. The
        // unchanged player shows that nothing was taken before the refusal.
        Assert.NotEqual(0, (await guest.Send(path, fields)).Code);
        Assert.Equal(before, JsonSerializer.Serialize(guest.Player));
    }
}
