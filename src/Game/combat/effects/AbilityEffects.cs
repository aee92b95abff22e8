/*
 * Supplies the pooled effects for strengthened heroes, each a name with a factory that makes new
 * layers for every copy. Boosts that concern the whole board share OverBoard and differ in icon
 * and tint, while each hero class gets the small Drill in its own colour.
 */
using static Matchkeep.Fx;

namespace Matchkeep;

/// <summary>The effects that announce that an ability has strengthened the heroes.</summary>
sealed class AbilityEffects : ObjectPoolTargets
{
    /// <summary>
    /// The last entries come from the enum, so a new ClassType member gets its pool without an edit
    /// here, and renaming a member changes the name to ask for. The "Blood" trio reuses the icons
    /// of the stat effects and is told apart by tint alone.
    /// </summary>
    public override IEnumerable<PoolTemplate> templateList =>
        [
            Effect(SlotStat.Attack.Effect, () => OverBoard("fx/icon_attack_up", Tint.Fire)),
            Effect(SlotStat.AttackSpeed.Effect, () => OverBoard("fx/icon_speed", Tint.Ice)),
            Effect(SlotStat.Critical.Effect, () => OverBoard("fx/icon_critical", Tint.Gold)),
            Effect("FX_Ability_Anger", () => OverBoard("fx/icon_attack_up", Tint.Blood)),
            Effect("FX_Ability_Rage", () => OverBoard("fx/icon_speed", Tint.Blood)),
            Effect("FX_Ability_Reckless", () => OverBoard("fx/icon_critical", Tint.Blood)),
            .. Enum.GetValues<ClassType>()
                .Where(hero => hero != ClassType.Castle)
                .Select(hero => Effect($"FX_Ability_Enhanced{hero}", () => Drill(Tint.Of(hero)))),
        ];

    /// <summary>Wide and airy, so that the board stays readable.</summary>
    static Node[] OverBoard(string icon, Color color) =>
        [
            Ring(color, 11, 0.6f),
            Aura("fx/spark", color, 0.7f, rate: 70, width: 9, lift: 3).Lasting(0.3f),
            Sign(icon, 2.6f, lift: 1.6f, seconds: 0.9f),
        ];

    /// <summary>
    /// Only the ring takes the class colour; Sign draws its picture untinted.
    /// </summary>
    static Node[] Drill(Color color) =>
        [Ring(color, 2.6f, 0.5f), Sparks(Color.White, 8, 1.1f), Sign("fx/arrow_up", 0.9f)];
}
