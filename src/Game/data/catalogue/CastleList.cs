namespace Matchkeep.QM.Data;

/// <summary>Every castle of the game, owned or not.</summary>
public static class CastleList
{
    public static List<Castle> list = [];

    public static void SetData(Json array) => list.Refill(array);

    public static Castle? Get(int itemId) => list.WithId(itemId);

    public static int GetNewItemCount() => list.CountNew();

    public static void ClearNewItemCount() => list.MarkSeen();
}
