using static Matchkeep.QM.Http.Endpoint;

namespace Matchkeep.QM.Http;

/// <summary>Requests of the reward wheel.</summary>
public static class Spin
{
    public static void GetInfo(HttpResponseCallback? callback = null) =>
        Post("/spin/getInfo", SpinRes.GetInfo, callback);

    public static void GetPVPSpin(HttpResponseCallback? callback = null) =>
        Post("/spin/getPVPSpin", SpinRes.GetPVPSpin, callback);

    public static void GetFreeReward(bool twiceReward, HttpResponseCallback? callback = null) =>
        Post("/spin/getFreeReward", SpinRes.GetFreeReward, callback, ("twiceReward", twiceReward));

    public static void GetGemReward(bool twiceReward, HttpResponseCallback? callback = null) =>
        Post("/spin/getGemReward", SpinRes.GetGemReward, callback, ("twiceReward", twiceReward));
}

/// <summary>What the replies about the wheel change in the data model.</summary>
public static class SpinRes
{
    public static HttpResponseCallback GetInfo => OnSuccess(Data.Spin.SetData);

    public static HttpResponseCallback GetPVPSpin => OnSuccess(Data.Spin.SetData);

    public static HttpResponseCallback GetFreeReward =>
        OnSuccess(_ => Data.Skill.skills.Clear(), Reward.Replace, _ => Data.Spin.Reset());

    public static HttpResponseCallback GetGemReward => OnSuccess(Reward.Replace, _ => Data.Spin.Reset());
}
