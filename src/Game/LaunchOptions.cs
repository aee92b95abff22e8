namespace Matchkeep;

/// <summary>What the host tells the game when it starts it.</summary>
public sealed record LaunchOptions
{
    /// <summary>Stands for the server inside this process, which is one server whatever its port.</summary>
    public const string EmbeddedServer = "embedded";

    public static LaunchOptions Current { get; set; } = new() { ProfileFolder = "", ServerUrl = Task.FromResult("") };

    /// <summary>Holds the preferences and the credentials.</summary>
    public required string ProfileFolder { get; init; }

    /// <summary>The embedded server starts while the title shows, so its address comes later.</summary>
    public required Task<string> ServerUrl { get; init; }

    /// <summary>Names the server that credentials are kept for.</summary>
    public string ServerId { get; init; } = EmbeddedServer;

    /// <summary>Turns on the development build's menus.</summary>
    public bool Dev { get; init; }

    /// <summary>A scene to open in place of the lobby.</summary>
    public string? Scene { get; init; }
}
