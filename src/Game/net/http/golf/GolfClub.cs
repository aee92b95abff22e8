using static Matchkeep.QM.Http.Endpoint;

namespace Matchkeep.QM.Http;

/// <summary>Requests about golf clubs.</summary>
public static class GolfClub
{
    public static void getList(HttpResponseCallback? callback = null) =>
        Post("/golfclub/list", GolfClubRes.getList, callback);

    public static void levelUp(int itemId, HttpResponseCallback? callback = null) =>
        Post("/golfclub/upgrade", GolfClubRes.levelUp, callback, ("itemId", itemId));

    public static void setItem(int itemId, HttpResponseCallback? callback = null) =>
        Post("/golfclub/setItem", GolfClubRes.setItem, callback, ("itemId", itemId));

    public static void setDeckItem(int itemId, int deckId, HttpResponseCallback? callback = null) =>
        Post("/golfclub/setDeckItem", GolfClubRes.setDeckItem, callback, ("itemId", itemId), ("deckId", deckId));
}

/// <summary>What the replies about golf clubs change in the data model.</summary>
public static class GolfClubRes
{
    public static HttpResponseCallback getList => OnSuccess(GolfClubList.SetData);

    public static HttpResponseCallback levelUp => LevelUp.Of(GolfClubList.Get, _ => DailyMissionType.UpgradeMagician);

    public static HttpResponseCallback setItem => Ignored;

    public static HttpResponseCallback setDeckItem => Ignored;
}
