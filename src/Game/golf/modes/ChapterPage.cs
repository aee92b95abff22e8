/*
 * Switches between the stadium list and three rankings, and fills the deck with the player's best
 * items on request. The tab handlers all end in OpenTab, where a null showBoard stands for the
 * stadium list and any other value opens a board of rank. OnAutoDeck asks first; SetAutoDeck then
 * loads the lists, queues the picks and sends them one after another.
 */
namespace Matchkeep;

/// <summary>The stadiums, with the rankings on tabs of their own and the way to the golf bag.</summary>
public sealed partial class ChapterPage : StadiumPage
{
    readonly Countdown seasonEnd = new();

    static MainUIManager Hub => MainUIManager.Instance!;

    public void OnReleaseTabMenu0(bool on) => OpenTab(on, 0, showBoard: null);

    /// <summary>
    /// Tab 0 is the stadium list, so from here on a tab's number is one above that of the rank
    /// handler it calls.
    /// </summary>
    public void OnReleaseTabMenu1(bool on) => OpenTab(on, 1, rank.OnReleaseTabMenu0);

    public void OnReleaseTabMenu2(bool on) => OpenTab(on, 2, rank.OnReleaseTabMenu1);

    public void OnReleaseTabMenu3(bool on) => OpenTab(on, 3, rank.OnReleaseTabMenu2);

    public void SelectTab(int n)
    {
        foreach (var (index, tab) in toggleBtnArr.Index())
            tab.GetBelow<Label>()!.Color = index == n ? Color.White : Palette.Dusk;
    }

    public static void OnEditDeck() => Hub.pvpBag.Open();

    public static void OnAutoDeck() =>
        Hub.OpenPopupMessageYesNo(qxJsonTable.getLocalData("Bag_Lang", "AUTO_SETTING_2"), SetAutoDeck);

    /// <summary>Fills the slots with the best golfers, clubs and balls owned, as far as there are any.</summary>
    public static void SetAutoDeck() =>
        GolfBag.LoadLists(() =>
            EquipInTurn(
                new([
                    .. BestOf(CharacterList.list, RewardType.Character, golfer => golfer.Power),
                    .. BestOf(GolfClubList.list, RewardType.GolfClub, club => club.accuracy),
                    .. BestOf(GolfBallList.list, RewardType.GolfBall, ball => ball.increase_accu),
                ])
            )
        );

    protected override void OnShown()
    {
        base.OnShown();
        toggleBtnArr[0].IsOn = true;
        // Called directly as well, so that the first tab opens even when its toggle was already on
        // and setting it changed nothing.
        OnReleaseTabMenu0(true);
    }

    protected override void OnFrame()
    {
        if (seasonEnd.Ticks(Account.seasonEndTime, out var left))
            txtLeagueRemainTime.Text =
                $"{qxJsonTable.getLocalData(Texts, "SEASON_END")} : {qxJsonTable.getLocalTimeFormat(left)}";
    }

    /// <summary>
    /// Orders the owned items by worth, best first, and numbers their slots from 1. With a deck
    /// size of 3 and two owned items it yields slots 1 and 2, and sends nothing for slot 3. Items
    /// of equal worth keep their order in the list.
    /// </summary>
    static IEnumerable<Pick> BestOf<T>(List<T> items, RewardType kind, Func<T, float> worth)
        where T : GolfItem =>
        items
            .Where(item => item.owned == 1)
            .OrderByDescending(worth)
            .Take(Deck.GetDeckCurrent().size)
            .Select((item, index) => new Pick(kind, item.itemId, Slot: index + 1));

    // Each request holds the loading panel up. A refused one has shown its error, and does not stop the others.
    static void EquipInTurn(Queue<Pick> picks)
    {
        // The next pick is sent from the reply to the last, so the requests do not overlap. An
        // empty queue ends the chain.
        if (picks.TryDequeue(out var pick))
            QM.Http.Deck.setDeckItem(
                Deck.currentDeckType,
                pick.Kind,
                pick.ItemId,
                pick.Slot,
                (_, _) => EquipInTurn(picks)
            );
    }

    void OpenTab(bool on, int tab, Action<bool>? showBoard)
    {
        // A handler may also be told that its tab went off. Acting on that could undo what the
        // newly chosen tab has just shown.
        if (!on)
            return;

        chapterList.SetActive(showBoard is null);
        rank.Node.SetActive(showBoard is not null);
        SelectTab(tab);
        showBoard?.Invoke(true);
    }

    readonly record struct Pick(RewardType Kind, int ItemId, int Slot);
}
