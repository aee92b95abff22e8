using static Matchkeep.QM.Http.Endpoint;

namespace Matchkeep.QM.Http;

/// <summary>Requests about castles.</summary>
public static class Castle
{
    public static void getList(HttpResponseCallback? callback = null) =>
        Post("/castle/list", CastleRes.getList, callback);

    public static void levelUp(int itemId, HttpResponseCallback? callback = null) =>
        Post("/castle/upgrade", CastleRes.levelUp, callback, ("itemId", itemId));

    public static void buy(int itemId, HttpResponseCallback? callback = null) =>
        Post("/castle/buy", CastleRes.buy, callback, ("itemId", itemId));
}

/// <summary>What the replies about castles change in the data model.</summary>
public static class CastleRes
{
    public static HttpResponseCallback getList => OnSuccess(CastleList.SetData);

    public static HttpResponseCallback levelUp => LevelUp.Of(CastleList.Get);

    public static HttpResponseCallback buy =>
        OnSuccess(reply => CastleList.Get(reply["itemId"].AsInt)?.SetData(reply["info"]), Reward.SetData);
}
