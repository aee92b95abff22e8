/*
 * Splits the server's single prize array into a free and a premium list by each row's GAME_TYPE.
 * The ticket counts are read through from Account on each access, so they need no refresh here.
 */
namespace Matchkeep.QM.Data;

/// <summary>One prize of the lucky shot.</summary>
public sealed class LuckyshotReward : RewardRow
{
    public const int FreeGame = 1;
    public const int PremiumGame = 2;

    public int game_type;

    public override void SetData(Json json)
    {
        base.SetData(json);
        game_type = json["GAME_TYPE"].AsInt;
    }
}

/// <summary>The prize tables of the free and the premium lucky shot.</summary>
public static class Luckyshot
{
    public static List<LuckyshotReward> freeRewardList = [];
    public static List<LuckyshotReward> premiumRewardList = [];
    public static int ball;

    public static int freeTicket => Account.luckyshotFreeTicket;

    public static int ticket => Account.luckyshotTicket;

    public static void SetData(Json array)
    {
        // A lookup yields an empty sequence for a missing key, so a game without prizes gets an
        // empty list. Rows of another game type end up in neither list.
        var byGame = array.Items.Select(Records.Read<LuckyshotReward>).ToLookup(reward => reward.game_type);
        freeRewardList = [.. byGame[LuckyshotReward.FreeGame]];
        premiumRewardList = [.. byGame[LuckyshotReward.PremiumGame]];
    }
}
