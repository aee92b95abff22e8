namespace Matchkeep;

/// <summary>Bounces a popup in and out, and keeps the lobby dark behind it for as long as it is open.</summary>
public sealed class PopUpController : Component
{
    const float Overshoot = 1.1f;

    Action? cb;
    Tween? bounce;
    bool holdsDarkLayer;

    /// <summary>The popup opened last. There is no stack: the ordinary close of any popup leaves none.</summary>
    public static PopUpController? curOpenPopup
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>True during the closing animation, when the popup heeds no press.</summary>
    public bool IsClosing
    {
        get;
        private set => Node.Interactable = !(field = value);
    }

    static MainUIManager? Hub => MainUIManager.Instance;

    public void OpenPopup(Action? callback = null)
    {
        // The close is called off, but the answer that began it still counts.
        if (IsClosing)
            qxUtil.DelayCallback(0, cb);
        IsClosing = false;

        Node.BringToFront();
        Node.LocalScale = Vector3.Zero;
        Node.SetActive(true);
        HoldDarkLayer(true);
        Bounce(rise: 0.2f, restScale: 1, settle: 0.1f);
        cb = callback;
        curOpenPopup = this;
        GameSoundController.Play("btn_normal");
    }

    /// <summary>The ordinary close, after which the home page may offer its next automatic popup.</summary>
    public void ClosePopup() => ClosePopup(cb);

    /// <summary>The ordinary close, with an answer in place of the callback that the popup was opened with.</summary>
    public void ClosePopup(Action? answer)
    {
        if (!BeginClosing(then: FinishOrdinaryClose))
            return;
        cb = answer;
        GameSoundController.Play("btn_x");
    }

    /// <summary>The quiet close of a popup that lies over another one.</summary>
    public void ClosePopup2() => BeginClosing(then: () => cb?.Invoke());

    /// <summary>Closes with no animation, no sound and no callback.</summary>
    public void ClosePopupImmediatly()
    {
        bounce?.Kill();
        Hide();
        curOpenPopup = null;
    }

    bool BeginClosing(Action then)
    {
        if (IsClosing || !Node.IsActive)
            return false;
        IsClosing = true;
        Bounce(rise: 0.1f, restScale: 0, settle: 0.2f).Call(Hide).Then(then);
        return true;
    }

    void FinishOrdinaryClose()
    {
        curOpenPopup = null;
        cb?.Invoke();
        Hub?.homePage.Send(nameof(Home.OpenHomePopups));
    }

    void Hide()
    {
        IsClosing = false;
        Node.SetActive(false);
        HoldDarkLayer(false);
    }

    // Each popup counts once however often it is opened or closed, so that the dark layer always clears.
    void HoldDarkLayer(bool hold)
    {
        if (hold != holdsDarkLayer)
            Hub?.SetActiveBlackBg(hold);
        holdsDarkLayer = hold;
        Hub?.ShadeCoveredPopups();
    }

    Timeline Bounce(float rise, float restScale, float settle)
    {
        bounce?.Kill();
        var timeline = new Timeline(this).Add(Node.ScaleTo(Overshoot, rise)).Add(Node.ScaleTo(restScale, settle));
        bounce = timeline;
        return timeline;
    }
}
