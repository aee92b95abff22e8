namespace Matchkeep;

/// <summary>The desktop's advertising networks. Every load succeeds at once, and nothing leaves the machine.</summary>
public sealed class DesktopAds : IAdNetwork
{
    readonly Action<AdKind, Action<AdNotice>> show;

    DesktopAds(Action<AdKind, Action<AdNotice>> show) => this.show = show;

    /// <summary>Shows an <see cref="AdCard"/> in place of each advertisement.</summary>
    public static DesktopAds Cards => new((kind, notify) => Scenes.Keep(new AdCard(kind, notify)));

    /// <summary>Reports its advertisements as loaded and has none to show.</summary>
    public static DesktopAds Mediation => new((_, notify) => notify(new(AdEvent.ShowFailed, "Not available")));

    public void Start(Action? onStarted = null) => onStarted?.Invoke();

    public IAd Load(AdKind kind, string unitId, Action<AdNotice> notify)
    {
        notify(new(AdEvent.Loaded));
        return new Ad(() => show(kind, notify));
    }

    sealed class Ad(Action show) : IAd
    {
        public bool IsLoaded { get; private set; } = true;

        public void Show()
        {
            IsLoaded = false;
            show();
        }
    }
}
