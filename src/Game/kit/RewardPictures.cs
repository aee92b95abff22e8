using static Matchkeep.MainUIManager;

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
            RewardType.Gem => LoadThumSpriteStatic(SpriteKind.SpriteGem, GemHeaps.Count(from => num >= from)),
            RewardType.Gold => LoadThumSpriteStatic(SpriteKind.SpriteCoin, GoldHeaps.Count(from => num >= from)),
            RewardType.Box => LoadThumSpriteStatic(SpriteKind.SpriteChestMiddle, param),
            RewardType.Weapon => LoadThumSpriteStatic(SpriteKind.SpriteWeapon, param),
            RewardType.Castle => LoadThumSpriteStatic(SpriteKind.SpriteCastle, param),
            RewardType.SkinBoxTicket => Picture.Load("UI_NEW/icon/icon_ticket_magic"),
            RewardType.LuckyshotTicket => Picture.Load("UI_NEW/icon/icon_ticket_lucky"),
            RewardType.CharacterSkin => LoadSpriteCharacterSkin(num, param),
            RewardType.Emoji => LoadSpriteEmoji(param, 1),
            _ => null,
        };

    /// <summary>The same for tight places: a small chest, and one heap whatever the amount.</summary>
    public static Picture? Small(RewardType type, int param = 0) =>
        type switch
        {
            RewardType.Gem => Picture.Load("UI_NEW/icon/icon_gem_pile_1"),
            RewardType.Gold => Picture.Load("UI_NEW/icon/icon_pile_coin_01"),
            RewardType.Box => LoadThumSpriteStatic(SpriteKind.SpriteChestSmall, param),
            RewardType.SkinBoxTicket or RewardType.LuckyshotTicket => Of(type),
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
