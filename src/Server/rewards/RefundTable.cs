namespace Matchkeep.Server;

/// <summary>What a player gets in place of equipment that is of no more use to them.</summary>
public sealed record RefundTable : IChecked
{
    public required int GoldPerPiece { get; init; }
    public required int GemsPerCastle { get; init; }

    /// <summary>Null if the player can use the prize itself.</summary>
    public Prize? For(Request request, Prize prize) =>
        prize.Kind switch
        {
            PrizeKind.Weapon => ForPieces(request, request.Tables.Weapons[prize.Item], prize.Amount),
            PrizeKind.Castle => ForCastle(request, request.Tables.Castles[prize.Item]),
            _ => null,
        };

    public void Check(Tables tables) =>
        TableFault.Unless(GoldPerPiece > 0 && GemsPerCastle > 0, "a refund must be above 0");

    Prize? ForPieces(Request request, WeaponRow row, int pieces) =>
        Weapons.IsComplete(request, row) ? Prize.Gold(pieces * row.Grade * GoldPerPiece) : null;

    Prize? ForCastle(Request request, CastleRow row) =>
        request.Player.Castles.ContainsKey(row.Id) ? Prize.Gems(row.Grade * GemsPerCastle) : null;
}

public sealed partial class Tables
{
    public RefundTable Refunds { get; } = folder.Record<RefundTable>("refunds");
}
