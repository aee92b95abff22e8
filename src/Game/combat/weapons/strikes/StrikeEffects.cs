/*
 * Registers the pooled effects of the striking skills: blades, falling stones, the comet and the
 * lightning. Skills find them by name, usually one for the flying object and a second, ending in
 * _Hit, for the impact. Most impacts are delayed by the skill that shows them, but the comet runs
 * its whole sequence inside one effect, timed by CometLanding.
 */
using static Matchkeep.Fx;

namespace Matchkeep;

/// <summary>The blades, stones, bolts and the comet, and their impacts. A ring shows how far a blast reaches.</summary>
sealed class StrikeEffects : ObjectPoolTargets
{
    /// <summary>
    /// FX_Comet is shown only once the lobbed arrow has flown for LobSeconds, so that time is taken
    /// off StrikeDelay. The landing then falls at the moment when Weapon_29_Apocalyps deals its
    /// damage, and follows if either constant changes.
    /// </summary>
    const float CometLanding = Weapon_29_Apocalyps.StrikeDelay - SkillFx.LobSeconds;

    /// <summary>
    /// FX_Target is the mark that MarkAndThrow puts on a single victim until the blade strikes.
    /// </summary>
    public override IEnumerable<PoolTemplate> templateList =>
        [
            Effect("FX_Target", () => [Still("fx/target", 2, spin: 180)]),
            Effect(
                "FX_Boomblade",
                () => [Wake("fx/flame", White, 0.7f), .. Thrown(Still("fx/blade_fire", 2.8f), Tint.Fire)]
            ),
            Effect("FX_Boomblade_Hit", () => [Ring(Tint.Fire, 4.4f), .. Explosion(3.4f)]),
            Effect("FX_DuskSabre", () => Thrown(Still("fx/blade_shadow", 2.8f), Tint.Magic)),
            Effect("FX_DuskSabre_Hit", ShadowCut),
            Effect("FX_Giantfeller", () => Thrown(Upright("weapon/06", 2.8f), Tint.Gold)),
            Effect(
                "FX_Giantfeller_Hit",
                () =>
                    [
                        Flash(Palette.Red, 5, "fx/rays", 0.45f),
                        Flash(Tint.Gold, 3),
                        Flash(White, 2),
                        Sparks(White, 12, 2),
                    ]
            ),
            Effect("FX_Cleaver", () => Thrown(Still("weapon/07", 2.4f, spin: -720), Tint.Blood)),
            Effect(
                "FX_Cleaver_Hit",
                () =>
                    [
                        Glow(Tint.Blood, 3.6f),
                        Slash(Tint.Blood, 4.4f, -80),
                        Slash(White, 3.2f, -80),
                        Sparks(Tint.Blood, 10, 1.8f),
                    ]
            ),
            Effect("FX_Skyfall", () => Thrown(Still("fx/blade_holy", 4), Tint.Ice)),
            Effect("FX_Skyfall_Hit", Skyfall),
            Effect("FX_Pebble", () => [Trail(Tint.Dust, 0.7f, 0.12f), Still("fx/stone", 1.4f, spin: 300)]),
            Effect("FX_Pebble_Hit", () => Crash(Tint.Dust, 2.6f)),
            Effect(
                "FX_Landslide",
                () => [Wake("fx/leaf", White, 0.5f), Trail(Tint.Dust, 1.2f, 0.12f), Still("fx/stone", 2.2f, spin: -240)]
            ),
            Effect("FX_Landslide_Hit", () => [.. Crash(Tint.Dust, 3.4f), Burst("fx/leaf", White, 6, 0.55f, 2)]),
            Effect(
                "FX_Comet_Arrow",
                () => [Wake("fx/star", Tint.Gold, 0.5f), .. Thrown(Still("fx/arrow", 2.2f), Tint.Ice)]
            ),
            Effect("FX_Comet", Comet),
            Effect("FX_Tempest_Bolt", () => [Glow(Tint.Lightning, 3.4f), Bolt(), Sparks(Tint.Lightning, 10, 1.5f)]),
            Effect(
                "FX_Tempest_Shock",
                () => [Ring(Tint.Lightning, 2.2f), Burst("fx/lightning_bolt", White, 4, 0.8f, 1)]
            ),
        ];

    /// <summary>The weapons are drawn leaning to the right.</summary>
    static Sprite Upright(string weapon, float size) => Still(weapon, size).Turned(45);

    /// <summary>
    /// Two opposite cuts, at -10 and 170 degrees, with the second 0.08 seconds behind the first.
    /// The smaller white slash shares the first cut's angle and lies along it.
    /// </summary>
    static Node[] ShadowCut() =>
        [
            Smoke(Tint.Soot, 2.6f),
            Slash(Tint.Magic, 5.6f, -10),
            Slash(White, 4, -10),
            Slash(Tint.Magic, 5.6f, 170).After(0.08f),
            Sparks(Tint.Magic, 10, 2),
        ];

    /// <summary>
    /// The rune ring of 6.4 goes with the blast radius of 3 in Weapon_8_SwordExplosion2, a little
    /// over its diameter of 6. Change the two together.
    /// </summary>
    static Node[] Skyfall() =>
        [
            Glow(Palette.Blue, 7, 0.6f),
            Ring(Palette.Blue, 6.4f, 0.6f, "fx/rune"),
            Slash(White, 5.5f, -10),
            Flash(Tint.Gold, 2.6f),
            Burst("fx/spark", Tint.Gold, 16, 0.8f, 3),
        ];

    /// <summary>
    /// The ring stays at 4.4 for pebbles and boulders alike, because StoneFall uses one radius of 2
    /// for both. Only smoke and debris follow the size: 2.6 gives stones of 0.52 and a spread value
    /// of 1.3.
    /// </summary>
    static Node[] Crash(Color dust, float size) =>
        [Ring(White, 4.4f), Smoke(dust, size), Burst("fx/stone", White, 7, size / 5, size / 2)];

    /// <summary>
    /// Growth of (1, 1) and an angle of 0 keep the bolt at a constant size and upright. The offset
    /// of 2.3 is nearly half its size of 5, which raises it so that its foot is near the enemy.
    /// </summary>
    static Emitter Bolt() =>
        Flash(White, 5, "fx/lightning_strike", 0.4f)
            .Offset(0, 2.3f)
            .Configured(bolt => (bolt.Growth, bolt.Angle) = ((1, 1), 0));

    /// <summary>
    /// Everything is timed from CometLanding. The small meteors stop 0.5 seconds before it, just as
    /// the great one starts its 0.5-second fall, so that one touches down exactly on time. The rune
    /// ring outlasts the landing by 0.2 seconds and so overlaps the explosion.
    /// </summary>
    static Node[] Comet() =>
        [
            Ring(Tint.Fire, 7, CometLanding + 0.2f, "fx/rune")
                .Configured(omen => (omen.Spin, omen.FadeOut, omen.GrowthEase) = (50, 0.1f, Ease.OutExpo)),
            Falling("fx/meteor_fire", 1.5f, height: 4, seconds: 0.35f)
                .Lasting(CometLanding - 0.5f)
                .Configured(shower => (shower.Rate, shower.Box, shower.FadeOut) = (12, new(11, 7), 0.3f)),
            Falling("fx/meteor_fire", 6.5f, height: 10, seconds: 0.5f).After(CometLanding - 0.5f),
            Glow(Tint.Fire, 13, 0.7f).After(CometLanding),
            Smoke(Tint.Soot, 5, 10).After(CometLanding + 0.15f),
            Ring(Tint.Gold, 13, 0.55f).After(CometLanding),
            Flash(White, 6.5f, "fx/explosion", 0.5f).After(CometLanding),
            Burst("fx/flame", White, 20, 1, 5).After(CometLanding),
        ];
}
