namespace Matchkeep;

public sealed partial class MainUIManager
{
    const string NoticeDateKey = "NOTICEPOPUP_SHOW_DATE";

    int refCountBlackBg;

    NoticePopup noticePopup => field ??= AddPopup(new NoticePopup());

    public void OpenPopup(Popup myPopup) => myPopup.Open();

    public void CloseOpenedPopup() => PopUpController.curOpenPopup?.ClosePopupImmediatly();

    /// <summary>Opens the server's notice, once a day, and tells whether it did.</summary>
    public bool OpenPopupNotice()
    {
        if (!Account.IsTutorialDone || NoticeInfo.bannerId == 0 || !OncePerDay.Claim(NoticeDateKey))
            return false;
        OpenPopup(noticePopup);
        return true;
    }

    /// <summary>Adds a reason for the dark layer to show, or takes one away.</summary>
    public void SetActiveBlackBg(bool bActive)
    {
        refCountBlackBg = Math.Max(0, refCountBlackBg + (bActive ? 1 : -1));
        bgBlack.SetActive(refCountBlackBg > 0);
    }

    /// <summary>Slips the second dark layer under the topmost popup while that covers another popup or an overlay.</summary>
    public void ShadeCoveredPopups()
    {
        List<Node> shown =
        [
            .. new[] { popupLayer, overlayLayer, messageLayer }
                .SelectMany(layer => layer.Children)
                .Where(screen => screen.IsActive && screen != bgBlack && screen != bgBlack2),
        ];
        var top = shown.FindLastIndex(screen => screen.Get<PopUpController>() is not null);
        bgBlack2.SetActive(top > 0);
        if (top <= 0)
            return;
        bgBlack2.SetParent(shown[top].Parent);
        bgBlack2.BringToFront();
        shown[top].BringToFront();
    }
}
