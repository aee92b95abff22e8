using static Matchkeep.Fx;

namespace Matchkeep;

/// <summary>The effect on a sharpened trap. The traps that skills lay are their own show.</summary>
sealed class TrapSkillEffects : ObjectPoolTargets
{
    public override IEnumerable<PoolTemplate> templateList =>
        [
            Effect(
                "FX_Trap_Sharpened",
                () =>
                    [
                        Ring(Tint.Heal, 2.4f),
                        Sparks(Color.White, 8, 1.1f),
                        Sign("fx/icon_attack_up", 0.9f).Offset(0, 0.5f),
                    ]
            ),
        ];
}
