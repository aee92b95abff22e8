/*
 * Draws the ranking screen: the heading, the player's own row, the board and the time left. PvP
 * and the tower share one row type and DrawList, and differ in icon, figure and source. DrawList
 * only adds rows, so DestoryList must empty the board before another is drawn.
 */
using static Matchkeep.MainUIManager;
using PvpBoard = Matchkeep.QM.Data.PVP.WorldRanking;
using TowerBoard = Matchkeep.QM.Data.InfinityTower.WorldRanking;

namespace Matchkeep;

public sealed partial class Rank
{
    const string TrophyIcon = "trophy";
    const string ScoreIcon = "skull";

    void SetTopInfo(Tab tab)
    {
        // Only PvP is singled out, so another tab gets the world heading and the tower emblem.
        var isPvp = tab == Tab.Pvp;
        tabNameTxt.Text = qxJsonTable.getLocalData(Texts, isPvp ? "COUNTRY" : "WORLD");
        thumImg.Picture = isPvp ? OwnFlag() : Picture.Load("UI_NEW/icon/icon_rank_world_01");
        header.Picture = Kit.PlatePicture(isPvp ? Hue.Red : Hue.Blue);
        emblemImg.Picture = Picture.Load(isPvp ? "icon/swords" : "icon/tower");
        // Zip stops at the shorter side, so surplus slots or bands are left alone.
        foreach (var (slot, band) in rewardBands.Zip(RewardTable.rewardRank))
            slot.Show(band);
    }

    /// <summary>The local board names the country only once somebody has asked for that board.</summary>
    static Picture? OwnFlag() =>
        LoadThumSpriteStatic(
            SpriteKind.SpriteFlag,
            QM.Data.InfinityTower.LocalRanking.ranking.myRank.country_code is not "" and var code
                ? code
                : Account.countryCode
        );

    void SetMyRankInfo(Tab tab)
    {
        if (tab == Tab.Pvp)
            ShowMine(PvpBoard.ranking.myRank, PvpBoard.ranking.myRank.pvpTrophy);
        else if (tab == Tab.Tower)
            ShowMine(TowerBoard.ranking.myRank, TowerBoard.ranking.myRank.score);
        // Runs for every tab, so the trophy is hidden again after PvP.
        myRankTrophy.SetActive(tab == Tab.Pvp);
    }

    /// <summary>
    /// Rank and figure come from the board, but name, avatar, country and level from Account, so a
    /// change of profile shows without a new board.
    /// </summary>
    void ShowMine(RankingInfo mine, int value) =>
        myRank.SetInfo(
            mine.rank,
            Account.GetProfileThumId(),
            Account.nick,
            Account.countryCode,
            Account.level,
            value,
            mine
        );

    void DrawPVPList() => DrawList(PvpBoard.ranking.list, TrophyIcon, row => row.pvpTrophy);

    void DrawInfinityList() => DrawList(TowerBoard.ranking.list, ScoreIcon, row => row.score);

    /// <summary>
    /// Generic because the figure sits in a different field of each board's row type, which valueOf
    /// picks out.
    /// </summary>
    void DrawList<TRow>(List<TRow> board, string icon, Func<TRow, int> valueOf)
        where TRow : RankingInfo
    {
        emptyNote.SetActive(board.Count == 0);
        foreach (var entry in board)
        {
            var row = new RankList(icon);
            row.SetInfo(
                entry.rank,
                entry.profileThum,
                entry.nick,
                entry.country_code,
                entry.level,
                valueOf(entry),
                entry
            );
            // Marks the player's own row by comparing names, so nick_unique must be kept up to
            // date, as ChangeNick does.
            row.SetMyBg(entry.nick == Account.nick_unique);
            listView.AddChild(row.Node);
            rankList.Add(row);
        }
    }

    void DestoryList()
    {
        // The note goes too, or it would claim an empty board while none is drawn.
        emptyNote.SetActive(false);
        // The rows must be destroyed while the list still holds them.
        rankList.ForEach(row => row.DestroyAll());
        rankList.Clear();
    }

    void SetSeasonEndTime()
    {
        // Whole seconds, so the text is rebuilt at most once in each. At 10,000,000 ticks a
        // second, ticks 25,000,000 and 29,000,000 both give 2, and the second call returns at
        // once.
        var second = Time.UtcNow.Ticks / TimeSpan.TicksPerSecond;
        if (second == secondShown)
            return;
        secondShown = second;
        var remaining = qxJsonTable.getLocalTimeFormat(InfinityTowerInfo.seasonEndTime);
        remainTimeTxt.Text = $"{qxJsonTable.getLocalData(Texts, "SEASON_END")}\n{remaining}";
    }
}
