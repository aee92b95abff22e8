namespace Matchkeep;

/// <summary>The ways in which a screen shows the grant that a reply has just brought. Each shows it once.</summary>
public static class Payout
{
    /// <summary>Gems or gold fly from a node to the top bar, and nothing is left for the reveal.</summary>
    public static void Fly(RewardType currency, Node from, float offsetX = 0) =>
        Fly(currency, from.Position.X + offsetX, from.Position.Y);

    public static void Fly(RewardType currency, float x, float y)
    {
        Reward.list.Clear();
        MainUIManager.Instance!.AnimationGet(currency, x, y);
    }

    public static void FlyAfter(float seconds, RewardType currency, Node from, float offsetX = 0)
    {
        // Emptied now and not when the flight begins, since another grant may be waiting by then.
        Reward.list.Clear();
        new Timeline(from)
            .Wait(seconds)
            .Call(() => MainUIManager.Instance!.AnimationGet(currency, from.Position.X + offsetX, from.Position.Y));
    }

    /// <summary>The reveal opens, with that chest or with none.</summary>
    public static void Reveal(int chestId)
    {
        Reward.chestId = chestId;
        MainUIManager.Instance!.OpenRewardOpen();
    }
}
