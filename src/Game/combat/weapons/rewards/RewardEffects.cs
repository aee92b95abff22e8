/*
 * Registers the pooled effects that the converting and move-granting skills ask for by name.
 * Conversion shows FX_Paint or FX_Mimic on each hero it converts, while Weapon_43_MoreMove sends
 * FX_Lucky_Charm to the move counter and plays FX_Lucky_Moves when the moves are added.
 */
using static Matchkeep.Fx;

namespace Matchkeep;

/// <summary>The effects of the skills that change the board or grant moves.</summary>
sealed class RewardEffects : ObjectPoolTargets
{
    /// <summary>
    /// The name strings are the only link to the skills, so a rename here must be matched in the
    /// skill that passes the name.
    /// </summary>
    public override IEnumerable<PoolTemplate> templateList =>
        [
            Effect(
                "FX_Paint",
                () =>
                    [
                        Ring(White, 2.8f, 0.5f),
                        Slash(Palette.Green, 2.6f),
                        Burst("fx/dot", Palette.Green, 10, 0.5f, 1.4f),
                    ]
            ),
            Effect(
                "FX_Mimic",
                () =>
                    [
                        Ring(Tint.Gold, 2.8f, 0.5f),
                        Smoke(White, 1.5f, 4),
                        Burst("fx/confetti", Tint.Gold, 12, 0.35f, 1.4f),
                    ]
            ),
            Effect(
                "FX_Lucky_Charm",
                () => [Wake("fx/leaf", White, 0.5f), .. Thrown(Still("weapon/43", 1.5f), Tint.Heal)]
            ),
            Effect(
                "FX_Lucky_Moves",
                () =>
                    [
                        Flat(Ring(Tint.Heal, 9, 0.6f)),
                        Burst("fx/leaf", White, 14, 0.6f, 2.6f),
                        Sign("fx/arrow_up", 1.6f, lift: 1.4f),
                    ]
            ),
        ];
}
