/*
 * Registers the pooled effects that the shot skills and hit abilities name in their fxObj strings.
 * Most are shown on a hero by Strengthen or on an enemy by StatusOnHit. FX_Target_02 is instead
 * taken from the pool and attached by Weapon_34_OnlyOneEnemy, and FX_Blight_Idle is handed to the
 * infection buff by Weapon_49_SuperInfection.
 */
using static Matchkeep.Fx;

namespace Matchkeep;

/// <summary>The effects on heroes whose shot is strengthened, and on the enemies that such shots mark or infect.</summary>
sealed class ShotEffects : ObjectPoolTargets
{
    public override IEnumerable<PoolTemplate> templateList =>
        [
            Effect(
                "FX_OgreClub",
                () =>
                    [
                        Ring(Tint.Blood, 2.8f),
                        Sparks(Tint.Fire, 8, 1.3f),
                        Sign("weapon/05", 1.4f, lift: 1.2f, seconds: 0.6f),
                    ]
            ),
            Effect("FX_Echo", () => [Ring(Tint.Heal, 3), Ring(White, 3).After(0.12f), Ring(Tint.Heal, 3).After(0.24f)]),
            Effect("FX_Riddle_3", () => Riddle(Tint.Heal, stars: 3)),
            Effect("FX_Riddle_4", () => Riddle(Tint.Ice, stars: 6)),
            Effect("FX_Riddle_5", () => Riddle(Tint.Gold, stars: 10)),
            Effect("FX_Target_02", () => [Still("fx/target", 1.1f, spin: 120).Offset(0, 0.1f)]),
            Effect("FX_Grudge_Stack", () => [Sign("fx/arrow_up", 0.7f).Offset(0.45f, 0.3f)]),
            Effect("FX_Grudge_Shot", () => [Ring(White, 2, 0.4f, "fx/target"), Sparks(Tint.Blood, 6, 1.1f)]),
            Effect("FX_Spore_Hit", () => [Smoke(Tint.Magic, 2.4f), Burst("fx/dot", Tint.Poison, 10, 0.3f, 1.6f)]),
            Effect(
                "FX_Blight_Hit",
                () => [Ring(Tint.Poison, 4.4f), Smoke(Tint.Magic, 3.2f, 8), Sign("fx/skull", 1.3f)]
            ),
            Effect("FX_Blight_Idle", () => [Miasma(), Aura("fx/poison_bubble", White, 0.55f, rate: 8, width: 2.4f)]),
        ];

    /// <summary>
    /// Shared by the three group sizes of Weapon_28_PuzzleKing, which differ only in colour and
    /// star count: 3, 6 and 10 stars for groups of three, four and five.
    /// </summary>
    static Node[] Riddle(Color color, int stars) =>
        [Ring(color, 2.8f, 0.5f, "fx/rune"), Burst("fx/star", color, stars, 0.55f, 1.3f)];

    /// <summary>
    /// Slightly wider than the bubbles it is paired with, 2.6 against 2.4, so the haze shows around
    /// them.
    /// </summary>
    static Emitter Miasma() => Aura("fx/smoke", Tint.Magic.WithAlpha(0.55f), 1.4f, rate: 12, width: 2.6f, lift: 0.4f);
}
