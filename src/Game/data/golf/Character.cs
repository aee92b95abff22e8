/*
 * Reads a golfer from a positional row and scales its bonus reward and ability in place. Unlike a
 * weapon's, these fields hold scaled numbers afterwards, so ScaleStats must run just once after
 * each read of the base numbers. On a level-up, PieceItem.ApplyLevelUp keeps that order:
 * ReadBaseStats first, then UpdateStat, which scales only an owned item.
 */
namespace Matchkeep.QM.Data;

/// <summary>A golfer, with its skins.</summary>
public sealed class Character : GolfItem
{
    const float GrowthPerLevel = 0.1f;

    public int sortNumber;
    public int ability = 1;
    public int ability2;

    public float ability_pos;
    public float ability_pos_next;
    public float ability_pos_increase;

    public float bonus_reward;
    public float bonus_reward_next;
    public float bonus_reward_increase;

    public int account_power;
    public int account_bonus;
    public int account_ability;

    public int skinId = ItemNames.DefaultSkin;

    /// <summary>For each skin, whether it exists.</summary>
    public List<bool> skins = [];

    /// <summary>For each skin, whether the player owns it.</summary>
    public List<bool> skin_owns = [];

    public override string name => GetName(ItemNames.DefaultSkin);

    /// <summary>
    /// Stays 0 at each level; account_power does not enter into it.
    /// </summary>
    public int Power => 0;

    public string GetName(int skinId) => ItemNames.Of("CHARACTER", itemId, skinId);

    /// <summary>Characters lend the account no bonus.</summary>
    public (AccountUnlockType type, int unlockLevel, int amount, bool unlocked) GetAccountUnlockType() =>
        (AccountUnlockType.NONE, 0, 0, false);

    protected override List<int> SlotsIn(DeckData deck) => deck.character;

    protected override void ReadOwnCells(Json row)
    {
        ability = row[13].AsIntOrOne;
        ability_pos = row[14].AsInt;
        bonus_reward = row[15].AsInt;
        (account_power, account_bonus, account_ability) = (row[16].AsInt, row[17].AsInt, row[18].AsInt);
        ReadLevellingCells(row, first: 19);
        sortNumber = row[24].AsInt;
        ability2 = row[25].AsInt;
        skinId = row[26].AsIntOrOne;
        // Each call takes three cells: 27 to 29 tell which skins exist, and 30 to 32 which of them
        // the player owns. Index 0 in both lists is the default skin.
        skins = ReadSkinFlags(row, first: 27);
        skin_owns = ReadSkinFlags(row, first: 30);
    }

    /// <summary>
    /// Puts unscaled numbers back over the scaled ones. Without this, the next ScaleStats would
    /// apply the growth on top of the earlier growth.
    /// </summary>
    protected override void ReadBaseStats(Json info) =>
        (ability, ability_pos, bonus_reward) = (
            info["ABILITY"].AsInt,
            info["ABILITY_POS"].AsInt,
            info["BONUS_REWARD"].AsInt
        );

    /// <summary>
    /// Passes the fields by ref, so each base number is replaced by its scaled value, and a second
    /// call without a fresh read would scale it again.
    /// </summary>
    protected override void ScaleStats()
    {
        Scale(GrowthPerLevel, ref bonus_reward, ref bonus_reward_next, out bonus_reward_increase);
        Scale(GrowthPerLevel, ref ability_pos, ref ability_pos_next, out ability_pos_increase);
    }

    // The default skin has no cell: everyone has it.
    static List<bool> ReadSkinFlags(Json row, int first) =>
        [true, row[first].AsInt > 0, row[first + 1].AsInt > 0, row[first + 2].AsInt > 0];
}

/// <summary>Every golfer.</summary>
public static class CharacterList
{
    public static List<Character> list = [];

    public static void SetData(Json array) => list.Refill(array);

    /// <summary>
    /// Gives null for an id that no golfer has, which Deck.GetCharacter passes on to its caller.
    /// </summary>
    public static Character? Get(int itemId) => list.WithId(itemId);

    public static int GetNewItemCount() => list.CountNew();

    public static void ClearNewItemCount() => list.MarkSeen();
}
