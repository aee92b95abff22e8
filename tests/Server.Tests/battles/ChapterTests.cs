/*
 * Tests the course of a chapter on the server: begin opens a run and may cost stamina, clearRound
 * reports its waves in order, and end closes it and pays. Expected sums come mostly from the
 * server's tables, so they follow a change of balance. TwentyAtOnce sends one request many times
 * together and counts the successes, which shows whether something can be had twice.
 */
using System.Text.Json.Nodes;
using Matchkeep.Server;

namespace Matchkeep.Tests;

public sealed class ChapterTests
{
    [Fact]
    public async Task A_win_pays_once_opens_the_next_chapter_and_earns_its_chests()
    {
        await using var test = await TestServer.StartAsync();
        var (guest, row) = (await test.Guest(), test.Tables.Chapters[1]);
        // Before the first win the second chapter is locked and the first one's reward is not yet
        // earned.
        await guest.Refused(Refusal.ChapterLocked(), "/chapter/begin", "chapterId=2");
        await guest.Refused(Refusal.NotEarned(), "/chapter/getChapterReward", "chapterId=1");

        await guest.Post("/chapter/begin", "chapterId=1");
        // Each wave is reported twice, as 1, 1, 2, 2 and so on. The repeat must get the same
        // answer, with zero standing for a wave without a chest.
        foreach (var wave in Enumerable.Range(1, row.Recipe.Waves).SelectMany(wave => new[] { wave, wave }))
            Assert.Equal(row.Chests.GetValueOrDefault(wave), (int?)(await Clear(guest, wave))["chestReward"] ?? 0);
        var end = await guest.Post("/chapter/end", "waveIndex=1");
        await test.Restart();
        // A repeated end gets the same answer even after a restart, so a client that missed the
        // first one can ask again.
        Assert.Equal(end.ToJsonString(), (await guest.Post("/chapter/end", "waveIndex=1")).ToJsonString());

        var player = guest.Player;
        var chestGold = end["chestRewardList"]!.AsArray().Sum(bundle => (int)bundle!["gold"]![0]!["reward"]!["value"]!);
        // Starting gold, the waves' gold and the gold from the chests must add up exactly. A
        // repeated wave or end that paid again would break the sum.
        Assert.Equal(test.Tables.Account.Gold + row.Recipe.Waves * row.WaveGold + chestGold, player.Wallet.Gold);
        Assert.Equal(
            (2, 30, 2),
            (player.Level, player.Stamina.Stored, player.ChestSlots.Count(slot => slot is not null))
        );
        // The answer lists the chests earned by waves in the table's order, and last the one that
        // now lies in the second slot.
        Assert.Equal(
            [.. row.Chests.Values, player.ChestSlots[1]!.ChestId],
            end["chestReward"]!.AsArray().Select(chest => (int)chest!)
        );
        // The run raised the player to level 2, so the experience bar must show what leaving that
        // level takes.
        Assert.Equal(test.Tables.Levels.ExpToLeave(2), (int)end["result"]!["maxExp"]!);
        Assert.NotNull(end["nextChapter"]);
        Assert.True((bool)(await guest.Post("/account/infos"))["chapter"]![1]!["isUnlocked"]!);
        // Of twenty simultaneous claims just one may succeed.
        Assert.Equal(1, await guest.TwentyAtOnce("/chapter/getChapterReward", "chapterId=1"));
    }

    [Fact]
    public async Task Only_the_open_runs_waves_count_and_only_in_order()
    {
        await using var test = await TestServer.StartAsync();
        var guest = await test.Guest();
        await guest.Refused(Refusal.NoBattle(), "/chapter/end", "waveIndex=1");
        await guest.Post("/chapter/begin", "chapterId=1");
        await Clear(guest, 1);

        // Beginning again drops the first run together with its cleared wave. The new run expects
        // wave 1, so wave 2 is out of order.
        await guest.Post("/chapter/begin", "chapterId=1");
        await guest.Refused(Refusal.WaveOutOfOrder(), "/chapter/clearRound", "chapterId=1&clearRound=2&waveIndex=1");
        var end = await guest.Post("/chapter/end", "waveIndex=1");

        // The new run ended without a cleared wave, so it pays no gold, sets no best and opens no
        // chapter.
        Assert.Equal((0, false), ((int)end["result"]!["rewardGold"]!, (bool)end["result"]!["bestRound"]!));
        Assert.Null(end["nextChapter"]);
        // Wave 1 would have been next, but end has closed the run.
        await guest.Refused(Refusal.NoBattle(), "/chapter/clearRound", "chapterId=1&clearRound=1&waveIndex=1");
    }

    [Fact]
    public async Task The_tutorial_battle_is_free_and_later_ones_wait_for_stamina()
    {
        await using var test = await TestServer.StartAsync();
        var guest = await test.Newcomer();
        // All twenty succeed because battles cost nothing at this stage of the tutorial.
        Assert.Equal(20, await guest.TwentyAtOnce("/chapter/begin", "chapterId=1"));
        Assert.Equal(3, (int)(await guest.Post("/account/increaseTutorialStep"))["step"]!);
        var gold = guest.Player.Wallet.Gold;
        // All twenty requests are accepted, yet the gold is paid only once.
        Assert.Equal(20, await guest.TwentyAtOnce("/account/tutorialDone"));
        Assert.Equal(gold + test.Tables.Account.TutorialGold, guest.Player.Wallet.Gold);
        // The tutorial is over, so each battle now costs stamina, and it runs out after six.
        Assert.Equal(6, await guest.TwentyAtOnce("/chapter/begin", "chapterId=1"));

        // Five periods restore just what one battle costs. The 20 seconds beyond them must not be
        // lost: the update time lies 20 seconds before now, so they count towards the next point.
        test.Clock.Advance(test.Tables.Stamina.Period * 5 + TimeSpan.FromSeconds(20));
        var begun = await guest.Post("/chapter/begin", "chapterId=1");

        Assert.Equal(0, (int)begun["stamina"]!);
        Assert.Equal(
            Wire.Time(test.Clock.GetUtcNow().UtcDateTime.AddSeconds(-20)),
            (string?)begun["staminaUpdateTime"]
        );
        await guest.Refused(Refusal.NotEnoughStamina(), "/chapter/begin", "chapterId=1");
    }

    /// <summary>
    /// The first row plays chapter 1 three times, and only the first battle is free. The second row
    /// goes straight to chapter 2, which costs stamina although it is the newcomer's first battle.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1, 1 }, 2)] // a script that never tells of the tutorial's pages
    [InlineData(new[] { 2 }, 1)]
    public async Task Only_the_tutorial_battle_is_free_however_the_tutorial_went(int[] chapters, int paid)
    {
        await using var test = await TestServer.StartAsync();
        var newcomer = await test.Newcomer();
        // A clear of chapter 1 opens chapter 2 for the second row.
        newcomer.Edit(player => player.Chapters[1] = new() { Clears = 1 });

        var spent = 0;
        foreach (var chapter in chapters)
        {
            // Stamina is read before begin, so the difference from the answer is the price of this
            // battle, zero if it was free.
            var (row, held) = (test.Tables.Chapters[chapter], newcomer.Player.Stamina.Stored);
            spent += held - (int)(await newcomer.Post("/chapter/begin", $"chapterId={chapter}"))["stamina"]!;
            foreach (var wave in Enumerable.Range(1, row.Recipe.Waves))
                await newcomer.Post("/chapter/clearRound", $"chapterId={chapter}&clearRound={wave}&waveIndex=1");
            await newcomer.Post("/chapter/end", "waveIndex=1");
        }

        // All chapters in a row are the same, so the last one's price serves for each: 1, 1, 1
        // must cost twice that of chapter 1.
        Assert.Equal(paid * test.Tables.Chapters[chapters[^1]].Stamina, spent);
        // The tutorial stands at step 3 although the client never asked for a step.
        Assert.Equal(3, (int)(await newcomer.Post("/account/info"))["tutorial_step"]!);
    }

    /// <summary>
    /// Needs an open run of chapter 1 in which this wave is the next one or a repeat of the last.
    /// </summary>
    static Task<JsonNode> Clear(TestClient guest, int wave) =>
        guest.Post("/chapter/clearRound", $"chapterId=1&clearRound={wave}&waveIndex=2");
}
