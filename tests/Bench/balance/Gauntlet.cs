namespace Matchkeep.Bench;

/// <summary>A short battle with more enemies than any first-level deck can kill, so that all its strength shows.</summary>
static class Gauntlet
{
    const int Waves = 4;
    const int EnemiesPerWave = 14;
    const float Interval = 1.1f;

    const int EnemyLevel = 42;

    static readonly int[] Squad = [1, 2, 1, 3, 4, 2, 1];

    public static void Line(List<WaveParse.Waves> waves)
    {
        waves.RemoveRange(Waves, waves.Count - Waves);
        foreach (var variant in waves.SelectMany(wave => wave.waves))
            variant.enemyList =
            [
                .. Enumerable
                    .Range(0, EnemiesPerWave)
                    .Select(place => new WaveParse.EnemyInfo
                    {
                        enemyId = Squad[place % Squad.Length],
                        level = EnemyLevel,
                        interval = Interval,
                    }),
            ];
    }

    /// <summary>Turns the first pick down, and rules out the later ones.</summary>
    public static void Begin(Driver game, int abilityId)
    {
        game.SkipPick();
        PlayerInfoIngame.IngameLevel = GameInfo.Property.ingameLevelupCost.costTable.Count;
        if (abilityId > 0)
            game.Side.info.AddAbility(GameInfo.Property.playerAbilities.list[abilityId - 1]);
        game.Side.castle.OnExtend(9);
    }

    /// <summary>Low enough for the abilities of a badly hurt castle.</summary>
    public static void HoldCastle(Castle castle)
    {
        var surplus = castle.hp - castle.maxHp / 2;
        if (surplus > 0)
            castle.DecreaseHp(surplus);
        else if (surplus < 0)
            castle.IncreaseHp(-surplus);
    }
}
