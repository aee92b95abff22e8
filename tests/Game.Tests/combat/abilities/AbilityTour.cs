/*
 * Stages abilities in an arena and saves named pictures of them at chosen moments; the tests
 * assert nothing themselves. Gain sets round numbers for an ability, Run moves the clock to the
 * instant worth seeing, and Snap takes the picture. Timings are therefore the delicate part: a
 * change to a flight time or an effect's length calls for new ones here. A last test lays out the
 * catalogue of weapons, castles, enemies and abilities in grids.
 */
using Matchkeep.QM.Data;

namespace Matchkeep.Tests;

public sealed class AbilityTour : IDisposable
{
    /// <summary>Lets the card of the last pick leave the field.</summary>
    const float Period = 4;

    readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// Both times count from the end of the first period. The catapults are taken at 4 + 0.6 and 4
    /// + 1.15 seconds, so the second run lasts only the difference, 0.55.
    /// </summary>
    [Theory]
    [InlineData("catapults", 0.6f, 1.15f, typeof(PlayerAbilityFireCatapult), typeof(PlayerAbilityIceCatapult))]
    [InlineData("fire-meteor", 0.45f, 1.25f, typeof(PlayerAbilityFireMeteor))]
    [InlineData("ice-meteor", 0.85f, 1.25f, typeof(PlayerAbilityIceMeteor))]
    [InlineData("stone-meteor", 0.85f, 1.25f, typeof(PlayerAbilityStoneMeteor))]
    [InlineData("lightning", 0.45f, 1.05f, typeof(PlayerAbilityThunderMeteor), typeof(PlayerAbilityElectricTower))]
    public void Mounted_weapons(string name, float flight, float impact, params Type[] kinds)
    {
        Crowd();
        foreach (var kind in kinds)
            arena.Gain(kind, Period, 20, 3, para4: name == "catapults" ? 1 : 5);

        arena.Run(Period + flight).Game.Snap($"abilities/{name}-flight");
        arena.Run(impact - flight).Game.Snap($"abilities/{name}-impact");
    }

    [Fact]
    public void A_castle_with_everything()
    {
        // Leaves 1000 of 3000 hit points, low enough to wake the abilities below, which act under
        // 90 percent and for 60 seconds, longer than the wait before the picture.
        arena.Side.castle.DecreaseHp(2000);
        // The range stops before index 32, so it takes the abilities with ids 22 to 32, with the
        // table's own numbers.
        foreach (var ability in GameInfo.Property.playerAbilities.list[21..32])
            arena.Side.info.AddAbility(ability);
        arena.Gain<PlayerAbilityAnger>(50, 90, 60).Gain<PlayerAbilityRage>(50, 90, 60).Run(19.9f);
        arena.Game.Snap("abilities/traps");

        arena.Gain<PlayerAbilityCastleFix>(10).Gain<PlayerAbilityReckless>(50, 90, 60);
        arena.Run(0.3f).Game.Snap("abilities/repair");
    }

    [Fact]
    public void Hits_and_bursts()
    {
        var crowd = Crowd();
        Type[] bursts =
        [
            typeof(PlayerAbilityDeathBoom),
            typeof(PlayerAbilityIceDeathBoom),
            typeof(PlayerAbilityPoisonDeathBoom),
        ];
        foreach (var kind in bursts)
            arena.Gain(kind, 30, 3);
        arena.Run(Period);
        // The bursts are copied out and the list is emptied, so that each hit carries just the one
        // burst handed to it.
        AbilityBase[] held = [.. arena.Side.info.abilities];
        arena.Side.info.abilities.Clear();

        // Kills enemies 1, 6 and 11, as 5000 exceeds their 2000 hit points. They stand 9.75 units
        // apart, too far for the bursts to overlap.
        foreach (var (i, burst) in held.Index())
            arena.Hit(crowd[1 + 5 * i], 5000, skills: burst);
        arena.Run(0.2f).Game.Snap("abilities/bursts");

        arena.Gain<PlayerAbilityElectricAttack>(0, 30).Gain<PlayerAbilityIceAttack>(0, 20, 3);
        arena.Gain<PlayerAbilityFireAttack>(0, 1, 3).Gain<PlayerAbilityPenetration>(100).Run(Period);
        arena.Hit(crowd[3], 60);
        // The new target stands 0.4 from the tenth of the crowd, near enough for the shot to
        // pierce through to it.
        arena.Hit(arena.Spawn(at: crowd[9].Distance + 0.4, hp: 2000), 60);
        arena.Run(0.12f).Game.Snap("abilities/hits");
    }

    [Fact]
    public void Sheets_of_the_catalogue()
    {
        var assets = GameInfo.Property;
        Sheet(
            "weapons",
            5,
            WeaponList.list.Select(item =>
                Entry(WeaponManager.GetWeaponProperty(item.itemId).thumbnail, item.name, 128)
            )
        );
        Sheet(
            "castles-and-enemies",
            5,
            [
                .. CastleList.list.Select(item =>
                    Entry(CastleManager.GetCastleLevelInfo(item.itemId).sprite, item.name, 200)
                ),
                .. EnemyList.list.Select(item => Entry(assets.enemyTable.table[item.itemId - 1].spr, item.name, 200)),
            ]
        );
        Sheet(
            "abilities",
            5,
            AbilityList.list.Select(item => Entry(assets.playerAbilities.list[item.itemId - 1].sprite, item.name, 168))
        );

        static Widget Entry(Picture? picture, string name, float size) =>
            Kit.Column(0, new Image(picture).Sized(size), Kit.Label(name, TextSize.Small).Sized(200, 44));
    }

    void Sheet(string name, int columns, IEnumerable<Widget> entries)
    {
        var sheet = arena.Side.Node.AddChild(
            Canvas.OnScreen(short.MaxValue, Kit.Background(), Kit.Grid(columns, 10, entries))
        );
        // The step comes before the picture so that the new sheet is in it, and the sheet is
        // destroyed so that it does not cover the next.
        arena.Game.Step().Snap($"catalogue/{name}");
        sheet.Destroy();
    }

    /// <summary>
    /// Fifteen enemies of kinds 1, 2 and 3 in turn, from 3 to 30.3 along the road. The gap of 1.95
    /// is just inside a burst's reach, so a burst touches both neighbours.
    /// </summary>
    Enemy[] Crowd() => [.. Enumerable.Range(0, 15).Select(i => arena.Spawn(i % 3 + 1, at: 3 + 1.95 * i, hp: 2000))];
}
