namespace Matchkeep;

/// <summary>The quick match.</summary>
public sealed class TargetSearch() : MatchSearch(showsTiers: true)
{
    const float ConnectDelay = 0.3f;

    Tween? connecting;

    protected override string Description => MatchDescription.ForQuickMatch();

    public void Init()
    {
        BeginWaiting();
        NetworkManager.entranceType = EntranceType.QuickMatch;
        connecting = qxUtil.DelayCallback(ConnectDelay, Connect);
    }

    protected override void OnShown()
    {
        base.OnShown();
        Init();
    }

    protected override void OnHidden()
    {
        // A player who leaves at once must not be entered into a match behind the lobby.
        connecting?.Kill();
        base.OnHidden();
    }
}
