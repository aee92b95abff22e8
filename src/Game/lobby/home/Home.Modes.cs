/*
 * Shows the current chapter and the keys and tickets left, and leads into each mode. A chapter
 * battle loads only once the server has accepted the begin request, while the tower and PvP open
 * popups. SetChapterInfo runs when the page is shown, and UpdateCountdowns then refreshes both
 * stocks at each new second.
 */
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
        // Counts chapters cleared at least once whose reward is still waiting; null entries fail
        // the pattern and are skipped.
        chapters.SetAlarm(Chapter.list.Count(info => info is { clearCount: > 0, clearReward: false }));
        UpdateInfiniteKeyResetTime();
        UpdatePVPTicketResetTime();
    }

    public void OnPlayChapter()
    {
        if (Chapter.currentChapter is not { } chapter)
            return;
        // Stamina equal to the cost is enough.
        if (Account.Stamina < chapter.stamina)
        {
            Hub.OpenPopupStaminaPopup();
            return;
        }
        QM.Http.Chapter.BeginGame(
            chapter.chapter,
            (errorCode, _) =>
            {
                if (errorCode <= 0)
                    ModeEntry.LoadBattle(GameController.GameType.CHAPTER);
            }
        );
        // Runs as soon as the request is sent, without waiting for the reply.
        Hub.OnPlayButtonClick();
    }

    public void OnChapterListRelease()
    {
        Hub.OnPlayButtonClick();
        Hub.chapterListPage.Node.SetActive(true);
    }

    public void OnEnterInfinity() => Hub.OpeninfinitePopup();

    public void OnEnterPVP() => Hub.OpenPVPPopup();

    /// <summary>Fights the waves of the last begin reply once more, without asking the server.</summary>
    public void OnEnterTourPage() => ModeEntry.LoadBattle(GameController.GameType.CHAPTER);

    /// <summary>
    /// The tower shows its waiting time only with no keys left, but PvP shows it whenever tickets
    /// are below the maximum: with 2 of 5 tickets a time appears, with 2 keys none does.
    /// </summary>
    void UpdateInfiniteKeyResetTime() =>
        tower.Show(
            InfinityTowerInfo.ticket,
            InfinityTowerInfo.ticket > 0 ? null : qxJsonTable.getLocalTimeFormat(InfinityTowerInfo.ticketResetTime)
        );

    void UpdatePVPTicketResetTime() =>
        pvp.Show(PVPInfo.Ticket, PVPInfo.Ticket < PVPInfo.ticketMax ? PVPInfo.GetTicketRemainTime() : null);
}
