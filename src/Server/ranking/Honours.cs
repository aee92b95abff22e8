namespace Matchkeep.Server;

/// <summary>The trophies of ended seasons that a player's row wears on every board.</summary>
public sealed record Honours
{
    const int PodiumPlaces = 3;

    /// <summary>The best podium place on a world board, or 0. So are the next three, each for its own boards.</summary>
    public int World { get; init; }
    public int League { get; init; }
    public int Country { get; init; }
    public int Championship { get; init; }

    /// <summary>How often the player ended among the world's best ten, short of the podium.</summary>
    public int TopTens { get; init; }

    /// <summary>How often among the best hundred, short of the ten.</summary>
    public int TopHundreds { get; init; }
    public int FirstPlaces { get; init; }

    public Honours WithWorldPlace(int rank) =>
        this with
        {
            World = Better(World, rank),
            FirstPlaces = FirstPlaces + (rank == 1 ? 1 : 0),
            TopTens = TopTens + (rank is > PodiumPlaces and <= 10 ? 1 : 0),
            TopHundreds = TopHundreds + (rank is > 10 and <= 100 ? 1 : 0),
        };

    public Honours WithLeaguePlace(int rank) => this with { League = Better(League, rank) };

    public Honours WithCountryPlace(int rank) => this with { Country = Better(Country, rank) };

    public Honours WithChampionshipPlace(int rank) => this with { Championship = Better(Championship, rank) };

    /// <summary>In the order in which the client reads a "trophyList".</summary>
    public JsonArray ToCells() => [World, League, Country, TopTens, TopHundreds, Championship, FirstPlaces];

    static int Better(int held, int rank) =>
        rank is >= 1 and <= PodiumPlaces && (held == 0 || rank < held) ? rank : held;
}

public sealed partial class Player
{
    public Honours Honours { get; set; } = new();
}
