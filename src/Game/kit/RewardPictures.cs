namespace Matchkeep;

/// <summary>The picture that stands for a grant of any kind.</summary>
public static class RewardPictures
{
    /// <summary>The amounts from which a heap is drawn one size larger.</summary>
    static readonly int[] GemHeaps = [20, 50, 200, 500, 1500];
    static readonly int[] GoldHeaps = [200, 1000, 3000, 10000, 30000];

    /// <param name="num">The amount; for a skin, its character.</param>
    /// <param name="param">The id of the chest, weapon, castle, skin or emoji.</param>
    public static Picture? Of(RewardType type, int num = 1, int param = 0) =>
        type switch
        {
            RewardType.Gem => Picture.Load($"UI_NEW/shop/shop_img_gem_{GemHeaps.Count(from => num >= from)}"),
            RewardType.Gold => Picture.Load($"UI_NEW/shop/shop_img_gold_{GoldHeaps.Count(from => num >= from)}"),
            RewardType.Box => Picture.TryLoad($"UI_NEW/chest/icon_box_middle_00{param}"),
            RewardType.Weapon => Picture.TryLoad($"weapon/{param:D2}"),
            RewardType.Castle => Picture.TryLoad($"castle/{param}"),
            RewardType.SkinBoxTicket => Picture.Load("UI_NEW/icon/icon_ticket_magic"),
            RewardType.LuckyshotTicket => Picture.Load("UI_NEW/icon/icon_ticket_lucky"),
            RewardType.CharacterSkin => Picture.TryLoad(
                $"UI_NEW/character/thum_cha_{num:D3}{(param > 1 ? $"_{param}" : "")}"
            ),
            RewardType.Emoji => Picture.TryLoad($"UI_NEW/chat/chating_{param}_001"),
            _ => null,
        };

    /// <summary>The catalogue's record of a granted weapon or castle; null for any other grant.</summary>
    public static CatalogueItem? ItemOf(RewardType type, int param) =>
        type switch
        {
            RewardType.Weapon => WeaponList.Get(param),
            RewardType.Castle => CastleList.Get(param),
            _ => null,
        };
}
