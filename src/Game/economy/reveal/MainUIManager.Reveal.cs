namespace Matchkeep;

public sealed partial class MainUIManager
{
    public OpenReward openReward => field ??= AddOverlay(new OpenReward());

    /// <summary>Reveals the grants that are waiting, if there are any, and shows the new balances at once.</summary>
    public void OpenRewardOpen()
    {
        openReward.SetTicket(RewardType.None);
        if (Reward.list.Count > 0)
            openReward.Node.SetActive(true);
        TopUIFirstSetting();
        InitBottom();
    }

    /// <summary>Reveals a single ticket card.</summary>
    public void OpenRewardNoChestOpen(RewardType itemType)
    {
        openReward.SetTicket(itemType);
        openReward.Node.SetActive(true);
        TopUIFirstSetting();
    }
}
