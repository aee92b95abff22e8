/*
 * Runs the daily missions on the player's MissionLog, which OnNewDay replaces. On turns game
 * events into counters, Claim pays the levels of each kind in order and adds their points, and
 * OpenChest pays the chest once the points suffice. Describe and CurrentRow shape the state for
 * the client. A mission's number is built from Player.DaySeen in CurrentRow and tested against it
 * in Claim, so the two must use the same day.
 */
namespace Matchkeep.Server;

/// <summary>Counts what a player does each day, and pays the missions and the day's chest.</summary>
sealed class Missions : Feature
{
    public override void Map(Routes routes)
    {
        routes.Post("/Mission/getDailyMission", Describe);
        routes.Post("/Mission/gainDailyMissionReward", Claim);
        routes.Post("/Mission/getDailyMissionPointReward", OpenChest);
    }

    /// <summary>
    /// Counters, claimed levels, points and the chest flag all start afresh; rewards left unclaimed
    /// are lost.
    /// </summary>
    public override void OnNewDay(Request request) => request.Player.Missions = new();

    public override void On(Request request, GameEvent happened)
    {
        if (KindOf(happened) is { } kind)
            request.Player.Missions.Counters[kind] = request.Player.Missions.CounterOf(kind) + 1;
    }

    public override void AddToInfos(Request request, JsonObject infos) => infos["mission"] = Describe(request);

    /// <summary>
    /// Hero classes count from 1 and the upgrade kinds follow one another in the same order, so
    /// class 1 gives UpgradeWarrior and class 5 gives UpgradeWarrior + 4, which is UpgradeThief.
    /// Reordering the enum would miscount upgrades. Null means that the event counts towards no
    /// mission.
    /// </summary>
    static MissionKind? KindOf(GameEvent happened) =>
        happened switch
        {
            BattleEnded { Mode: BattleMode.Chapter } => MissionKind.PlayChapter,
            BattleEnded { Mode: BattleMode.Tower } => MissionKind.PlayTower,
            BattleEnded { Mode: BattleMode.Pvp } => MissionKind.PlayPvp,
            WeaponUpgraded upgrade => MissionKind.UpgradeWarrior + (upgrade.HeroClass - 1),
            GolfItemUpgraded upgrade => upgrade.CountsAs,
            AdRewardTaken => MissionKind.WatchAd,
            _ => null,
        };

    static JsonObject Claim(Request request)
    {
        // The number holds day * 1000 + kind * 10 + level: one ending in 032 names kind 3, level
        // 2. A level of 0 finds no mission and is refused below.
        var (log, id) = (request.Player.Missions, MissionId.Of(request.Form.Int("missionId")));
        var mission = request.Tables.Missions.Find(id.Kind, id.Level) ?? throw Refusal.UnknownItem();
        if (id.DayNumber != request.Player.DaySeen.DayNumber)
            throw Refusal.Expired();
        // LevelOf is the first unclaimed level. With two levels claimed it is 3, so level 2 was
        // already claimed and level 4 is not yet open.
        if (id.Level < log.LevelOf(id.Kind))
            throw Refusal.AlreadyClaimed();
        if (id.Level > log.LevelOf(id.Kind) || log.CounterOf(id.Kind) < mission.Goal)
            throw Refusal.NotEarned();

        // The claim is recorded before CurrentRow is called, so that it returns the next level and
        // not the one just paid. The counter is left alone, so each goal is measured against the
        // whole day's count.
        log.LevelsClaimed[id.Kind] = id.Level;
        log.Points += mission.Points;
        var next = CurrentRow(request, id.Kind);
        // After the last level there is no next row, so newTable is sent as an empty object,
        // because the client would take null for true.
        return Grant
            .Give(request, mission.Prize)
            .ToReply(request)
            .With("missionId", id.Number)
            .With("dailyMissionPoint", log.Points)
            .With("lvup", next is not null)
            .With("newTable", next ?? []);
    }

    static JsonObject OpenChest(Request request)
    {
        var (log, table) = (request.Player.Missions, request.Tables.Missions);
        if (log.ChestTaken)
            throw Refusal.AlreadyClaimed();
        // The popup offers the chest at a full gauge only, so the gauge was yesterday's.
        if (log.Points < table.PointsForChest)
            throw Refusal.Expired();

        log.ChestTaken = true;
        return Grant.Give(request, Prize.Chest(table.Chest)).ToReply(request);
    }

    static JsonObject Describe(Request request)
    {
        var (log, table) = (request.Player.Missions, request.Tables.Missions);
        // True sorts before false, so kinds with a reward waiting come first and the rest keep the
        // table's order. A kind with all its levels claimed has a null goal, which compares as
        // false.
        var finishedFirst = table.Ladders.Keys.OrderByDescending(kind =>
            log.CounterOf(kind) >= table.Find(kind, log.LevelOf(kind))?.Goal
        );
        // CurrentRow gives null for a kind that is used up, and OfType drops it from the list.
        return new()
        {
            ["list"] = new JsonArray([.. finishedFirst.Select(kind => CurrentRow(request, kind)).OfType<JsonNode>()]),
            ["dailyMissionPoint"] = log.Points,
            ["dailyMissionPointRewardBoxId"] = table.Chest,
            ["dailyMissionPointRewardNeeded"] = table.PointsForChest,
            ["dailyMissionPointRewardGet"] = Wire.Flag(log.ChestTaken),
            ["remainTime"] = Wire.Time(request.NextDayStart),
        };
    }

    /// <summary>Null once every level of the kind has been claimed.</summary>
    static JsonObject? CurrentRow(Request request, MissionKind kind)
    {
        var (player, level) = (request.Player, request.Player.Missions.LevelOf(kind));
        if (request.Tables.Missions.Find(kind, level) is not { } mission)
            return null;

        return new()
        {
            ["ID"] = new MissionId(player.DaySeen.DayNumber, kind, level).Number,
            ["MISSION_TYPE"] = (int)kind,
            ["MISSION_LV"] = level,
            ["NUM"] = mission.Goal,
            ["REWARD_TYPE"] = (int)mission.Prize.Kind,
            ["REWARD_NUM"] = mission.Prize.Amount,
            ["POINT"] = mission.Points,
            ["counter"] = player.Missions.CounterOf(kind),
        };
    }
}
