namespace Matchkeep.Tests;

/// <summary>Abilities in an arena, with numbers that are round whatever the table's balance.</summary>
public static class Gifted
{
    public const int Damage = 100;

    extension(Arena arena)
    {
        /// <summary>Each ability level adds a tenth to its damage.</summary>
        public Arena Gain(Type kind, float para1 = 0, float para2 = 0, float para3 = 0, float para4 = 0)
        {
            arena.Pick(
                kind,
                record =>
                {
                    (record.para_1, record.para_2, record.para_3, record.para_4) = (para1, para2, para3, para4);
                    (record.atk, record.upgrade_rate) = (Damage, 10);
                }
            );
            return arena;
        }

        public Arena Gain<T>(float para1 = 0, float para2 = 0, float para3 = 0, float para4 = 0)
            where T : PlayerAbility => arena.Gain(typeof(T), para1, para2, para3, para4);

        /// <summary>Tells the abilities of a cleared wave.</summary>
        public void EndWave(int castleDamage)
        {
            CastleManager.roundDamage = castleDamage;
            if (castleDamage == 0)
                arena.Side.info.abilities.ForEach(ability => ability.OnRoundPerfectClear(arena.Side, null));
            arena.Side.info.abilities.ForEach(ability => ability.OnRoundClear(arena.Side, null));
        }
    }

    /// <summary>Its statuses, each with its strength and its seconds rounded up: "Ice 0.4 for 3".</summary>
    public static string Statuses(this Enemy enemy) =>
        string.Join(
            ", ",
            enemy.buffList.Select(buff => $"{buff.Name} {Strength(buff):0.##} for {Math.Ceiling(buff.remainTime)}")
        );

    static double Strength(BuffBase buff) =>
        buff switch
        {
            Fire fire => fire.damagePercentage,
            Ice ice => ice.slowPercentage,
            Poison poison => poison.damage,
            Bleed bleed => bleed.bleedPercent,
            _ => buff.buffAmount,
        };
}
