/*
 * Plays long runs of battles against the real tables, so a change to prices, rewards or refills
 * can fail here without any code being touched. Fight moves the clock by the time a battle would
 * take, which lets timed supplies come back, and ClaimMissions and ClaimPass collect what the
 * battles earned.
 */
using Matchkeep.Server;

namespace Matchkeep.Tests;

/// <summary>The tables as a player meets them: whether playing brings enough to go on playing.</summary>
public sealed class SupplyTests
{
    const int WavesOfALoss = 4;

    static readonly TimeSpan Wave = TimeSpan.FromSeconds(25);
    static readonly TimeSpan BetweenBattles = TimeSpan.FromSeconds(20);

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(10)]
    public async Task The_first_hour_needs_no_refill_wherever_the_player_gets_stuck(int stuckAt)
    {
        await using var test = await TestServer.StartAsync();
        var guest = await test.Guest();
        var end = test.Clock.GetUtcNow().AddHours(1);

        // Chapters below stuckAt are won once, then stuckAt is lost until the hour is up: with 3
        // the order is 1, 2, 3, 3. No assertion is needed, as a refused Post fails the test.
        for (var chapter = 1; test.Clock.GetUtcNow() < end; chapter = Math.Min(chapter + 1, stuckAt))
            await Fight(test, guest, chapter, won: chapter < stuckAt);
    }

    [Fact]
    public async Task A_week_of_five_battles_a_day_buys_a_castle_and_earns_magic_chests()
    {
        await using var test = await TestServer.StartAsync();
        var guest = await test.Guest(player => player.Wallet = new());

        for (var day = 0; day < 7; day++, test.Clock.Advance(TimeSpan.FromDays(1)))
        {
            // Battles 0, 2 and 4 are won, which makes three wins and two losses a day.
            for (var battle = 0; battle < 5; battle++)
                await Fight(test, guest, chapter: 1, won: battle % 2 == 0);
            await ClaimMissions(guest);
            await ClaimPass(guest);
        }

        var cheapestCastle = test.Tables.Castles.Where(castle => castle.Price > 0).Min(castle => castle.Price);
        // The wallet began empty, so this is the week's income. Both ends count: too generous a
        // table fails as well as too poor a one.
        Assert.InRange(guest.Player.Wallet.Gems, cheapestCastle, 4 * cheapestCastle);
        Assert.InRange(guest.Player.Wallet.MagicTickets, 3, 10);
    }

    static async Task Fight(TestServer test, TestClient guest, int chapter, bool won)
    {
        var waves = won ? test.Tables.Chapters[chapter].Recipe.Waves : WavesOfALoss;
        await guest.Post("/chapter/begin", $"chapterId={chapter}");
        for (var wave = 1; wave <= waves; wave++)
            await guest.Post("/chapter/clearRound", $"chapterId={chapter}&clearRound={wave}&waveIndex=1");
        // A loss also spends time in the wave that ends it: 4 + 1 waves of 25 seconds make 125.
        // The flag won is never sent; the server sees only the rounds cleared.
        test.Clock.Advance(Wave * (won ? waves : waves + 1));
        await guest.Post("/chapter/end", "waveIndex=1");
        test.Clock.Advance(BetweenBattles);
    }

    // Finished missions head the list.
    static async Task ClaimMissions(TestClient guest)
    {
        // The list is fetched anew before each claim, because a claim changes which mission stands
        // first.
        while (
            (await guest.Post("/Mission/getDailyMission"))["list"]![0]! is var first
            && (int)first["counter"]! >= (int)first["NUM"]!
        )
            await guest.Post("/Mission/gainDailyMissionReward", $"missionId={first["ID"]}");
    }

    static async Task ClaimPass(TestClient guest)
    {
        var pass = guest.Player.Pass;
        // Except reads the claimed steps before it yields the first open one, so claims made
        // inside the loop do not disturb it.
        foreach (var lane in Enum.GetValues<PassLane>())
        foreach (var step in Enumerable.Range(1, pass.Step).Except(pass.ClaimedIn(lane)))
            await guest.Post("/battlepass/getReward", $"step={step}&type={(int)lane}");
    }
}
