/*
 * Replays a climb on the league board. The list it reads already has the player at the new rank,
 * so SetInfo first rebuilds the earlier order with DrawPreList, then starts a timeline that runs
 * MoveList, shows the number of places gained and closes the popup. BattleResult and
 * RankingChange.ranking must be filled before SetInfo is called. Rows move by changing their
 * position and rank text, while rankList keeps its starting order.
 */
using System.Collections;

namespace Matchkeep;

/// <summary>Shows the player's row climbing the league board after a match, one place at a time, and closes itself.</summary>
public sealed partial class RankChange : Popup
{
    /// <summary>
    /// One place on the board in layout units: 136 for the row and 10 for the gap, so 146.
    /// </summary>
    const float listHeight = RankList.Height + RankList.Gap;
    const float StepSeconds = 0.3f;
    const int WindowRows = 10;
    const int RowsInView = 5;

    /// <summary>The steps that the row climbs before the list starts to follow it.</summary>
    const int UnfollowedSteps = 2;

    readonly List<RankList> rankList = [];
    RankList? myRankList;
    int myListIndex;
    int fromindex;
    int fromRank;
    int toRank;

    /// <summary>The rows around the player, best first, with the player already at the new rank.</summary>
    static List<RankingInfo> RankInfolist => RankingChange.ranking.list;

    public void SetInfo()
    {
        (fromRank, toRank) = (BattleResult.rank_from, BattleResult.rank_to);
        myListIndex = RankInfolist.FindIndex(row => row.nick == Account.nick_unique);
        // Finds whoever holds the player's old rank now. It is -1 when that rank is outside the
        // list.
        fromindex = RankInfolist.FindIndex(row => row.rank == fromRank);
        rankUpTxt.Text = "";
        DeleteListAll();
        DrawPreList();
        // 1 is the top of the list and 0 the bottom. A start at index 7 gives 1 - 7/10 = 0.3, and
        // an old rank outside the list starts at the bottom, where the player's row is appended.
        myScrollRect.Value = fromindex switch
        {
            < 0 => 0,
            > RowsInView => 1 - (float)fromindex / WindowRows,
            _ => 1,
        };

        // The climb runs beside the timeline, which does not wait for it: ten steps take 3 s, but
        // the caption appears after 2 s.
        new Timeline(this)
            .Wait(1.5f)
            .Call(() => StartRoutine(MoveList()))
            .Wait(2)
            .Call(() => SetFx(fromRank - toRank))
            .Add(lightObj.TurnBy(-360, 2))
            .Call(Finish);
    }

    void DeleteListAll()
    {
        rankList.ForEach(row => row.DestroyAll());
        rankList.Clear();
        myRankList = null;
    }

    /// <summary>Draws the board as it stood before the match.</summary>
    void DrawPreList()
    {
        foreach (var (index, entry) in RankInfolist.Index().Where(row => row.Index != myListIndex))
        {
            // Undoes the player's move for everyone else. For a climb from 8 to 5 in a list that
            // starts at rank 1, the rows now at 6, 7 and 8 lie after index 4 but not after index
            // 7, so they go back to 5, 6 and 7. Rank 9 gets +1 and -1 and stays.
            var shift = (LiesBefore(fromindex) ? 1 : 0) - (LiesBefore(myListIndex) ? 1 : 0);
            AddRow(entry, entry.rank + shift, rankList.Count);

            bool LiesBefore(int other) => other >= 0 && other < index;
        }
        if (myListIndex < 0)
            return;

        var mine = RankInfolist[myListIndex];
        // A start too far away to show becomes the last place of the list, so the row climbs fewer
        // places than the caption may state.
        var startsOutsideWindow = fromindex < 0 || fromRank - toRank > WindowRows;
        myRankList = startsOutsideWindow
            ? AddRow(mine, RankInfolist[^1].rank, rankList.Count)
            : AddRow(mine, fromRank, fromindex);
        myRankList.SetMyBg(true);
        // It passes in front of the others.
        (myRankList.Node.IsSortingGroup, myRankList.Node.Order) = (true, 1);
    }

    RankList AddRow(RankingInfo entry, int rank, int position)
    {
        var row = new RankList("trophy") { key = rankList.Count };
        row.SetInfo(rank, entry.profileThum, entry.nick, entry.country_code, entry.level, entry.prize, record: null);
        listPanel.AddChild(row.Node).SiblingIndex = position;
        rankList.Insert(position, row);
        return row;
    }

    IEnumerator MoveList()
    {
        for (var step = 1; myRankList is { } mine && mine.myRank > toRank; step++)
        {
            // The player's rank has to change first, since the search below looks for the row that
            // already holds the new rank. Going from 8 to 7, it finds the other 7 and sends it
            // down to 8.
            MoveMyList(mine);
            foreach (var passed in rankList.Where(row => row != mine && row.myRank == mine.myRank))
                Shift(passed, places: 1);
            if (step > UnfollowedSteps)
                myScrollRect.GlideTo(myScrollRect.Distance - listHeight);
            yield return Wait.Seconds(StepSeconds);
        }
    }

    void MoveMyList(RankList mine)
    {
        mine.SetCoin(RankInfolist[myListIndex].prize);
        Shift(mine, places: -1);
    }

    static void Shift(RankList row, int places)
    {
        row.SetRank(row.myRank + places);
        row.Node.MoveLocalBy(new(0, -places * listHeight, 0), StepSeconds);
    }

    void SetFx(int steps)
    {
        // Nothing was gained, or there was no earlier rank (0), so there is no number to announce.
        if (steps <= 0)
            return;
        lightObj.SetActive(true);
        rankUpTxt.LocalScale = new(0, 0, 1);
        rankUpTxt.Text = qxJsonTable.formatLocalData("Ingame_Lang", "RANK_STEP_UP", steps);
        new Timeline().Wait(0.2f).Add(rankUpTxt.ScaleTo(1.2f, 0.2f)).Add(rankUpTxt.ScaleTo(1, 0.1f));
    }

    void Finish()
    {
        lightObj.SetActive(false);
        rankUpTxt.Text = "";
        Close();
    }
}
