/*
 * Adds the refusals of the chest slots, all with the default status of Conflict.
 */
namespace Matchkeep.Server;

public sealed partial class Refusal
{
    public static Refusal SlotEmpty() => new(501);

    public static Refusal AnotherChestUnlocking() => new(502);

    public static Refusal ChestNotReady() => new(503);

    public static Refusal PriceChanged() => new(504);
}
