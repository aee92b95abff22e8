namespace Matchkeep.Server;

/// <summary>A mode's seasonal ranking: a board of the world and one of each country, new every season.</summary>
public sealed class Ranking
{
    readonly Func<Player, Standing> standingOf;

    Ranking(string mode, Func<Player, Standing> standingOf) => (Mode, this.standingOf) = (mode, standingOf);

    public static Ranking Tower { get; } = new("infinitytower", player => player.TowerStanding);
    public static Ranking Pvp { get; } = new("pvp", player => player.PvpStanding);

    /// <summary>The first segment of the mode's paths.</summary>
    public string Mode { get; }

    public Standing StandingOf(Player player) => standingOf(player);

    public Board World(Request request, int season) => new(request.Database, $"{Mode}/{season}");

    public Board Local(Request request, int season) =>
        new(request.Database, $"{Mode}/{season}/{request.Player.Country}");

    /// <summary>The player's place in this season, or 0 if they have none.</summary>
    public int RankOf(Request request) => World(request, request.Player.SeasonSeen).RankOf(request.Player.Id);

    /// <summary>Replaces the player's score of this season, and returns their new place.</summary>
    public int Post(Request request, int score)
    {
        var player = request.Player;
        World(request, player.SeasonSeen).Set(player.Id, score, request.Now);
        Local(request, player.SeasonSeen).Set(player.Id, score, request.Now);

        var (standing, rank) = (StandingOf(player), RankOf(request));
        if (standing.BestRank == 0 || rank < standing.BestRank)
            standing.BestRank = rank;
        return rank;
    }
}
