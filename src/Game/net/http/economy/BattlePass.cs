/*
 * Requests battle pass data, claims rewards and buys steps with gems. The replies are written into
 * Data.BattlePass, whose rows are looked up by step.
 */
using static Matchkeep.QM.Http.Endpoint;

namespace Matchkeep.QM.Http;

/// <summary>Requests of the battle pass.</summary>
public static class BattlePass
{
    public static void GetInfo(HttpResponseCallback? callback = null) =>
        Post("/battlepass/getInfo", BattlePassRes.GetInfo, callback);

    /// <summary>
    /// Form.Add sends an enumeration as its decimal number, and MarkClaimed casts the number in the
    /// reply back to the lane.
    /// </summary>
    public static void GetReward(int step, BattlePassLane type, HttpResponseCallback? callback = null) =>
        Post("/battlepass/getReward", BattlePassRes.GetReward, callback, ("step", step), ("type", type));

    public static void UnlockStepByGem(int step, HttpResponseCallback? callback = null) =>
        Post("/battlepass/unlockStepByGem", BattlePassRes.UnlockStepByGem, callback, ("step", step));
}

/// <summary>What the replies about the battle pass change in the data model.</summary>
public static class BattlePassRes
{
    public static HttpResponseCallback GetInfo => OnSuccess(Data.BattlePass.SetData);

    public static HttpResponseCallback GetReward => OnSuccess(Reward.Replace, Member("info", MarkClaimed));

    public static HttpResponseCallback UnlockStepByGem => OnSuccess(EnterStep);

    /// <summary>
    /// Step and lane come from the reply, not from the request. A step without a row marks nothing.
    /// </summary>
    static void MarkClaimed(Json info) =>
        Data.BattlePass.list.AtPosition(info["step"].AsInt)?.MarkClaimed((BattlePassLane)info["type"].AsInt);

    static void EnterStep(Json reply)
    {
        Data.BattlePass.step = reply["step"].AsInt;
        // Points gathered in the step before are not carried over.
        Data.BattlePass.point = 0;
        if (Data.BattlePass.list.AtPosition(Data.BattlePass.step) is not { } row)
            return;

        // The goal belongs to the step just entered, so step has to be set before the row is
        // looked up.
        Data.BattlePass.maxPoint = row.battlePoint;
        Data.Account.SetGems(reply);
    }
}
