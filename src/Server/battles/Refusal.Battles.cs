/*
 * Gives the refusals of the battle routes their numbers, one for each reason.
 */
namespace Matchkeep.Server;

public sealed partial class Refusal
{
    public static Refusal ChapterLocked() => new(302);

    public static Refusal NoBattle() => new(303);

    public static Refusal WaveOutOfOrder() => new(304);

    public static Refusal NoTowerKey() => new(305);
}
