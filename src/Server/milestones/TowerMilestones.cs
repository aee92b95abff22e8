/*
 * Pays gems for waves cleared in the infinite tower. AddToInfos lists the milestones with a flag
 * for those already paid, and Claim pays one of them by its wave number. The gems come from the
 * table, while the player holds only the set of waves claimed.
 */
namespace Matchkeep.Server;

/// <summary>The best wave ever cleared in the tower earns gems, each milestone once.</summary>
sealed class TowerMilestones : Feature
{
    public override void Map(Routes routes) => routes.Post("/infinitytower/getWaveReward", Claim);

    /// <summary>
    /// The dictionary is sorted by wave, so the rows reach the client in rising order.
    /// </summary>
    public override void AddToInfos(Request request, JsonObject infos) =>
        infos["rewardInfi"] = Wire.Array(
            request.Tables.TowerMilestones.Gems,
            milestone => new JsonObject
            {
                ["WAVE"] = milestone.Key,
                ["REWARD_INFI"] = milestone.Value,
                ["acquired"] = Wire.Flag(request.Player.TowerMilestonesClaimed.Contains(milestone.Key)),
            }
        );

    static JsonObject Claim(Request request)
    {
        var (player, wave) = (request.Player, request.Form.Int("wave"));
        if (!request.Tables.TowerMilestones.Gems.TryGetValue(wave, out var gems))
            throw Refusal.UnknownItem();
        if (player.Tower.BestWave < wave)
            throw Refusal.NotEarned();
        // Add returns false for a wave already in the set. It also records the claim, so it stands
        // after both other refusals and before the grant.
        if (!player.TowerMilestonesClaimed.Add(wave))
            throw Refusal.AlreadyClaimed();

        return Grant.Give(request, Prize.Gems(gems)).ToReply(request);
    }
}

/// <summary>What the tower's milestones pay.</summary>
public sealed record TowerMilestoneTable : IChecked
{
    /// <summary>By the wave that earns them.</summary>
    public required SortedDictionary<int, int> Gems { get; init; }

    public void Check(Tables tables) =>
        TableFault.Unless(Gems.All(row => row is { Key: > 0, Value: > 0 }), "waves and gems must be above 0");
}

public sealed partial class Player
{
    /// <summary>
    /// Holds wave numbers, so a milestone moved to another wave in the table counts as unclaimed.
    /// </summary>
    public HashSet<int> TowerMilestonesClaimed { get; set; } = [];
}

public sealed partial class Tables
{
    public TowerMilestoneTable TowerMilestones { get; } = folder.Record<TowerMilestoneTable>("tower-milestones");
}
