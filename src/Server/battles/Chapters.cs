/*
 * Lists the chapters with the player's progress in each, and pays the chest for a first clear.
 * Both rest on the ChapterProgress entries that ChapterRuns creates at a begin and updates at an
 * end. ChapterRuns also calls IsOpen before it lets a battle start, so the list and the begin
 * route follow one rule.
 */
namespace Matchkeep.Server;

/// <summary>The campaign: which chapters are open, and the chest for the first clear of each.</summary>
sealed class Chapters : Feature
{
    public override void Map(Routes routes)
    {
        routes.Post("/vosperdrift/chapters", List);
        routes.Post("/chapter/getChapterReward", ClaimFirstClear);
    }

    public override void AddToInfos(Request request, JsonObject infos) => infos["chapter"] = List(request);

    /// <summary>
    /// Chapter 1 is open to everyone; chapter 5 needs at least one clear of chapter 4. A chapter
    /// never played has no entry, and the comparison with null is false. Ids must run without gaps,
    /// or the chapter after a gap stays locked.
    /// </summary>
    public static bool IsOpen(Request request, ChapterRow row) =>
        row.Id == 1 || request.Player.Chapters.GetValueOrDefault(row.Id - 1)?.Clears > 0;

    public static JsonArray List(Request request) =>
        Wire.Array(
            request.Tables.Chapters,
            row => Stadiums.AddTo(Describe(request, row), row, request.Tables.Stadiums)
        );

    static JsonObject ClaimFirstClear(Request request)
    {
        var row = request.Form.Row("chapterId", request.Tables.Chapters);
        if (request.Player.Chapters.GetValueOrDefault(row.Id) is not { Clears: > 0 } progress)
            throw Refusal.NotEarned();
        if (progress.RewardTaken)
            throw Refusal.AlreadyClaimed();

        // Later clears do not reset this flag, so the chest is paid once for each chapter.
        progress.RewardTaken = true;
        return Grant.Give(request, Prize.Chest(row.ClearChest)).ToReply(request);
    }

    static JsonObject Describe(Request request, ChapterRow row)
    {
        // The empty progress is only for display and is not stored on the player.
        var progress = request.Player.Chapters.GetValueOrDefault(row.Id) ?? new();
        // REWARD is the gold of a full run: 10 waves at 20 gold give 200, as Settle would pay.
        // Reading AbilityLevel at wave 1 relies on the recipe's check that each ramp has that key.
        return new()
        {
            ["CHAPTER"] = row.Id,
            ["REWARD"] = row.WaveGold * row.Recipe.Waves,
            ["WIN_EXP"] = row.WinExp,
            ["STAMINA"] = row.Stamina,
            ["ABILLITY_LV"] = row.Recipe.AbilityLevel[1],
            ["ROUND_EXP"] = row.RoundExp,
            ["ROUND_EXP_BONUS"] = row.RoundExpBonus,
            ["WAVE_NUM"] = row.Recipe.Waves,
            ["CLEAR_CHEST"] = row.ClearChest,
            ["clearRound"] = progress.BestWave,
            ["clearCount"] = progress.Clears,
            ["playCount"] = progress.Plays,
            ["rewardCount"] = Wire.Flag(progress.RewardTaken),
            ["clearReward"] = Wire.Flag(progress.RewardTaken),
            ["isUnlocked"] = IsOpen(request, row),
        };
    }
}
