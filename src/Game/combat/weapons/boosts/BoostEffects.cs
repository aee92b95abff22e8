/*
 * Registers the pooled effects that the boost skills ask for by name, so each name here must match
 * the string that a skill passes to SkillFx, Fx or the side's buff effect queue. Every template
 * pairs a name with a function that builds its nodes. Effects over the whole board come from
 * OverBoard, and the stronger ones put a Halo in front of it.
 */
using static Matchkeep.Fx;

namespace Matchkeep;

/// <summary>The effects of the skills that strengthen heroes. Those over the whole board are thin and brief.</summary>
sealed class BoostEffects : ObjectPoolTargets
{
    const string Attack = "fx/icon_attack_up";
    const string Speed = "fx/icon_speed";

    /// <summary>
    /// The sign has to agree with the buff: Weapon_18_Bless_Encourage plays the sun with the attack
    /// icon for exactly four matched heroes, and the moon with the speed icon for five or more.
    /// </summary>
    public override IEnumerable<PoolTemplate> templateList =>
        [
            Effect("FX_Breeze", () => OverBoard(Speed, Tint.Heal, "fx/leaf", White)),
            Effect("FX_Gale", () => [Halo(Tint.Ice, "fx/rune"), .. OverBoard(Speed, Tint.Ice, "fx/swirl", White)]),
            Effect("FX_Candle", () => OverBoard(Attack, Tint.Fire, "fx/flame", White)),
            Effect(
                "FX_Dawn",
                () => [Halo(Tint.Gold, "fx/rays"), .. OverBoard(Attack, Tint.Gold, "fx/spark", Tint.Gold)]
            ),
            Effect(
                "FX_Eclipse_Sun",
                () => [Halo(Tint.Fire, "fx/rune"), .. OverBoard(Attack, Tint.Fire, "fx/star", Tint.Gold)]
            ),
            Effect(
                "FX_Eclipse_Moon",
                () => [Halo(Tint.Magic, "fx/rune"), .. OverBoard(Speed, Tint.Magic, "fx/star", White)]
            ),
            Effect(
                "FX_Rally",
                () => [Ring(Tint.Blood, 2.6f, 0.5f), Burst("fx/flame", White, 5, 0.55f, 1), Sign(Attack, 1)]
            ),
            Effect(
                "FX_SparkRepeater",
                () => [Ring(Tint.Lightning, 2.6f, 0.5f), Burst("fx/lightning_bolt", White, 5, 0.6f, 1), Sign(Speed, 1)]
            ),
            Effect("FX_Tinker", () => [Flash(Tint.Gold, 1.8f, "fx/rays", 0.6f), Sign("fx/arrow_up", 0.7f, lift: 0.4f)]),
            Effect(
                "FX_Tinker_Spark",
                () => [Wake("fx/spark", Tint.Gold, 0.45f), Still("fx/power_stone", 0.8f, spin: 540)]
            ),
            Effect("FX_Tinker_Hit", () => [Ring(Tint.Gold, 2.4f), Burst("fx/star", Tint.Gold, 6, 0.4f, 1)]),
        ];

    /// <summary>
    /// Returns an array so that a caller can use it whole or spread it after a Halo, as FX_Gale
    /// does.
    /// </summary>
    static Node[] OverBoard(string icon, Color color, string motes, Color moteColor) =>
        [
            Ring(color.WithAlpha(0.55f), 12, 0.5f),
            Aura(motes, moteColor, 0.8f, rate: 70, width: 9, lift: 3).Lasting(0.3f),
            Sign(icon, 2.2f, lift: 1.8f, seconds: 0.9f),
        ];

    /// <summary>
    /// Narrower than OverBoard's ring, 8 against 12, so the two stay apart when they play together.
    /// </summary>
    static Emitter Halo(Color color, string picture) =>
        Ring(color.WithAlpha(0.7f), 8, 0.8f, picture).Configured(halo => halo.Spin = 70);
}
