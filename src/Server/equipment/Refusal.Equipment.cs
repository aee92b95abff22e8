/*
 * Adds the refusals for equipment, each a new Refusal with its own code, from 401 to 405.
 */
namespace Matchkeep.Server;

public sealed partial class Refusal
{
    public static Refusal NotOwned() => new(401);

    public static Refusal AtHighestLevel() => new(402);

    public static Refusal NotEnoughPieces() => new(403);

    public static Refusal AlreadyOwned() => new(404);

    public static Refusal NotForSale() => new(405);
}
