/*
 * Turns a kind of picture and a number or name into a loaded picture. Numbered kinds go through
 * LoadThumSpriteStatic, which looks in the GameInfo tables or composes a path for Art, and fixed
 * icons go through LoadSprite. A kind that a method doesn't handle gives null, so the caller must
 * pick the method that fits the kind. SetProfileThum decides between a built-in avatar and a
 * social network's picture.
 */
namespace Matchkeep;

public sealed partial class MainUIManager
{
    /// <summary>The number of the last avatar, counting from 0.</summary>
    public const int thumLimit = 11;

    public enum SpriteKind
    {
        SpriteWeapon,
        SpriteCastle,
        SpriteCard,
        SpriteChestMiddle,
        SpriteChestSmall,
        SpriteGem,
        SpriteCoin,
        SpriteFlag,
        SpriteMedal,
        SpriteChapter,
        SpriteChapterTop,
        SpriteGemIcon,
        SpriteCoinIcon,
        SpriteAbilityIcon,
        SpriteBoxUnlock,
        SpriteBoxLock,
        SpriteAccountLock,
        SpriteAccountUnlock,
        SpriteLeague,
        SpriteThumProfile,
        SpriteThumTrophy,
        SpriteThumMagicTicket,
        SpriteThumLuckyTicket,
        SpriteEmoji,
        SpriteTier,
        SpriteChapterBg,
        SpriteInfiBg,
        SpritePVPBg,
    }

    /// <summary>
    /// Trophy numbers count from 1 in this order, so 1 is "L3" and 11 is "W100". Reordering the
    /// names changes which picture a number shows.
    /// </summary>
    static string[] TrophyNames => ["L3", "L2", "L1", "W3", "W2", "W1", "C3", "C2", "C1", "W10", "W100"];

    /// <summary>
    /// Mind the padding when adding art: D2 and D3 pad to a width, so chapter 7 gives "007" and 12
    /// gives "012", while zeros written into a path stay, so chest 3 gives "003" but 12 gives
    /// "0012". A trophy number outside 1 to 11 finds no name, fails its guard and falls through to
    /// null. The two kinds InfiBg and PVPBg ignore the number.
    /// </summary>
    public static Picture? LoadThumSpriteStatic(SpriteKind kindNum, int num) =>
        kindNum switch
        {
            SpriteKind.SpriteWeapon => GameInfo.Property.weaponProperties.AtPosition(num)?.thumbnail,
            SpriteKind.SpriteCastle => GameInfo.Property.castleTable.table.AtPosition(num)?.sprite,
            SpriteKind.SpriteCard => GameInfo.Property.classProperties.AtPosition(num)?.sprBox,
            SpriteKind.SpriteChestMiddle => Art($"chest/icon_box_middle_00{num}"),
            SpriteKind.SpriteChestSmall => Art($"chest/icon_box_small_00{num}"),
            SpriteKind.SpriteGem => Art($"shop/shop_img_gem_{num}"),
            SpriteKind.SpriteCoin => Art($"shop/shop_img_gold_{num}"),
            SpriteKind.SpriteMedal => Art($"icon/icon_rank_top_0{num}"),
            SpriteKind.SpriteChapter => Art($"chapter/btn_chapter_{num:D3}"),
            SpriteKind.SpriteChapterTop => Art($"chapter/bar_chapter_top_0{num}"),
            SpriteKind.SpriteAbilityIcon => Art($"icon/icon_item_00{num}"),
            SpriteKind.SpriteLeague => Art($"icon/icon_tier_000{num}"),
            SpriteKind.SpriteThumProfile => Art($"thum/thum_cha_{num:D2}", fallback: "thum/thum_guest_01"),
            SpriteKind.SpriteThumTrophy when TrophyNames.ElementAtOrDefault(num - 1) is { } name =>
                LoadThumSpriteStatic(kindNum, name),
            SpriteKind.SpriteTier => Art($"icon/icon_tier_0{num}"),
            SpriteKind.SpriteChapterBg => Art($"bg/bg_chapter_{num:D2}"),
            SpriteKind.SpriteInfiBg => Art("bg/bg_tower"),
            SpriteKind.SpritePVPBg => Art("bg/bg_pvp"),
            _ => null,
        };

    /// <summary>
    /// Takes the kinds whose files end in a name. An unknown flag gets the substitute picture,
    /// while a trophy has no substitute.
    /// </summary>
    public static Picture? LoadThumSpriteStatic(SpriteKind kindNum, string myStr) =>
        kindNum switch
        {
            SpriteKind.SpriteThumTrophy => Art($"icon/icon_trophy_thum_{myStr}"),
            SpriteKind.SpriteFlag => Art($"flags/language_small_{myStr}", fallback: "flags/language_small_unknown"),
            _ => null,
        };

    /// <summary>
    /// The first skin has no suffix: item 5 with skin 1 gives "thum_cha_005", and with skin 2
    /// "thum_cha_005_2".
    /// </summary>
    public static Picture? LoadSpriteCharacterSkin(int itemId, int skinId) =>
        Art($"character/thum_cha_{itemId:D3}{(skinId > 1 ? $"_{skinId}" : "")}");

    /// <summary>
    /// Ids of 1 and below have no picture here; item 3 with number 7 gives "chating_3_007".
    /// </summary>
    public static Picture? LoadSpriteEmoji(int itemId, int num) =>
        itemId > 1 ? Art($"chat/chating_{itemId}_{num:D3}") : null;

    /// <summary>Flags are named by the country's code itself.</summary>
    public static string ChangeCountryCodeToSpriteStatic(string str) => str;

    /// <summary>Shows the player's own avatar, whose id counts from 1.</summary>
    public static void SetProfileThum(Image img, int thumId) =>
        img.Picture = LoadThumSpriteStatic(SpriteKind.SpriteThumProfile, Math.Max(0, thumId - 1));

    /// <summary>Shows another player's picture: a small id is an avatar's, any other one a social network's.</summary>
    public static void SetProfileThum(Image img, string facebookId)
    {
        // A failed parse leaves id at 0, so isNumber is needed to tell text from a real number.
        var isNumber = int.TryParse(facebookId, out var id);
        // With thumLimit at 11, "1" to "12" are avatars 0 to 11, and "13" or anything longer than
        // two characters goes to ProfilePicManager. A text of up to two characters that isn't a
        // number matches neither branch and leaves the image as it was.
        if (facebookId.Length > 2 || id > thumLimit + 1)
            ProfilePicManager.GetPic(facebookId, img);
        else if (isNumber)
            img.Picture = LoadThumSpriteStatic(SpriteKind.SpriteThumProfile, id - 1);
    }

    /// <summary>
    /// Instance forms of the static loaders, for callers that hold the lobby; they add no logic of
    /// their own.
    /// </summary>
    public Picture? LoadThumSprite(SpriteKind kindNum, int num) => LoadThumSpriteStatic(kindNum, num);

    public Picture? LoadThumSprite(SpriteKind kindNum, string myStr) => LoadThumSpriteStatic(kindNum, myStr);

    public string ChangeCountryCodeToSprite(string str) => ChangeCountryCodeToSpriteStatic(str);

    /// <summary>The pictures that need no number.</summary>
    public Picture? LoadSprite(SpriteKind kindNum) =>
        kindNum switch
        {
            SpriteKind.SpriteGemIcon => Art("icon/icon_gem_01"),
            SpriteKind.SpriteCoinIcon => Art("icon/SoftCurrency_1"),
            SpriteKind.SpriteBoxUnlock => Art("box/box_unlock_ing_01"),
            SpriteKind.SpriteBoxLock => Art("box/box_chest_slot_01"),
            SpriteKind.SpriteAccountLock => Art("icon/icon_lock_01"),
            SpriteKind.SpriteAccountUnlock => Art("icon/icon_check_001"),
            SpriteKind.SpriteThumMagicTicket => Art("icon/icon_ticket_magic"),
            SpriteKind.SpriteThumLuckyTicket => Art("icon/icon_ticket_lucky"),
            _ => null,
        };

    static Picture? Art(string path) => Picture.Load($"UI_NEW/{path}");

    /// <summary>
    /// The first path is tried and may be missing; the fallback goes through the plain Art, so it
    /// should name a picture that exists.
    /// </summary>
    static Picture? Art(string path, string fallback) => Picture.TryLoad($"UI_NEW/{path}") ?? Art(fallback);
}
