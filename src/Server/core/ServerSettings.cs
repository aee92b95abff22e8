namespace Matchkeep.Server;

/// <summary>What the operator may change while the server runs, in "settings.json" in the data folder.</summary>
public sealed record ServerSettings
{
    /// <summary>Older clients are told to update.</summary>
    public Version? LowestVersion { get; init; }

    public Maintenance? Maintenance { get; init; }
    public Notice? Notice { get; init; }
}

/// <summary>A pause in the service. State 2 is an unplanned one; any other but 1 is a planned one.</summary>
public sealed record Maintenance(DateTimeOffset Until, int State = 3)
{
    internal void AddTo(JsonObject reply, DateTime now)
    {
        if (now >= Until.UtcDateTime)
            return;
        reply["maintenance"] = new JsonObject
        {
            ["state"] = State,
            ["timeTo"] = Wire.Time(Until.UtcDateTime),
            ["serverTime"] = Wire.Time(now),
            ["tmOffset"] = 0,
        };
    }
}

/// <summary>The announcement that the lobby shows once a day, under the banner picture of that number.</summary>
public sealed record Notice(string Text, int Banner = 1);
