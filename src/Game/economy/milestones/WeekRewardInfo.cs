namespace Matchkeep;

/// <summary>What each band of places pays at the season's end. Both modes pay the same.</summary>
public sealed class WeekRewardInfo() : RewardTablePopup("SEASON_REWARDS", listHeight: 820)
{
    public void DrawPVPList()
    {
        foreach (var band in RewardTable.rewardRank)
            AddRow(new WeekRewardList()).SetInfo(band);
    }

    protected override void OnShown() => SelectTab(PvpTab);

    protected override void Draw(int tab) => DrawPVPList();
}
