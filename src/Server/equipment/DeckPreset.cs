/*
 * Names the weapons and the castle of a deck, checks them against the tables and writes them as
 * JSON with weapon keys numbered from 1.
 */
namespace Matchkeep.Server;

/// <summary>What a player takes into battle: a weapon of each class, in the order of the classes, and a castle.</summary>
public sealed record DeckPreset : IChecked
{
    public required int[] Weapons { get; init; }
    public required int Castle { get; set; }

    /// <summary>
    /// A plain "with" would share the array, and a weapon changed in one deck would change in the
    /// other.
    /// </summary>
    public DeckPreset Copy() => this with { Weapons = [.. Weapons] };

    public void Check(Tables tables)
    {
        TableFault.Unless(tables.Castles.Has(Castle), $"there is no castle {Castle}");
        // An unknown weapon counts as class 0, which matches no place. A deck that is too short or
        // too long fails as well.
        TableFault.Unless(
            Weapons
                .Select(id => tables.Weapons.Find(id)?.Class ?? 0)
                .SequenceEqual(Enumerable.Range(1, WeaponRow.ClassCount)),
            "a deck has one weapon of each class, in order"
        );
    }

    public JsonObject ToJson()
    {
        var deck = new JsonObject { ["castleId"] = Castle };
        foreach (var (index, weaponId) in Weapons.Index())
            deck[$"weaponId{index + 1}"] = weaponId;
        return deck;
    }
}

public sealed partial class Tables
{
    public DeckPreset StartingDeck { get; } = folder.Record<DeckPreset>("starting-deck");
}
