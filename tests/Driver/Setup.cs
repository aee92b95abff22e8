namespace Matchkeep.Tests;

/// <summary>How a <see cref="Driver"/> starts the game.</summary>
public sealed record Setup
{
    /// <summary>The system's language. MATCHKEEP_LANGUAGE, such as DE or KR, runs a tour in another.</summary>
    public string Language { get; init; } =
        Environment.GetEnvironmentVariable("MATCHKEEP_LANGUAGE")?.ToLowerInvariant().Replace("kr", "ko") ?? "en";

    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;

    /// <summary>Seeds the global random and the server's luck.</summary>
    public int Seed { get; init; } = 1;

    public bool SkipsStory { get; init; } = true;

    /// <summary>A profile of the real program to play on, by the real date, in place of a new one.</summary>
    public string? Profile { get; init; }

    public bool Dev { get; init; }

    public string? Scene { get; init; }

    /// <summary>Plays on a server that is already running, in place of one of the driver's own.</summary>
    public string? ServerUrl { get; init; }
}
