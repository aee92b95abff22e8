namespace Matchkeep.WaveParse;

/// <summary>The waves of the coming battle, as the server's answer to its begin request lists them.</summary>
public static class WaveList
{
    public static List<Waves> waves = [];

    // The table arrives flat, one row per enemy in spawn order.
    public static void SetData(Json json)
    {
        if (!json.Has("waveList", out var rows))
            return;

        waves.Clear();
        waves.AddRange(rows.Items.GroupBy(row => row["WAVE"].AsInt).Select(ReadWave));
    }

    static Waves ReadWave(IGrouping<int, Json> rows) =>
        new() { waveNumber = rows.Key, waves = [.. rows.GroupBy(row => row["WAVE_RANDOM"].AsInt).Select(ReadVariant)] };

    static WaveInfo ReadVariant(IGrouping<int, Json> rows) =>
        new()
        {
            waveSubNumber = rows.Key,
            move = rows.First()["GET_MOVE"].AsInt,
            ability_lv = rows.First()["ABILLITY_LV"].AsInt,
            enemyList = [.. rows.Select(ReadEnemy)],
        };

    static EnemyInfo ReadEnemy(Json row) =>
        new()
        {
            enemySeq = row["SHIELD_NUM"].AsInt,
            enemyId = row["SHIELD"].AsInt,
            level = row["SHIELD_LV"].AsInt,
            interval = row["TIME"].AsFloat,
        };
}
