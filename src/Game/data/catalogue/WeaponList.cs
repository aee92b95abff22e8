namespace Matchkeep.QM.Data;

/// <summary>Every weapon of the game, owned or not.</summary>
public static class WeaponList
{
    public static List<Weapon> list = [];

    public static void SetData(Json array) => list.Refill(array);

    public static Weapon? Get(int itemId) => list.WithId(itemId);

    public static int GetNewItemCount() => list.CountNew();

    public static void ClearNewItemCount() => list.MarkSeen();
}
