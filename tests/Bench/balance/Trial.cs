namespace Matchkeep.Bench;

/// <summary>A deck with a level for each slot: the five classes and then the castle.</summary>
sealed record Loadout(int[] Weapons, int Castle, int[] Levels)
{
    public static Loadout Starting
    {
        get
        {
            var deck = Server.Tables.Load().StartingDeck;
            return AllAt(level: 1, deck.Weapons, deck.Castle);
        }
    }

    public static Loadout AllAt(int level, int[] weapons, int castle) =>
        new(weapons, castle, [.. Enumerable.Repeat(level, weapons.Length + 1)]);

    public Loadout With(Server.WeaponRow weapon) =>
        this with
        {
            Weapons = [.. Weapons.Select((id, slot) => slot + 1 == weapon.Class ? weapon.Id : id)],
        };
}

enum Ground
{
    Chapter,
    Tower,

    /// <summary>A match against the AI rival, whose enemies die by themselves, so that it never falls first.</summary>
    Arena,

    /// <summary>A few waves that are too strong, no picks, and a castle that stays at half its hit points.</summary>
    Gauntlet,
}

/// <summary>One battle for the driver's player to fight.</summary>
sealed record Trial(Ground Ground, Loadout Deck, int Seed)
{
    public int Chapter { get; init; } = 1;
    public Prowess Prowess { get; init; } = Prowess.Casual;

    /// <summary>The id of the one ability that is held in a gauntlet, or 0.</summary>
    public int Ability { get; init; }
}

/// <summary>How a <see cref="Trial"/> went.</summary>
/// <param name="Wave">The one in which it ended.</param>
/// <param name="WaveSeconds">For each wave, the time spent fighting.</param>
/// <param name="CastleLeft">A share of its hit points.</param>
/// <param name="Destroyed">The enemies' hit points that never reached the castle.</param>
/// <param name="FirstKill">The seconds of fighting before it.</param>
sealed record Outcome(bool Won, int Wave, double[] WaveSeconds, double CastleLeft, double Destroyed, double FirstKill);
