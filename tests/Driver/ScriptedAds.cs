namespace Matchkeep.Tests;

/// <summary>An advertising network whose notices the test sends.</summary>
public sealed class ScriptedAds : IAdNetwork
{
    public bool LoadsFail { get; set; }

    /// <summary>When each rewarded advertisement was asked for, in seconds of game time.</summary>
    public List<double> RewardedLoads { get; } = [];

    /// <summary>Reports on the advertisement that was shown last.</summary>
    public Action<AdNotice>? Notify { get; private set; }

    public void Start(Action? onStarted = null) => onStarted?.Invoke();

    public IAd Load(AdKind kind, string unitId, Action<AdNotice> notify)
    {
        if (kind == AdKind.Rewarded)
            RewardedLoads.Add(Time.Elapsed);
        notify(new(LoadsFail ? AdEvent.LoadFailed : AdEvent.Loaded));
        return new Ad(!LoadsFail, () => Notify = notify);
    }

    sealed record Ad(bool IsLoaded, Action OnShow) : IAd
    {
        public void Show() => OnShow();
    }
}
