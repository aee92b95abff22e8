/*
 * Adds the enemies, abilities and power-ups to the infos reply, each row turned into JSON by its
 * own ToRow. Nothing here depends on the player. The same tables serve the checks of other rows,
 * such as a castle's levels or a wave's enemies.
 */
namespace Matchkeep.Server;

/// <summary>Sends the battle's balance tables, which are the same for every player.</summary>
sealed class Catalogue : Feature
{
    /// <summary>
    /// Held for as long as the feature lives, whereas the power-ups go through Wire.Array on each
    /// call.
    /// </summary>
    readonly ConstantList enemies = new();
    readonly ConstantList abilities = new();

    public override void AddToInfos(Request request, JsonObject infos)
    {
        var tables = request.Tables;
        infos["enemy"] = enemies.Of(tables.Enemies, row => row.ToRow());
        infos["ability"] = abilities.Of(tables.Abilities, row => row.ToRow());
        infos["powerup"] = Wire.Array(tables.Tuning.PowerUps, row => row.ToRow());
    }
}

public sealed partial class Tables
{
    public TuningTable Tuning { get; } = folder.Record<TuningTable>("tuning");
    public Table<WeaponRow> Weapons { get; } = folder.Rows<WeaponRow>("weapons");
    public Table<CastleRow> Castles { get; } = folder.Rows<CastleRow>("castles");
    public Table<EnemyRow> Enemies { get; } = folder.Rows<EnemyRow>("enemies");
    public Table<AbilityRow> Abilities { get; } = folder.Rows<AbilityRow>("abilities");
}
