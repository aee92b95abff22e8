namespace Matchkeep;

public enum AdKind
{
    Rewarded,
    Interstitial,
}

public enum AdEvent
{
    Loaded,
    LoadFailed,
    Opening,
    ShowFailed,
    Rewarded,
    Closed,
}

/// <summary>What a network reports about an advertisement, with the error or the reward in words.</summary>
public readonly record struct AdNotice(AdEvent Event, string Detail = "");

/// <summary>One requested advertisement. It can be shown once.</summary>
public interface IAd
{
    bool IsLoaded { get; }

    void Show();
}

/// <summary>A supplier of advertisements. It may call back on any thread.</summary>
public interface IAdNetwork
{
    void Start(Action? onStarted = null);

    IAd Load(AdKind kind, string unitId, Action<AdNotice> notify);
}
