/*
 * Builds a computer rival by copying the player's Contender and replacing its name, country,
 * avatar, equipment and thinking time. What is not replaced, such as the tier, stays the player's.
 * Equipment is drawn from the tables by grade, and the thinking time shortens as the tier rises.
 */
namespace Matchkeep.Server;

/// <summary>Makes up a rival of a player's strength: other equipment of the same grades and levels, quicker by tier.</summary>
static class AiRivals
{
    const float ThinkingSpread = 0.35f;

    public static Contender MatchFor(Contender player, Tables tables) =>
        player with
        {
            Nick = AnyOf(tables.Pvp.Rivals.Names),
            Country = AnyOf(tables.Account.Countries.Values),
            Avatar = Random.Shared.Next(tables.Account.Avatars) + 1,
            Weapons = [.. player.Weapons.Select(weapon => WeaponLike(weapon, tables))],
            Castle = CastleLike(player.Castle, tables),
            Thinking = ThinkTimeAt(player.Tier, tables.Pvp),
        };

    static Equipped WeaponLike(Equipped weapon, Tables tables)
    {
        var own = tables.Weapons[weapon.Id];
        // The player's own weapon also fits, so the choice is never empty and may fall on that
        // same weapon.
        var other = AnyOf(tables.Weapons.Where(row => row.Class == own.Class && row.Grade == own.Grade));
        return new(other.Id, Math.Min(weapon.Level, other.MaxLevel));
    }

    static Equipped CastleLike(Equipped castle, Tables tables)
    {
        var other = AnyOf(tables.Castles.Where(row => row.Grade == tables.Castles[castle.Id].Grade));
        return new(other.Id, Math.Min(castle.Level, other.MaxLevel));
    }

    static ThinkTime ThinkTimeAt(int tier, PvpTable table)
    {
        // Maps the tiers onto 0 to 1: with five tiers, tier 1 gives 0, tier 3 gives 0.5 and tier 5
        // gives 1. Max prevents a division by 0 when there is only one tier.
        var skill = Math.Clamp((tier - 1f) / Math.Max(table.Tiers.Count - 1, 1), 0, 1);
        var mean = float.Lerp(table.Rivals.SlowestSeconds, table.Rivals.FastestSeconds, skill);
        // A mean of 2 seconds gives a range of 1.3 to 2.7.
        return new(mean * (1 - ThinkingSpread), mean * (1 + ThinkingSpread));
    }

    /// <summary>
    /// First throws on an empty sequence, so there must be at least one choice.
    /// </summary>
    static T AnyOf<T>(IEnumerable<T> choices) => choices.Shuffle().First();
}
