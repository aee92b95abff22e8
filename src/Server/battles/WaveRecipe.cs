namespace Matchkeep.Server;

/// <summary>
/// All waves of a battle in a few lines. Level, count, moves and ability level are ramps: values at some waves, with
/// straight lines between them.
/// </summary>
public sealed class WaveRecipe : IChecked
{
    // Of two variants the client would always draw the first.
    public const int Variants = 3;

    readonly ConstantList waveList = new();

    public required int Waves { get; init; }
    public required Dictionary<int, int> Level { get; init; }
    public required Dictionary<int, int> Count { get; init; }
    public required Dictionary<int, int> Moves { get; init; }
    public required Dictionary<int, int> AbilityLevel { get; init; }
    public required double SpawnSeconds { get; init; }

    /// <summary>From each of these waves on, the enemies repeat that pattern.</summary>
    public required Dictionary<int, int[]> Squads { get; init; }

    /// <summary>Enemies that join in the middle of just that wave.</summary>
    public Dictionary<int, int[]> Guests { get; init; } = [];

    /// <summary>Every enemy that the recipe names.</summary>
    public IEnumerable<int> Enemies => Squads.Values.Concat(Guests.Values).SelectMany(ids => ids);

    /// <summary>The "waveList" of a begin reply: one row for each enemy of each variant of each wave.</summary>
    public JsonArray ToWaveList() => waveList.Of(Enumerable.Range(1, Waves).SelectMany(RowsOf), row => row);

    public void Check(Tables tables)
    {
        TableFault.Unless(Waves > 0 && SpawnSeconds > 0, "waves and spawnSeconds must be above 0");
        foreach (var ramp in new[] { Level, Count, Moves, AbilityLevel })
            TableFault.Unless(
                ramp.ContainsKey(1) && ramp.Values.All(value => value > 0),
                "a ramp starts at wave 1 and stays above 0"
            );
        TableFault.Unless(
            Squads.ContainsKey(1) && Squads.Values.All(squad => squad.Length > 0),
            "every wave needs a squad"
        );
        foreach (var enemy in Enemies)
            TableFault.Unless(tables.Enemies.Has(enemy), $"there is no enemy {enemy}");
    }

    IEnumerable<JsonObject> RowsOf(int wave)
    {
        var (level, count, moves, abilityLevel) = (
            At(Level, wave),
            At(Count, wave),
            At(Moves, wave),
            At(AbilityLevel, wave)
        );
        return from variant in Enumerable.Range(1, Variants)
            from enemy in EnemiesOf(wave, variant, count).Index()
            select new JsonObject
            {
                ["WAVE"] = wave,
                ["WAVE_RANDOM"] = variant,
                ["SHIELD_NUM"] = enemy.Index + 1,
                ["SHIELD"] = enemy.Item,
                ["SHIELD_LV"] = level,
                ["TIME"] = Math.Round(SpawnSeconds / count, 2),
                ["GET_MOVE"] = moves,
                ["ABILLITY_LV"] = abilityLevel,
            };
    }

    List<int> EnemiesOf(int wave, int variant, int count)
    {
        var squad = Squads[Squads.Keys.Where(key => key <= wave).Max()];
        var enemies = Enumerable.Range(variant - 1, count).Select(place => squad[place % squad.Length]).ToList();
        enemies.InsertRange(count / 2, Guests.GetValueOrDefault(wave, []));
        return enemies;
    }

    static int At(Dictionary<int, int> ramp, int wave)
    {
        var before = ramp.Keys.Where(key => key <= wave).Max();
        var after = ramp.Keys.Where(key => key > wave).DefaultIfEmpty(before).Min();
        var progress = after == before ? 0 : (double)(wave - before) / (after - before);
        return (int)Math.Round(ramp[before] + (ramp[after] - ramp[before]) * progress, MidpointRounding.AwayFromZero);
    }
}
