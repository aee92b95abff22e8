/*
 * Requests the standings each time the view is shown and redraws from them. When the reply is
 * good, OnRankingList refills the podium, rebuilds the board, refreshes the player's own row and
 * draws the reward bands. rankList holds the board's rows so that DestoryList can remove them
 * before DrawLeagueList adds new ones; drawing without clearing would append to the old rows.
 */
namespace Matchkeep;

using Standings = Matchkeep.QM.Data.Championship.Ranking;

/// <summary>The championship's ranking tab: the podium's prizes, over the best hundred or all the reward bands.</summary>
public sealed partial class ChampionshipRewardRank : Component
{
    readonly List<ChampionshipRankItem> rankList = [];

    public void UpdateRankReward()
    {
        foreach (var (index, header) in rankReward.Index())
        {
            // Past the end of the list this is null, so with two bands the third step is hidden.
            var band = Standings.rewardList.ElementAtOrDefault(index);
            header.Step.SetActive(band is not null);
            if (band is null)
                continue;

            header.Places.Text = band.rankFrom == band.rankTo ? $"{band.rankFrom}" : $"{band.rankFrom}~{band.rankTo}";
            // A band without rewards leaves the prize text empty.
            header.Prize.Text = $"{band.rewardList.FirstOrDefault()?.num}";
        }
    }

    public void DestoryList()
    {
        rankList.ForEach(row => row.OrNull()?.DestroyAll());
        rankList.Clear();
    }

    public void DrawLeagueList()
    {
        foreach (var info in Standings.list)
        {
            var row = new ChampionshipRankItem();
            scrollview.AddChild(row.Node);
            row.SetInfo(info.rank, info.profileThum, info.nick, info.country_code, info.level, info);
            row.SetMyBg(info.nick == Account.nick_unique);
            rankList.Add(row);
        }
        emptyNote.SetActive(rankList.Count == 0);
    }

    public void MyRankUpdate() => myRankItem.ShowOwnRow();

    public void RewardList()
    {
        // The bands are drawn once and then kept, while the board is rebuilt on every good reply.
        // An empty list adds no children, so the next reply tries again.
        if (rewardscrollview.Children.Count > 0)
            return;

        foreach (var band in Standings.rewardList)
        {
            var item = new ChampionshipRewardItem();
            rewardscrollview.AddChild(item.Node);
            item.SetInfo(band);
        }
    }

    protected override void OnShown() => QM.Http.Championship.GetRankingList(OnRankingList);

    void OnRankingList(int err, string? data)
    {
        // On an error the view keeps what it last drew. The second test covers a reply that
        // arrives after the view was destroyed.
        if (err > 0 || !this.Exists())
            return;

        UpdateRankReward();
        DestoryList();
        DrawLeagueList();
        MyRankUpdate();
        RewardList();
    }
}
