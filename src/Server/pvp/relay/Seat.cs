namespace Matchkeep.Server;

/// <summary>An account's place at the relay. It outlives a lost connection, so that the player can come back to it.</summary>
sealed class Seat(long account)
{
    public long Account => account;

    /// <summary>What the two players call this one in their events; it tells nothing about the account.</summary>
    public string PeerId { get; } = Guid.NewGuid().ToString("N")[..12];

    /// <summary>None while the seat is being held.</summary>
    public EventSocket? Socket { get; set; }
    public DateTimeOffset LostAt { get; set; }

    /// <summary>Set once the player has asked for a match.</summary>
    public Entry? Entry { get; set; }
    public Match? Match { get; set; }

    public void Emit(string name, string argument = PvpEvent.NoData) => Socket?.Emit(name, argument);

    public void Offer(string name, string argument) => Socket?.Offer(name, argument);
}

/// <summary>A checked request for a match, with the AI rival who steps in when nobody else does.</summary>
sealed record Entry(Contender Player, Contender StandIn, DateTimeOffset Since);
