namespace Matchkeep;

public sealed partial class MainUIManager
{
    MessagePopup messagePopup => field ??= AddHidden(new MessagePopup(), messageLayer);

    MessagePopup gotoshopPopup =>
        field ??= AddHidden(new MessagePopup("shop") { Node = { Name = "GoToShopPopup" } }, messageLayer);

    /// <summary>Shows a code's text in whichever scene is open.</summary>
    public static void ShowErrorPopup(int err, Action? cbOk = null) =>
        Scenes.Find<IRequestDisplay>()?.ShowRequestError(err, ActionFor(err, cbOk));

    public void OpenPopupMessage(string msg, Action? cbOk = null, bool bShowClose = true)
    {
        messagePopup.Show(msg, MessageButtons.Ok, cbOk);
        messagePopup.ShowCloseButton(bShowClose);
    }

    public void OpenPopupMessageYesNo(string msg, Action? cbOk, Action? cbNo = null) =>
        messagePopup.Show(msg, MessageButtons.OkCancel, cbOk, cbNo);

    public void OpenPopupMessageConfirm(string msg, Action? cbOk = null, bool bShowClose = true)
    {
        OpenPopupMessage(msg, cbOk, bShowClose);
        messagePopup.SetBtnOkName(qxJsonTable.getLocalData("Common_Lang", "CONFIRM"));
    }

    public void OpenPopupError(int err, Action? cbOk = null) =>
        OpenPopupMessage(ErrorCode.TextOf(err), ActionFor(err, cbOk));

    /// <summary>Tells whether a reply's code is an error, and shows it if so.</summary>
    public bool CheckError(int err)
    {
        if (err > 0)
            OpenPopupError(err);
        return err > 0;
    }

    void IRequestDisplay.ShowRequestError(int code, Action? onOk) => OpenPopupError(code, onOk);

    /// <summary>Tells whether the account can pay, and the player when it cannot.</summary>
    public bool CheckPrice(RewardType type, long price)
    {
        var (balance, shortage) = type switch
        {
            RewardType.Gold => (Account.coin, ErrorCode.NotEnoughGold),
            RewardType.Gem => (Account.gem, ErrorCode.NotEnoughGems),
            _ => (ulong.MaxValue, 0),
        };
        if ((Int128)balance >= price)
            return true;
        OpenPopupError(shortage);
        return false;
    }

    /// <summary>Says that gold or gems are short, and offers the way to the shop.</summary>
    public void OpenPopupGoToShopPopup(RewardType type)
    {
        var key = type == RewardType.Gold ? "DSC_NOT_ENOUGH_GOLD_1" : "DSC_NOT_ENOUGH_GEM_1";
        gotoshopPopup.Show(qxJsonTable.getLocalData("Popup_Lang", key), MessageButtons.Ok, () => OnReleasePlus(type));
        gotoshopPopup.ShowCloseButton(true);
    }

    static Action? ActionFor(int err, Action? cbOk) => err == ErrorCode.SessionExpired ? RestartClient : cbOk;
}
