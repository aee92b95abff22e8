using static Matchkeep.QM.Http.Endpoint;

namespace Matchkeep.QM.Http;

/// <summary>Requests about golfers.</summary>
public static class Character
{
    public static void getList(HttpResponseCallback? callback = null) =>
        Post("/character/list", CharacterRes.getList, callback);

    public static void levelUp(int itemId, HttpResponseCallback? callback = null) =>
        Post("/character/upgrade", CharacterRes.levelUp, callback, ("itemId", itemId));

    public static void setItem(int itemId, HttpResponseCallback? callback = null) =>
        Post("/character/setItem", CharacterRes.setItem, callback, ("itemId", itemId));

    public static void setDeckItem(int itemId, int deckId, HttpResponseCallback? callback = null) =>
        Post("/character/setDeckItem", CharacterRes.setDeckItem, callback, ("itemId", itemId), ("deckId", deckId));

    public static void setSkin(int itemId, int skinId, HttpResponseCallback? callback = null) =>
        Post("/character/setSkin", CharacterRes.setSkin, callback, ("itemId", itemId), ("skinId", skinId));
}

/// <summary>What the replies about golfers change in the data model.</summary>
public static class CharacterRes
{
    public static HttpResponseCallback getList => OnSuccess(CharacterList.SetData);

    public static HttpResponseCallback levelUp => LevelUp.Of(CharacterList.Get, _ => DailyMissionType.UpgradeWarrior);

    public static HttpResponseCallback setItem => OnSuccess(Equip);

    public static HttpResponseCallback setDeckItem => Ignored;

    public static HttpResponseCallback setSkin => Ignored;

    // Despite their names, the two members are positions in the list.
    static void Equip(Json reply)
    {
        var (next, previous) = (reply["itemId"].AsInt, reply["prevItemId"].AsInt);
        if (Math.Max(next, previous) > CharacterList.list.Count)
            return;

        CharacterList.list.AtPosition(next)?.equiped = true;
        CharacterList.list.AtPosition(previous)?.equiped = false;
    }
}
