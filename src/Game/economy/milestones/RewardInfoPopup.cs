namespace Matchkeep;

/// <summary>The milestones of PvP trophies and of tower waves, the highest first, opened at the next to claim.</summary>
public sealed class RewardInfoPopup() : RewardTablePopup("MILESTONES", listHeight: 950)
{
    public void Init(int tab) => SelectTab(tab);

    public void DrawPVPList()
    {
        foreach (var milestone in Enumerable.Reverse(RewardTable.rewardPVP))
            AddRow(new RewardList()).SetInfo(milestone);
        ScrollToRow(RewardTable.rewardPVP.SkipWhile(milestone => milestone.acquired).Count() - 1);
    }

    public void DrawInfinityList()
    {
        foreach (var milestone in Enumerable.Reverse(RewardTable.rewardInfi))
            AddRow(new RewardList()).SetInfo(milestone);
        ScrollToRow(RewardTable.rewardInfi.SkipWhile(milestone => milestone.acquired).Count() - 1);
    }

    protected override void Draw(int tab)
    {
        if (tab == PvpTab)
            DrawPVPList();
        else
            DrawInfinityList();
    }
}
