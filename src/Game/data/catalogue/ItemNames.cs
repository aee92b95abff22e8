/*
 * Builds language-table keys from a prefix and padded ids, passing an empty text as the last
 * argument of each lookup.
 */
namespace Matchkeep.QM.Data;

/// <summary>Where the names of items stand in the language tables.</summary>
static class ItemNames
{
    public const int DefaultSkin = 1;

    public static string Of(string prefix, int id) => qxJsonTable.getLocalData("Item_Lang", $"{prefix}_{id:D2}", "");

    /// <summary>
    /// Skin keys leave out the prefix, so only the default skin uses it.
    /// </summary>
    public static string Of(string prefix, int itemId, int skinId) =>
        skinId == DefaultSkin
            ? Of(prefix, itemId)
            : qxJsonTable.getLocalData("Item_Lang", $"SKIN_{itemId:D3}_{skinId}", "");

    public static string OfChest(int boxId) => qxJsonTable.getLocalData("Shop_Lang", $"CHEST_{boxId}", "");
}
