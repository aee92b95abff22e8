namespace Matchkeep.Server;

/// <summary>The two games of the lucky shot, numbered as on the wire.</summary>
public enum LuckyGame
{
    Free = 1,
    Premium,
}

/// <summary>The terms of the lucky shot.</summary>
public sealed record LuckyShotTable : IChecked
{
    public required int Balls { get; init; }
    public required int FreeTicketsPerDay { get; init; }
    public required int TicketGems { get; init; }

    /// <summary>The prize of each goal of a game. A goal's id is its position.</summary>
    public required Dictionary<LuckyGame, Prize[]> Goals { get; init; }

    public void Check(Tables tables)
    {
        TableFault.Unless(Balls > 0 && TicketGems > 0, "balls and ticketGems must be above 0");
        TableFault.Unless(Enum.GetValues<LuckyGame>().All(Goals.ContainsKey), "both games need goals");
        foreach (var prize in Goals.Values.SelectMany(prizes => prizes))
            prize.Check(tables);
    }
}

/// <summary>What a player keeps of the lucky shot.</summary>
public sealed class LuckyShotRecord
{
    public int FreeTickets { get; set; }
    public LuckyGame Game { get; set; } = LuckyGame.Free;

    /// <summary>Left in the game that was begun last.</summary>
    public int Balls { get; set; }
}

public sealed partial class Player
{
    public LuckyShotRecord LuckyShot { get; set; } = new();
}

public sealed partial class Tables
{
    public LuckyShotTable LuckyShot { get; } = folder.Record<LuckyShotTable>("golf-lucky-shot");
}
