/*
 * Runs a chapter battle through three calls: begin, one clearRound for each wave, and end. Begin
 * stores a ChapterRun on the player, ClearWave raises its wave count, and End turns that count
 * into a ChapterOutcome. Nothing is paid before the end. The outcome stays on the run, which both
 * closes it to further waves and lets a repeated end be answered without paying twice.
 */
namespace Matchkeep.Server;

/// <summary>A chapter battle from its begin to its end. The end names no outcome: the waves reported make it.</summary>
sealed class ChapterRuns : Feature
{
    public override void Map(Routes routes)
    {
        routes.Post("/chapter/begin", Begin);
        routes.Post("/chapter/clearRound", ClearWave);
        routes.Post("/chapter/end", End);
    }

    static JsonObject Begin(Request request)
    {
        var player = request.Player;
        var row = request.Form.Row("chapterId", request.Tables.Chapters);
        if (!Chapters.IsOpen(request, row))
            throw Refusal.ChapterLocked();

        // Free however often it is begun, until one of its runs has ended.
        if (!Tutorial.IsBattle(player, row))
            Stamina.Spend(request, row.Stamina);
        // Settle looks this entry up by index, so it must exist before a run can end.
        player.Chapters.TryAdd(row.Id, new());
        player.Chapters[row.Id].Plays++;
        // Replaces any run still in progress, and the waves cleared in that one are then never
        // paid.
        player.ChapterRun = new(row.Id);
        return Stamina.AddTo(new() { ["waveList"] = row.Recipe.ToWaveList() }, player);
    }

    static JsonObject ClearWave(Request request)
    {
        var row = request.Form.Row("chapterId", request.Tables.Chapters);
        var wave = request.Form.Int("clearRound", 1, row.Recipe.Waves);
        // Read only for its range check; the value itself is not used.
        request.Form.Int("waveIndex", 1, WaveRecipe.Variants);
        if (request.Player.ChapterRun is not { Outcome: null } run || run.ChapterId != row.Id)
            throw Refusal.NoBattle();
        // Waves may be repeated but not skipped: with 3 waves cleared, 1 to 4 are accepted and 5
        // is refused.
        if (wave > run.Waves + 1)
            throw Refusal.WaveOutOfOrder();

        // A wave reported again must not lower the count. With 3 cleared, a second report of wave
        // 2 leaves 3.
        run.Waves = Math.Max(run.Waves, wave);
        // Only names the chest for the client. Settle grants it when the run ends.
        return row.Chests.TryGetValue(wave, out var chest) ? new() { ["chestReward"] = chest } : [];
    }

    static JsonObject End(Request request)
    {
        request.Form.Int("waveIndex", 0, WaveRecipe.Variants);
        var run = request.Player.ChapterRun ?? throw Refusal.NoBattle();
        // Settle runs only while Outcome is null, so a second end describes the stored outcome.
        return Describe(request, run, run.Outcome ??= Settle(request, run));
    }

    static ChapterOutcome Settle(Request request, ChapterRun run)
    {
        var row = request.Tables.Chapters[run.ChapterId];
        var progress = request.Player.Chapters[row.Id];
        var won = run.Waves >= row.Recipe.Waves;
        // Sorted by wave because a dictionary promises no order, and the reply lists the chests as
        // they are granted here.
        var chests = row.Chests.Where(drop => drop.Key <= run.Waves).OrderBy(drop => drop.Key);
        // Must be built before progress changes, since NewBest and OpenedNext compare with the old
        // values. With a best of 5, a run of 7 waves is a new best; after the update below, 7 > 7
        // would be false. Building it also grants the wave chests.
        var outcome = new ChapterOutcome(
            Gold: run.Waves * row.WaveGold,
            Exp: run.Waves * row.WaveExp + (won ? row.WinExp : 0),
            PassPoints: run.Waves * request.Tables.BattleRewards.PassPointsPerWave,
            NewBest: run.Waves > progress.BestWave,
            OpenedNext: won && progress.Clears == 0 && request.Tables.Chapters.Has(row.Id + 1),
            Chests: [.. chests.Select(drop => Grant.Give(request, Prize.Chest(drop.Value)))]
        );

        progress.BestWave = Math.Max(progress.BestWave, run.Waves);
        progress.Clears += won ? 1 : 0;
        request.Player.Wallet.Gold += outcome.Gold;
        Tutorial.EndBattle(request.Player);
        Levels.GainExp(request, outcome.Exp);
        // A copy taken before the announcement, so that PutSince can tell which chest was put in a
        // slot in response to it.
        var slots = request.Player.ChestSlots.ToArray();
        request.Announce(new BattleEnded(BattleMode.Chapter, won, run.Waves, outcome.PassPoints));
        return outcome with { SlotChest = ChestSlots.PutSince(slots, request.Player) };
    }

    static JsonObject Describe(Request request, ChapterRun run, ChapterOutcome outcome)
    {
        var reply = new JsonObject
        {
            ["result"] = new JsonObject
            {
                ["chapterId"] = run.ChapterId,
                ["clearRound"] = run.Waves,
                ["bestRound"] = outcome.NewBest,
                ["rewardGold"] = outcome.Gold,
                ["rewardBonusGold"] = 0,
                ["rewardExp"] = outcome.Exp,
                ["maxExp"] = Levels.MaxExp(request),
                ["battlepassPoint"] = outcome.PassPoints,
            },
            // Every chest that the battle gave, so that the result screen can show them all.
            ["chestReward"] = Wire.Array(ChestsGiven(outcome), chest => chest),
            ["chestRewardList"] = Wire.Array(outcome.Chests, chest => chest.ToBundle(request)),
        };
        return outcome.OpenedNext ? reply.With("nextChapter", run.ChapterId + 1) : reply;
    }

    /// <summary>
    /// The chests of the waves come first, and the one put in a slot, if any, is last.
    /// </summary>
    static IEnumerable<int> ChestsGiven(ChapterOutcome outcome) =>
        outcome.SlotChest is { } slotChest
            ? outcome.Chests.Select(chest => chest.ChestId).Append(slotChest)
            : outcome.Chests.Select(chest => chest.ChestId);
}
