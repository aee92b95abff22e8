namespace Matchkeep;

/// <summary>One button of the developer's panel.</summary>
public sealed record DevEntry(string Caption, Action<MainUIManager> Open);

/// <summary>A feature's buttons on the developer's panel. Every subclass is found by itself.</summary>
public abstract class DevEntries
{
    public abstract IEnumerable<DevEntry> All { get; }

    public static IEnumerable<DevEntry> OfEveryFeature() =>
        typeof(DevEntries)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(DevEntries)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .SelectMany(type => ((DevEntries)Activator.CreateInstance(type)!).All);
}

sealed class HubDevEntries : DevEntries
{
    public override IEnumerable<DevEntry> All =>
        [new("Tutorial finish", hub => hub.TutorialDone()), new("Clan", hub => hub.OnMainBottomClan())];
}
