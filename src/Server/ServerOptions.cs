namespace Matchkeep.Server;

/// <summary>What a <see cref="GameServer"/> is started with.</summary>
public sealed record ServerOptions
{
    /// <summary>Holds the database and the optional "settings.json". Made if it is missing.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Where to listen, separated by semicolons. Port 0 takes a free one.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    public TimeProvider TimeProvider { get; init; } = TimeProvider.System;

    /// <summary>Draws the chests' contents and the wheels' prizes, inside transactions only.</summary>
    public Random Luck { get; init; } = Random.Shared;

    /// <summary>New accounts own the whole catalogue and are rich.</summary>
    public bool Dev { get; init; }

    /// <summary>Receives one line for each fault, from any thread. It is never given a key or a token.</summary>
    public Action<string> Log { get; init; } = Console.Error.WriteLine;

    /// <summary>The folder of the tables, if it is not the packaged one.</summary>
    public string? TablesFolder { get; init; }
}
