/*
 * Builds the refusals for a nickname that is malformed, taken or already changed, each with its
 * own number.
 */
namespace Matchkeep.Server;

public sealed partial class Refusal
{
    public static Refusal BadNick() => new(201);

    public static Refusal NickTaken() => new(202);

    public static Refusal NickAlreadyChanged() => new(203);
}
