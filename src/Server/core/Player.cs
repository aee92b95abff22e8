using System.Text.Json.Serialization;

namespace Matchkeep.Server;

/// <summary>
/// Everything kept about one player, stored as one JSON document. Each feature adds its properties to this class, in
/// its own folder. A property needs a setter to be stored, and a default for accounts older than it.
/// </summary>
public sealed partial class Player
{
    [JsonIgnore]
    public long Id { get; internal set; }

    public DateOnly DaySeen { get; set; }
    public int SeasonSeen { get; set; }

    /// <summary>The document as it was loaded, so that a request which changes nothing writes nothing.</summary>
    internal string Stored { get; set; } = "";
}
