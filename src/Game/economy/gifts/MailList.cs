/*
 * Shows one notice and deletes it on request. SetInfo finds the notice by seq and fills in its
 * text and age. The delete button asks the server first, and only a successful reply folds the row
 * away and has the mail tab drawn again.
 */
namespace Matchkeep;

/// <summary>One notice in the inbox, with the button that deletes it.</summary>
public sealed class MailList : InboxRow
{
    const int DaysWithAge = 30;

    readonly UIText messageTxt = new(32) { Outline = Palette.Ink };
    readonly Button deleteButton;

    public MailList(GiftBox inbox)
        : base(inbox) =>
        Mount(
            Kit.Panel(
                    Kit.Row(
                            24,
                            Kit.Icon("mail", 104),
                            Kit.Column(
                                    10,
                                    messageTxt.FillWidth().Wrapping().Aligned(TextAlign.Left),
                                    timeTxt.FillWidth().Aligned(TextAlign.Left)
                                )
                                .FillWidth(),
                            Kit.IconButton("Delete", "trash", OnDeleteRelease, Hue.Red, 104).As(out deleteButton)
                        )
                        .FillParent()
                )
                .FillWidth()
        );

    public void SetInfo(int seq)
    {
        (myId, Node.Name) = (seq, $"Mail{seq}");
        if (MailBox.list.Find(mail => mail.seq == seq) is not { } mail)
            return;

        messageTxt.Text = Translated(mail.msg);
        // Unreadable times and ages of 30 days or more show nothing. Otherwise the largest unit
        // decides: 3 days and 4 hours gives 3 days, 2 hours and 5 minutes gives both numbers, and
        // 45 seconds gives 0 minutes and 45 seconds.
        timeTxt.Text = AgeOf(mail.time) switch
        {
            null or { Days: >= DaysWithAge } => "",
            { Days: > 0 } age => qxJsonTable.formatLocalData(GiftBox.Texts, "AGE_D", age.Days),
            { Hours: > 0 } age => qxJsonTable.formatLocalData(GiftBox.Texts, "AGE_H_M", age.Hours, age.Minutes),
            { } age => qxJsonTable.formatLocalData(GiftBox.Texts, "AGE_M_S", age.Minutes, age.Seconds),
        };
    }

    public void TestSetInfo(int id, string message, string timeText)
    {
        (myId, messageTxt.Text) = (id, message);
        ShowSampleAge(timeText, DeleteMail);
    }

    public void OnDeleteRelease() => QM.Http.MailBox.DeleteMailBox(myId, OnDeleteReleaseRes);

    public void OnDeleteReleaseRes(int err, string? data)
    {
        // After an error the notice stays, with its button still usable.
        if (err > 0)
            return;

        DeleteMail();
        MainUIManager.Instance!.UpdateAlarm();
    }

    public void DeleteMail()
    {
        deleteButton.Interactable = false;
        // Folds at once, unlike a claimed gift, and the list is redrawn after 0.7 seconds.
        FoldAway(GiftBox.MailTab, delay: 0, rise: 90);
    }
}
