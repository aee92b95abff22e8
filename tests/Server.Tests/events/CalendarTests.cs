/*
 * Tests what the calendar drives: daily missions, the battle pass with its seasons and the login
 * streak, and beside them the gift for linking a service. A test moves the server's clock across a
 * day or a season and then sends a request, whose reply shows what has expired and what has begun
 * anew. Battles are not played here: Fight announces a finished one, and mission counters and pass
 * points follow from that.
 */
using System.Text.Json.Nodes;
using Matchkeep.Server;

namespace Matchkeep.Tests;

public sealed class CalendarTests
{
    const string ClaimMission = "/Mission/gainDailyMissionReward";
    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    [Fact]
    public async Task A_mission_climbs_its_levels_and_is_gone_with_its_day()
    {
        await using var test = await TestServer.StartAsync();
        var guest = await test.Guest();
        var first = (await guest.Post("/Mission/getDailyMission"))["list"]![0]!["ID"];
        await guest.Refused(Refusal.NotEarned(), ClaimMission, $"missionId={first}");

        for (var battle = 0; battle < 3; battle++)
            await Fight(test, guest, passPoints: 0);
        // The claim swaps the mission for its next level and carries the counter over: the three
        // battles still count instead of starting again at 0.
        var second = (await guest.Post(ClaimMission, $"missionId={first}"))["newTable"]!;
        Assert.Equal((2, 3), ((int)second["MISSION_LV"]!, (int)second["counter"]!));

        test.Clock.Advance(Day);
        await guest.Refused(Refusal.Expired(), ClaimMission, $"missionId={second["ID"]}");
        var today = await guest.Post("/Mission/getDailyMission");
        Assert.Equal(0, (int)today["dailyMissionPoint"]!);
        Assert.All(
            today["list"]!.AsArray(),
            row => Assert.Equal((1, 0), ((int)row!["MISSION_LV"]!, (int)row["counter"]!))
        );
    }

    [Fact]
    public async Task An_upgrade_counts_for_the_weapons_own_class_whose_last_level_leaves_the_list()
    {
        await using var test = await TestServer.StartAsync();
        // The pieces are there to pay for the upgrade. Finished missions come first in the list,
        // so the archer mission is then found at index 0.
        var guest = await test.Guest(player => player.Weapons[21].Pieces = 10);

        await guest.Post("/weapon/upgrade", "itemId=21");
        var finished = (await guest.Post("/Mission/getDailyMission"))["list"]![0]!;

        Assert.Equal(MissionKind.UpgradeArcher, (MissionKind)(int)finished["MISSION_TYPE"]!);
        // lvup is false because no further level follows. The claim takes the mission off the
        // list, which leaves 8.
        Assert.False((bool)(await guest.Post(ClaimMission, $"missionId={finished["ID"]}"))["lvup"]!);
        Assert.Equal(8, (await guest.Post("/Mission/getDailyMission"))["list"]!.AsArray().Count);
    }

    [Fact]
    public async Task Battle_points_climb_the_pass_to_its_end_and_a_new_season_begins_it_anew_with_a_gift()
    {
        await using var test = await TestServer.StartAsync();
        var (guest, steps) = (await test.Guest(), test.Tables.Pass);

        // A step's points are spent on leaving it: those of steps 1 and 2 lead to step 3, and the
        // extra 1 stays as progress.
        await Fight(test, guest, steps[1].Points + steps[2].Points + 1);
        Assert.Equal((3, 1), (guest.Player.Pass.Step, guest.Player.Pass.Points));
        var gems = guest.Player.Wallet.Gems;
        // The skip is priced by the step being left, 3, and not by the 4 that is asked for.
        Assert.Equal(
            gems - steps[3].SkipGems,
            (long)(await guest.Post("/battlepass/unlockStepByGem", "step=4"))["gem"]!
        );
        // The last step keeps no surplus: however many of the 100,000 points are left over, Points
        // ends at 0.
        await Fight(test, guest, passPoints: 100_000);
        Assert.Equal((steps.Count, 0), (guest.Player.Pass.Step, guest.Player.Pass.Points));
        await guest.Post("/battlepass/getReward", "step=1&type=1");

        // A full season's length lands in the next season. Step 1 can be claimed there although it
        // was claimed before, while step 2 belonged to the old season and is refused.
        test.Clock.Advance(Day * test.Tables.Seasons.Days);
        await guest.Refused(Refusal.Expired(), "/battlepass/getReward", "step=2&type=1");
        await guest.Post("/battlepass/getReward", "step=1&type=1");
        Assert.Equal("GIFT_SEASON", (string)(await guest.Post("/giftbox/getList"))["list"]![0]!["title"]!);
        Assert.Equal(2, (await guest.Post("/notice/getMailBox"))["list"]!.AsArray().Count);
    }

    [Fact]
    public async Task Login_rewards_are_announced_once_a_day_and_for_as_long_as_one_is_owed()
    {
        await using var test = await TestServer.StartAsync();
        var guest = await test.Guest();

        foreach (var day in new[] { 1, 2, 3, 4, 5, 6, 7, 1, 2 })
        {
            Assert.Equal(day, (int)(await Load())!["info"]!["continuous_login"]!);
            // Days 3 and 7 owe a reward, so the announcement comes again until it is claimed. On
            // the other days the second load brings none.
            if (day is 3 or 7)
            {
                Assert.NotNull(await Load());
                await guest.Post("/account/getLoginReward", $"day={day}&index=1");
            }
            Assert.Null(await Load());
            test.Clock.Advance(Day);
        }
        // The loop has already moved on by one day. This second step leaves out a login, so the
        // streak falls back to 1.
        test.Clock.Advance(Day);

        Assert.Equal(1, (int)(await Load())!["info"]!["continuous_login"]!);
        Assert.All(
            test.Tables.Logins,
            row => Assert.Equal(row.Choices[1].Amount, guest.Player.Weapons[row.Choices[1].Item].Pieces)
        );

        async Task<JsonNode?> Load() => (await guest.Post("/account/info"))["loginReward"];
    }

    [Fact]
    public async Task Only_the_first_link_to_a_service_brings_a_gift()
    {
        await using var test = await TestServer.StartAsync();
        // The inbox is emptied first, so the count below shows link gifts alone.
        var guest = await test.Guest(player => player.Inbox = new());

        await guest.Post("/account/setGoogleId", "token=one");
        await guest.Post("/account/setGoogleId", "token=two");

        Assert.Equal(1, (int)(await guest.Post("/account/infos"))["giftCount"]!["count"]!);
    }

    /// <summary>
    /// Runs in a transaction on the guest's account, so the event changes the stored player. The
    /// returned true carries no meaning; Transact just hands back a result.
    /// </summary>
    static Task<bool> Fight(TestServer test, TestClient guest, int passPoints) =>
        test.Server.Transact(
            guest.SessionKey,
            request =>
            {
                request.Announce(new BattleEnded(BattleMode.Chapter, Won: true, Waves: 1, passPoints));
                return true;
            }
        );
}
