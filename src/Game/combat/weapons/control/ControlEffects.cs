/*
 * Registers the pooled effects of the knock-back, slowing and rewind skills under the names those
 * skills play. Timing is split between the two sides: the skills delay whole effects, while the
 * templates delay single nodes inside one. Quake, Field, Dial and Vortex build the node groups
 * that are long or used twice.
 */
using static Matchkeep.Fx;

namespace Matchkeep;

/// <summary>The effects of the skills that slow enemies down or move them back.</summary>
sealed class ControlEffects : ObjectPoolTargets
{
    static Color Honey => Color.Hex(0xffb02e);

    public override IEnumerable<PoolTemplate> templateList =>
        [
            Effect(
                "FX_NEW_KnockBack",
                () =>
                    [
                        Smoke(Tint.Dust, 1.6f, 4).After(0.1f),
                        Flash(White, 1.7f),
                        Burst("fx/star", Tint.Gold, 4, 0.45f, 1),
                    ]
            ),
            Effect("FX_QuakeHammer", Quake),
            Effect("FX_Syrup", () => [Wake("fx/dot", Honey, 0.5f), .. Thrown(Still("weapon/32", 2.2f), Honey)]),
            Effect("FX_Syrup_Field", () => [.. Field(Honey), Burst("fx/dot", Honey, 26, 0.8f, 4.5f)]),
            Effect(
                "FX_Hourglass",
                () => [Wake("fx/spark", Tint.Ice, 0.6f), .. Thrown(Still("weapon/38", 2.2f), Tint.Ice)]
            ),
            Effect("FX_Hourglass_Field", () => [Dial(), .. Field(Tint.Ice)]),
            Effect("FX_Skill_Lazer_00", () => Thrown(Still("fx/swirl", 1.5f, spin: 900), Tint.Magic)),
            Effect("FX_Skill_Lazer_03", () => [Ring(Tint.Magic, 2.6f), Sparks(White, 8, 1.2f)]),
            Effect(
                "FX_Rewind_Out",
                () => [Glow(Tint.Magic, 3.4f, 0.6f), Beam(Tint.Magic, 1.6f, 3.4f), Vortex(1, 0.1f)]
            ),
            Effect(
                "FX_Rewind_In",
                () => [Glow(Tint.Magic, 3.4f, 0.6f), Ring(Tint.Magic, 3, 0.6f, "fx/rune"), Vortex(0.1f, 1)]
            ),
        ];

    /// <summary>
    /// The hammer shows at once, and the other four nodes wait for KnockBack.Delay, the same 0.15 s
    /// that KnockBack.Push waits before it moves the enemy. Blow and push therefore stay together
    /// if that constant changes.
    /// </summary>
    static Node[] Quake() =>
        [
            Flat(Ring(Tint.Gold, 6, 0.5f)).After(KnockBack.Delay),
            Smoke(Tint.Dust, 3.4f, 8).After(KnockBack.Delay),
            Flash(Tint.Gold, 3.4f).After(KnockBack.Delay),
            Burst("fx/stone", White, 9, 0.6f, 2.2f).After(KnockBack.Delay),
            Flash(White, 3, "weapon/09", 0.4f)
                .Offset(-0.7f, 0.9f)
                .Configured(hammer => (hammer.Angle, hammer.Spin, hammer.Growth) = (40, -420, (1, 1))),
        ];

    /// <summary>
    /// Shared by the syrup and the hourglass, which differ in colour and in the node that each
    /// adds. Weapon_32_SlowVideo plays it when the lobbed thing lands, even if the field is empty
    /// then and nobody is slowed.
    /// </summary>
    static Node[] Field(Color color) =>
        [
            Glow(color.WithAlpha(0.6f), 13, 1.2f),
            Ring(color, 12, 0.8f),
            Ring(White, 9, 0.8f).After(0.15f),
            Sign("fx/icon_slow", 2.4f, lift: 0.4f, seconds: 1.2f),
        ];

    static Emitter Dial() =>
        Ring(Tint.Ice, 10, 2, "fx/rune").Configured(dial => (dial.Spin, dial.GrowthEase) = (-30, Ease.OutExpo));

    /// <summary>
    /// The two values are the growth at the start and at the end. The rewind uses them as mirror
    /// images: 1 to 0.1 draws the swirl in where the enemy vanishes, and 0.1 to 1 opens it where
    /// the enemy comes back.
    /// </summary>
    static Emitter Vortex(float from, float to) =>
        Ring(White, 2.6f, 0.55f, "fx/swirl").Configured(swirl => (swirl.Spin, swirl.Growth) = (720, (from, to)));
}
