/*
 * Shows a message above either a single OK button or a pair of Cancel and OK. The box is reused:
 * Show opens it, and SetInfo replaces the text, the callbacks and the choice of buttons. A press
 * goes through Answer, which hands the stored callback to the controller's ClosePopup. The corner
 * button starts hidden and calls Close instead, passing neither callback.
 */
namespace Matchkeep;

/// <summary>The buttons under a message.</summary>
public enum MessageButtons
{
    Ok,
    OkCancel,
}

/// <summary>The shared message box. A button's action runs once the box has closed.</summary>
public sealed class MessagePopup : Popup
{
    readonly Label messageTxt;
    readonly Widget btnOk;
    readonly Widget btnOkCacel;
    readonly Button buttonClose;
    /// <summary>
    /// Serves the OK of the pair, and the single OK too unless the constructor was given an action
    /// of its own.
    /// </summary>
    Action? onOkCallback;
    Action? onCancelCallback;

    /// <param name="icon">Stands above the message.</param>
    /// <param name="onOk">Takes over the single button, which then leaves the box open.</param>
    public MessagePopup(string icon = "info", Action? onOk = null) =>
        MountPopup(
            Kit.Popup(
                    title: null,
                    onClose: null,
                    Kit.Label("", TextSize.Large).Named("Message").Wrapping().Margined(0, 56, 0, 28).As(out messageTxt),
                    Kit.Row(0, OkButton(onOk ?? OnOkRelease)).As(out btnOk),
                    Kit.Row(
                            32,
                            Kit.Button("Cancel", Hue.Blue, OnCancelRelease, "Common_Lang", "CANCEL"),
                            OkButton(OnOkRelease)
                        )
                        .Hidden()
                        .As(out btnOkCacel)
                )
                .Holding(
                    Kit.Icon(icon, 170).Floating().At(Anchor.Top, 0, -76),
                    Kit.CloseButton(Close)
                        .Named("ButtonClose")
                        .Floating()
                        .At(Anchor.TopRight, -22, -22)
                        .Hidden()
                        .As(out buttonClose)
                )
        );

    /// <summary>
    /// Omitted callbacks overwrite the old ones with null, so an earlier message's action cannot
    /// run under a new text.
    /// </summary>
    public void SetInfo(string str, MessageButtons kindBtn, Action? cbOk = null, Action? cbCancel = null)
    {
        (messageTxt.Text, onOkCallback, onCancelCallback) = (str, cbOk, cbCancel);
        // A value outside the enum, such as 5, still changes the text and callbacks but leaves the
        // buttons as they were.
        if (!Enum.IsDefined(kindBtn))
            return;
        btnOk.SetActive(kindBtn == MessageButtons.Ok);
        btnOkCacel.SetActive(kindBtn == MessageButtons.OkCancel);
    }

    /// <summary>Opens the box with that message, in place of any that it shows.</summary>
    public void Show(string message, MessageButtons buttons, Action? onOk = null, Action? onCancel = null)
    {
        Open();
        SetInfo(message, buttons, onOk, onCancel);
    }

    public void ShowCloseButton(bool show) => buttonClose.SetActive(show);

    /// <summary>
    /// Renames only the single OK button, not the one in the pair. SetInfo does not restore the
    /// name, so it stays for later messages.
    /// </summary>
    public void SetBtnOkName(string name) => btnOk.GetBelow<Label>()?.Text = name;

    public void OnOkRelease() => Answer(ref onOkCallback);

    public void OnCancelRelease() => Answer(ref onCancelCallback);

    static Button OkButton(Action onClick) => Kit.Button("Ok", Hue.Gold, onClick, "Common_Lang", "OK");

    /// <summary>
    /// Takes the field by reference so that the pressed button's action can be cleared after use.
    /// The other action stays until the next SetInfo.
    /// </summary>
    void Answer(ref Action? callback)
    {
        Controller.ClosePopup(callback);
        callback = null;
    }
}
