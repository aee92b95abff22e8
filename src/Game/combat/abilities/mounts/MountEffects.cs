/*
 * Builds the pooled projectiles and impacts that the catapults, meteors and electric tower ask for
 * by name. The small builders below hold what the fire, ice, stone and thunder versions have in
 * common.
 */
using static Matchkeep.Fx;

namespace Matchkeep;

/// <summary>What the castle's weapons fire, and the impacts. A ring shows how far a blast reaches.</summary>
sealed class MountEffects : ObjectPoolTargets
{
    /// <summary>
    /// Each entry pairs a name, which must match the string that a weapon passes to SkillFx.Show,
    /// with a function that makes the nodes afresh, so that pooled copies need not share any. Blast
    /// rings take the weapon's own Radius constant, so a changed radius alters the damage and the
    /// picture together.
    /// </summary>
    public override IEnumerable<PoolTemplate> templateList =>
        [
            Effect("FX_Ability_Fire_Catapult", () => Ball("fx/fire_ball", "fx/flame", Tint.Fire)),
            Effect("FX_Ability_Ice_Catapult", () => Ball("fx/ice_ball", "fx/snowflake", Tint.Ice)),
            Effect("FX_Ability_IceFrozen_Bomb", () => Frost(Catapult.Radius)),
            Effect("FX_Ability_FireBall_Com", () => Rock("fx/meteor_fire", Tint.Fire)),
            Effect("FX_Ability_IceFrozen_Com", () => Rock("fx/meteor_ice", Tint.Ice)),
            Effect("FX_Ability_RockBall_Com", () => Rock("fx/meteor_stone", Tint.Dust)),
            Effect("FX_Ability_Electric_Com", () => Rock("fx/meteor_thunder", Tint.Lightning)),
            Effect("FX_Ability_IceFrozen_Hit", () => [.. Frost(Meteor.Radius), Flurry()]),
            Effect(
                "FX_Ability_RockBall_Hit",
                () => [Reach(White, Meteor.Radius), Smoke(Tint.Dust, 3.2f), Burst("fx/stone", White, 8, 0.7f, 1.7f)]
            ),
            Effect(
                "FX_Ability_Electric_Hit_02",
                () =>
                    [
                        Glow(Tint.Lightning, 4.6f),
                        Reach(Tint.Lightning, Meteor.Radius),
                        Flash(White, 2.4f),
                        Burst("fx/lightning_bolt", White, 7, 1, 1.9f),
                    ]
            ),
            Effect(
                "FX_Ability_Electric_Tower",
                () => [Trail(Tint.Lightning, 0.5f), Still("fx/thunder_ball", 1.2f, 900)]
            ),
            Effect(
                "FX_Ability_Electric_Tower_Hit",
                () =>
                    [Flash(Tint.Lightning, 2.2f), Sparks(White, 7, 1.2f), Burst("fx/lightning_bolt", White, 3, 0.8f, 1)]
            ),
        ];

    /// <summary>
    /// A ball turns as it flies, so it needs no lean, whereas Rock has to point back along
    /// Meteor.Sky to match its fall.
    /// </summary>
    static Node[] Ball(string picture, string speck, Color light) =>
        [Trail(light, 0.7f), Wake(speck, White, 0.6f, rate: 20), Still(picture, 1.5f, spin: 360)];

    /// <summary>Leans along its fall, with its head on the effect's position.</summary>
    static Node[] Rock(string picture, Color light) =>
        [
            Trail(light, 0.9f, 0.12f),
            new Node("Lean", Still(picture, 3.2f).Offset(0, 0.8f)) { LocalAngles = Angle.UpTowards(Meteor.Sky) },
        ];

    /// <summary>
    /// Sizes follow from the radius: the catapult's 3 gives a glow of 6 and a flash of 3.6, the
    /// meteor's 2 a glow of 4 and a flash of 2.4.
    /// </summary>
    static Node[] Frost(float radius) =>
        [
            Glow(Tint.Ice, 2 * radius),
            Reach(Tint.Ice, radius),
            Flash(White, 1.2f * radius, "fx/snowflake", 0.45f),
            Burst("fx/shard", Tint.Ice, 12, 0.7f, radius),
        ];

    /// <summary>
    /// Lasts longer than the one second that Blast shows an impact by default, which is why the ice
    /// meteor sets ImpactSeconds to 2.
    /// </summary>
    static Emitter Flurry() => Aura("fx/snowflake", White, 0.5f, rate: 8, width: 2.6f, lift: -0.6f).Lasting(1.2f);
}
