namespace Matchkeep;

/// <summary>Places the castles, and keeps the damage that they take in a wave.</summary>
public static class CastleManager
{
    public const string Desc = "레벨 4에서 공격 능력 언락\n레벨 8에서 공격 능력 언락";

    /// <summary>One sum for all castles. A wave that ends with none is a perfect clear.</summary>
    public static float roundDamage { get; set; }

    /// <summary>The castle of the offline prototype, kept on this device.</summary>
    public static int CastleLevel
    {
        get => Preferences.GetInt(nameof(CastleLevel), 1);
        set => Preferences.SetInt(nameof(CastleLevel), value);
    }

    public static int MaxLevel => GameInfo.Property.castleTable.table.Count;

    public static bool IsMaxLevel => CastleLevel == MaxLevel;

    public static int MaxPower => GameInfo.Property.weaponPowerupCost.costTable.Count;

    public static int LevelUpCost => GameInfo.Property.castleLevelupCost.costTable[CastleLevel - 1];

    /// <summary>Puts the side's castle at the end of its enemies' path.</summary>
    public static Castle? MakeCastle(Player player)
    {
        var pathEnd = player.enemyManager.path.End;
        if (ObjectManager.Instance!.ActivateObject(nameof(Castle), pathEnd)?.Get<Castle>() is not { } castle)
            return null;
        castle.player = player;
        castle.InitCastle();
        return castle;
    }

    /// <param name="level">A castle's item id, or the prototype's level.</param>
    public static CastleInfo GetCastleLevelInfo(int level) => GameInfo.Property.castleTable.table[level - 1];

    /// <summary>Buys the prototype's next castle; none when there is no next one or the purse is short.</summary>
    public static CastleInfo? LevelUpCastle()
    {
        if (IsMaxLevel || GameInfo.Coin < LevelUpCost)
            return null;
        GameInfo.Coin -= LevelUpCost;
        return GetCastleLevelInfo(++CastleLevel);
    }
}
