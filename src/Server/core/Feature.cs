namespace Matchkeep.Server;

/// <summary>
/// One part of the game's rules. Every subclass in this assembly is found and made once for each server, so a new
/// feature touches no file outside its folder. One that is <see cref="IAsyncDisposable"/> is disposed of at the stop.
/// </summary>
abstract class Feature
{
    /// <summary>Known from <see cref="Map"/> on.</summary>
    protected GameServer Server { get; private set; } = null!;

    public virtual void Map(Routes routes) { }

    /// <summary>Furnishes a new account.</summary>
    public virtual void Welcome(Request request) { }

    /// <summary>Runs before the player's first request of a day, the day of the account's creation included.</summary>
    public virtual void OnNewDay(Request request) { }

    /// <summary>Runs before the player's first request after the end of the season in which they were last seen.</summary>
    public virtual void OnNewSeason(Request request, Season ended) { }

    /// <summary>Hears what the player has just done in any feature, within that same transaction.</summary>
    public virtual void On(Request request, GameEvent happened) { }

    /// <summary>Adds this feature's members to the reply of "/account/info".</summary>
    public virtual void AddToInfo(Request request, JsonObject info) { }

    /// <summary>Adds this feature's members to the reply of "/account/infos".</summary>
    public virtual void AddToInfos(Request request, JsonObject infos) { }

    public static IReadOnlyList<Feature> CreateAll(GameServer server) =>
        [
            .. typeof(Feature)
                .Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(Feature)) && !type.IsAbstract)
                .OrderBy(type => type.Name, StringComparer.Ordinal)
                .Select(type => Create(type, server)),
        ];

    static Feature Create(Type type, GameServer server)
    {
        var feature = (Feature)Activator.CreateInstance(type)!;
        feature.Server = server;
        return feature;
    }
}
