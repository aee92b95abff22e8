/*
 * Makes the numbered refusals that the shop's handlers throw.
 */
namespace Matchkeep.Server;

public sealed partial class Refusal
{
    public static Refusal OfferEnded() => new(1201);

    public static Refusal SoldOut() => new(1202);

    public static Refusal NoMagicTicket() => new(1203);
}
