/*
 * Holds what one side of a match shows the other, and flattens it into text pairs for the client.
 * Match puts the result into the battle start message.
 */
using System.Globalization;

namespace Matchkeep.Server;

readonly record struct Equipped(int Id, int Level);

/// <summary>The range, in seconds, that an AI rival thinks between its moves.</summary>
readonly record struct ThinkTime(float Min, float Max);

/// <summary>A player or an AI rival as the other side gets to see them.</summary>
sealed record Contender(
    string Nick,
    int Level,
    int Tier,
    string Country,
    int Avatar,
    IReadOnlyList<Equipped> Weapons,
    Equipped Castle,
    int Stage = 1,
    ThinkTime? Thinking = null
)
{
    /// <summary>
    /// The flag names the reader, not the one described: the host sees its opponent as blue, the
    /// guest sees the host as red.
    /// </summary>
    public Dictionary<string, string> Describe(bool toHost)
    {
        Dictionary<string, string> description = [];
        Add("nick", Nick);
        Add("level", Level);
        Add("tier", Tier);
        Add("countryCode", Country);
        Add("thumId", Avatar);
        foreach (var (index, weapon) in Weapons.Index())
        {
            // Slots count from 1, as in the keys that Contenders reads from a client's
            // description.
            Add($"WeaponId{index + 1}", weapon.Id);
            Add($"WeaponLevel{index + 1}", weapon.Level);
        }
        Add("CastleId", Castle.Id);
        Add("CastleLevel", Castle.Level);
        Add("StageNumber", Stage);
        Add("team", toHost ? "blue" : "red");
        if (Thinking is { } thinking)
        {
            Add("DelayMin", thinking.Min);
            Add("DelayMax", thinking.Max);
        }
        return description;

        // The invariant culture keeps a think time of 1.5 from being written as "1,5" on a server
        // with other regional settings.
        void Add(string name, IConvertible value) => description[name] = value.ToString(CultureInfo.InvariantCulture);
    }
}
