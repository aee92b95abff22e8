using static Matchkeep.QM.Http.Endpoint;

namespace Matchkeep.QM.Http;

/// <summary>Requests about golf balls.</summary>
public static class GolfBall
{
    public static void getList(HttpResponseCallback? callback = null) =>
        Post("/golfball/list", GolfBallRes.getList, callback);

    public static void levelUp(int itemId, HttpResponseCallback? callback = null) =>
        Post("/golfball/upgrade", GolfBallRes.levelUp, callback, ("itemId", itemId));

    public static void setItem(int itemId, HttpResponseCallback? callback = null) =>
        Post("/golfball/setItem", GolfBallRes.setItem, callback, ("itemId", itemId));

    public static void setDeckItem(int itemId, int deckId, HttpResponseCallback? callback = null) =>
        Post("/golfball/setDeckItem", GolfBallRes.setDeckItem, callback, ("itemId", itemId), ("deckId", deckId));
}

/// <summary>What the replies about golf balls change in the data model.</summary>
public static class GolfBallRes
{
    public static HttpResponseCallback getList => OnSuccess(GolfBallList.SetData);

    public static HttpResponseCallback levelUp => LevelUp.Of(GolfBallList.Get, _ => DailyMissionType.UpgradeArcher);

    public static HttpResponseCallback setItem => Ignored;

    public static HttpResponseCallback setDeckItem => Ignored;
}
