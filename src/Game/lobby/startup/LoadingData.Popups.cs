/*
 * Opens the popups and the wait panel of the loading screen, and answers the request layer through
 * IRequestDisplay. The public ShowLoading and HideLoading move the wait panel, while the
 * interface's own versions do nothing, so which pair runs depends on the type the caller holds.
 */
namespace Matchkeep;

public sealed partial class LoadingData
{
    public void OpenPopupMessage(string msg, Action? callback = null) =>
        msgPopup.Show(msg, MessageButtons.Ok, callback);

    public void OpenPopupMessageYesNo(string msg, Action? cbYes, Action? cbNo) =>
        msgPopup.Show(msg, MessageButtons.OkCancel, cbYes, cbNo);

    public void OpenPopupUpdate()
    {
        updatePopup.Show(ErrorCode.TextOf(ErrorCode.UpdateRequired), MessageButtons.Ok);
        updatePopup.SetBtnOkName(qxJsonTable.getLocalData("Common_Lang", "UPDATE"));
    }

    public void OpenPopupMaintenance(string time)
    {
        maintenancePopup.Open();
        maintenancePopup.SetInfo(time);
    }

    public void OnVersionUpdate() => Links.OpenUpdatePage();

    public void ShowLoading() => panelLoading.SetActive(true);

    public void HideLoading() => panelLoading.SetActive(false);

    // The bar shows the start-up requests, and the sign-in flows raise the wait panel themselves.
    void IRequestDisplay.ShowLoading() { }

    void IRequestDisplay.HideLoading() { }

    // Every other code also reaches the request's own callback.
    void IRequestDisplay.ShowRequestError(int code, Action? onOk)
    {
        if (code != ErrorCode.NoAnswer)
            return;
        // Remembered because the panel is lowered to make room for the message. On OK it returns
        // to its earlier state before onOk runs, so a sign-in that was waiting still looks that
        // way.
        var wasWaiting = panelLoading.IsActive;
        HideLoading();
        OpenPopupMessage(
            ErrorCode.TextOf(code),
            () =>
            {
                panelLoading.SetActive(wasWaiting);
                onOk?.Invoke();
            }
        );
    }
}
