using static Matchkeep.Fx;

namespace Matchkeep;

/// <summary>What flies across to the other side of a duel, and what it does there.</summary>
sealed class DuelEffects : ObjectPoolTargets
{
    public override IEnumerable<PoolTemplate> templateList =>
        [
            Effect(
                "FX_Gatebreaker",
                () => [Wake("fx/flame", White, 0.7f), .. Thrown(Still("weapon/10", 2.2f).Turned(45), Tint.Fire)]
            ),
            Effect(
                "FX_Gatebreaker_Hit",
                () => [Ring(Tint.Fire, 5), .. Explosion(3.4f), Burst("fx/stone", White, 9, 0.6f, 2.2f)]
            ),
            Effect("FX_Hex", Hex),
            Effect(
                "FX_Hex_Board",
                () =>
                    [
                        Ring(Tint.Magic, 11, 0.8f),
                        Aura("fx/icon_attack_down", White, 0.9f, rate: 35, width: 8, lift: -2.5f).Lasting(0.3f),
                    ]
            ),
            Effect(
                "FX_Mortar",
                () => [Smoke(White, 2), Flash(Tint.Poison, 2.4f), Burst("fx/poison_drop", White, 8, 0.5f, 1.6f)]
            ),
        ];

    /// <summary>It is also left on the rival's board for some seconds, so all of it fades by itself.</summary>
    static Node[] Hex() =>
        [
            Wake("fx/smoke", Tint.Magic, 1).Lasting(SkillFx.LobSeconds),
            Glow(Tint.Magic, 3.4f, 1.2f),
            Sign("fx/skull", 1.6f, lift: 0, seconds: 1.2f).Configured(skull => skull.FadeOut = 0.2f),
        ];
}
