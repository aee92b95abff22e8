namespace Matchkeep;

/// <summary>The inbox popup: a tab of gifts to claim and a tab of notices. Each list is fetched once an opening.</summary>
public sealed partial class GiftBox : LobbyPopup
{
    public const int GiftTab = 0;
    public const int MailTab = 1;

    readonly List<GiftList> giftList = [];
    readonly List<MailList> mailList = [];
    bool reqGiftList;
    bool reqMailList;

    public void SetTab(int tab)
    {
        toggleButtonArr[tab].SetSilently(true);
        OnTabRelease(tab);
    }

    public void OnTabRelease(int tab)
    {
        if (!toggleButtonArr[tab].IsOn)
            return;

        DestoryList();
        scrollView.Distance = 0;
        if (tab == GiftTab ? reqGiftList : reqMailList)
            Draw(tab);
        else if (tab == GiftTab)
        {
            reqGiftList = true;
            QM.Http.GiftBox.GetGiftList(OnGetGiftList);
        }
        else
        {
            reqMailList = true;
            QM.Http.MailBox.GetMailBox(OnGetMailBox);
        }
    }

    public void OnGetGiftList(int err, string? data)
    {
        // Only now can the badge count the list: a player who reads just the notices never fetches it.
        if (err <= 0)
            QM.Data.GiftBox.ClearCount();
        FirstDrawGiftList();
    }

    public void OnGetMailBox(int err, string? data) => FirstDrawMailList();

    public void FirstDrawGiftList() => Draw(GiftTab);

    public void FirstDrawMailList() => Draw(MailTab);

    public void ResetGiftList() => ResetList(GiftTab);

    public void ResetMailList() => ResetList(MailTab);

    /// <summary>Draws a tab again, its rows unfolding one after another.</summary>
    public void ResetList(int tab)
    {
        if (!Draw(tab))
            return;
        foreach (var (index, row) in giftList.Concat<InboxRow>(mailList).Index())
            row.Unfold(delay: index * 0.1f);
    }

    public void DestoryList()
    {
        DestoryGiftList();
        DestoryMailList();
    }

    public void DestoryGiftList() => Remove(giftList, noGifts);

    public void DestoryMailList() => Remove(mailList, noMail);

    protected override void OnShown()
    {
        reqGiftList = reqMailList = false;
        DestoryList();
    }

    // An answer or a delayed redraw may come after the player has gone to the other tab.
    bool Draw(int tab)
    {
        if (!toggleButtonArr[tab].IsOn)
            return false;

        DestoryList();
        if (tab == GiftTab)
            QM.Data.GiftBox.list.ForEach(gift => Append(giftList, new(this)).SetInfo(gift.giftId));
        else
            MailBox.list.ForEach(mail => Append(mailList, new(this)).SetInfo(mail.seq));
        (tab == GiftTab ? noGifts : noMail).SetActive(giftList.Count + mailList.Count == 0);
        return true;
    }

    T Append<T>(List<T> rows, T row)
        where T : InboxRow
    {
        listView.AddChild(row.Node);
        rows.Add(row);
        return row;
    }

    static void Remove<T>(List<T> rows, Node emptyNote)
        where T : InboxRow
    {
        rows.ForEach(row => row.Vanish());
        rows.Clear();
        emptyNote.SetActive(false);
    }
}
