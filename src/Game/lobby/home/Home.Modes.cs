namespace Matchkeep;

// The ways into a battle.
public sealed partial class Home
{
    public void SetChapterInfo()
    {
        if (Chapter.currentChapter is { } chapter)
        {
            chapterCard.Show(chapter);
            chapterStamina.Text = $"- {chapter.stamina}";
        }
        UpdateInfiniteKeyResetTime();
        UpdatePVPTicketResetTime();
    }

    public void OnPlayChapter() { }

    public void OnChapterListRelease() { }

    public void OnEnterInfinity() { }

    public void OnEnterPVP() { }

    void UpdateInfiniteKeyResetTime() =>
        tower.Show(
            InfinityTowerInfo.ticket,
            InfinityTowerInfo.ticket > 0 ? null : qxJsonTable.getLocalTimeFormat(InfinityTowerInfo.ticketResetTime)
        );

    void UpdatePVPTicketResetTime() =>
        pvp.Show(PVPInfo.Ticket, PVPInfo.Ticket < PVPInfo.ticketMax ? PVPInfo.GetTicketRemainTime() : null);
}
