/*
 * Gives a new player the first weapons, lists the whole weapon table with the player's state
 * beside each row, and upgrades owned weapons. List and the infos share Cells, so both show the
 * same layout. Upgrade leaves the payment and the reply to Upgrades.WithPieces and supplies only
 * the weapon's costs.
 */
namespace Matchkeep.Server;

/// <summary>Owning weapons and upgrading them with gold and pieces.</summary>
sealed class Weapons : Feature
{
    public override void Map(Routes routes)
    {
        routes.Post("/weapon/list", List);
        routes.Post("/weapon/upgrade", Upgrade);
    }

    public override void Welcome(Request request)
    {
        var (owned, tables) = (request.Player.Weapons, request.Tables);
        foreach (var row in tables.Weapons.Where(row => request.Dev || tables.StartingDeck.Weapons.Contains(row.Id)))
        {
            // In Dev the player gets every weapon with half its pieces, rounded down: 25 to
            // complete gives 12. Both counters start equal because the total includes the pieces
            // still held.
            var pieces = request.Dev ? tables.Tuning.PiecesToComplete(row) / 2 : 0;
            owned[row.Id] = new() { Pieces = pieces, TotalPieces = pieces };
        }
    }

    /// <summary>
    /// The list goes in as JSON text inside a string, unlike the reply of "/weapon/list", which is
    /// the array itself.
    /// </summary>
    public override void AddToInfos(Request request, JsonObject infos) =>
        infos["weapon"] = List(request).ToJsonString();

    /// <summary>A weapon and the player's state of it, in the order of cells that the client reads.</summary>
    public static JsonArray Cells(Request request, WeaponRow row)
    {
        var owned = request.Player.Weapons.GetValueOrDefault(row.Id);
        // A weapon not owned is shown as level 1 without pieces. This state is not stored, and
        // only the owned flag in the cells tells the two cases apart.
        var state = owned ?? new();
        var cost = request.Tables.Tuning.CostOf(row, state.Level) ?? default;
        // csharpier-ignore
        return
        [
            row.Id, row.Class, row.Grade, row.Target, row.Atk, row.ASpeed, row.BlockAtk,
            row.AccountAtk, row.AccountBlockAtk, row.UnlockLv, row.UpgradeRate, row.MaxLevel, row.CriticalPos,
            row.Para1, row.Para2, row.Para3, row.Para4, row.Para5, row.Para6,
            state.Level, Wire.Flag(owned is not null), state.Pieces, cost.Pieces, cost.Gold,
            state.TotalPieces, request.Tables.Tuning.PiecesToComplete(row),
        ];
    }

    /// <summary>Whether the player has collected every piece that the weapon can use.</summary>
    public static bool IsComplete(Request request, WeaponRow row) =>
        request.Player.Weapons.GetValueOrDefault(row.Id)?.TotalPieces >= request.Tables.Tuning.PiecesToComplete(row);

    static JsonArray List(Request request) => Wire.Array(request.Tables.Weapons, row => Cells(request, row));

    static JsonObject Upgrade(Request request)
    {
        var (player, tuning) = (request.Player, request.Tables.Tuning);
        var row = request.Form.Row("itemId", request.Tables.Weapons);
        var weapon = player.Weapons.GetValueOrDefault(row.Id) ?? throw Refusal.NotOwned();
        var reply = Upgrades.WithPieces(player, row.Id, weapon, level => tuning.CostOf(row, level));
        // Announced only once WithPieces has returned, so a refused upgrade raises no event.
        request.Announce(new WeaponUpgraded(row.Id, row.Class));
        return reply;
    }
}
