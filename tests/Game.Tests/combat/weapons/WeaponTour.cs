/*
 * Takes pictures of weapon and castle skills in play, without asserting anything itself. Apart
 * from the raids, which need a match with a rival, each test fills an arena through Crowded, casts
 * or shoots, and runs the clock to a chosen moment before Snap. Timing is what matters here: a
 * skill's age in the picture is the sum of the runs after its cast, so changing one run shifts all
 * that was cast earlier.
 */
namespace Matchkeep.Tests;

public sealed class WeaponTour
{
    // Each picture is a whole deck's skills, cast so that they all reach their height at the same moment.
    public static TheoryData<string, int[], float[]> Scenes =>
        new()
        {
            { "wind-up", [3, 29, 32], [0.62f, 0.7f, 0.45f] },
            { "blasts", [3, 12, 21, 44], [0.95f, 0.3f, 0.9f, 1.3f] },
            { "sabre", [4, 13, 22, 37, 41], [0.92f, 1, 0.15f, 1.1f, 0.85f] },
            { "lance", [6, 17, 27, 39], [0.9f, 0.3f, 0.85f, 1.5f] },
            { "cleaver", [7, 16, 32, 48], [0.72f, 0.3f, 1.3f, 2] },
            { "skyfall", [8, 36], [0.97f, 0.65f] },
            { "hammer", [9, 18, 38], [0.52f, 0.3f, 1.5f] },
            { "comet", [29, 2, 43], [2.62f, 0.3f, 1] },
            { "comet-lands", [29, 33], [2.97f, 0.3f] },
        };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Skills(string picture, int[] weapons, float[] leads)
    {
        using var arena = Crowded(new() { Weapons = weapons });
        // A lead is the time from cast to picture, so the longest goes first. For leads of 2.62, 1
        // and 0.3 the runs are 1.62, 0.7 and 0.3, and each skill reaches its own lead at the end.
        var casts = weapons.Zip(leads, (Id, Lead) => (Id, Lead)).OrderByDescending(cast => cast.Lead).ToList();
        foreach (var (i, (weapon, lead)) in casts.Index())
        {
            // Weapons 7 and 13 roll against this number, and a failed roll would leave their skill
            // out of the picture.
            if (weapon is 7 or 13 or 37)
                arena.Slot(Armed.ClassOf(weapon)).weaponInfo.para_4 = 100;
            // Weapon 43 needs a match of five to act. After the last cast ElementAtOrDefault gives
            // a lead of zero, so the run is that cast's whole lead.
            arena.Cast(weapon, size: weapon == 43 ? 5 : 4).Run(lead - casts.ElementAtOrDefault(i + 1).Lead);
        }
        arena.Game.Snap($"weapons/{picture}");
    }

    [Fact]
    public void Lightning_plague_and_arrows()
    {
        using var arena = Crowded(new() { Weapons = [19, 28, 49], Castle = 4 });
        arena.Side.castle.slotInfo.castleInfo.para_1 = 100;

        arena.Match(ClassType.Thief, size: 4);
        arena.Run(1.3f).Side.castle.AttackEnemy(arena.Field.enemyList[0]);
        arena.Cross(ClassType.Magician);
        arena.Run(0.45f).Match(ClassType.Archer, size: 5);
        // By now the thief's match is 1.92 seconds old, the castle's attack and the cross 0.62,
        // and the archer's match 0.17.
        arena.Run(0.17f).Game.Snap("weapons/tempest");
    }

    [Fact]
    public void Strengthened_shots_spores_and_the_castles_banner()
    {
        using var arena = Crowded(new() { Weapons = [5, 15, 23, 34, 42], Castle = 2 });
        arena.Board.GetBlocks().ForEach(hero => hero.timer1 = float.PositiveInfinity);
        arena.Slot(ClassType.Gunner).weaponInfo.para_4 = 0;
        arena.Side.castle.slotInfo.castleInfo.para_1 = 100;
        var (front, heroes) = (arena.Field.enemyList[0], arena.Board.GetBlocks());
        // Everything is aimed at the front enemy, which has to outlive both pictures.
        front.hp = front.maxHp = Arena.PlentyOfHp;

        arena.Match(ClassType.Thief);
        arena.Shoot(ClassType.Gunner, front);
        arena.Run(0.4f).Shoot(ClassType.Gunner, front);
        arena.Run(0.4f).Side.castle.AttackEnemy(front);
        heroes[10..].ForEach(hero => hero.AttackEnemy(front));
        arena.Run(0.2f).Game.Snap("weapons/shots");
        arena.Run(0.5f).Game.Snap("weapons/shots-land");
    }

    [Fact]
    public void Sharpened_traps_and_converts()
    {
        using var arena = Crowded(new() { Weapons = [24, 48] });
        // These places lie midway between neighbours in the crowd, such as 4.4 between 3 and 5.8,
        // so no enemy starts on a trap.
        foreach (var at in (double[])[4.4, 15.6, 26.8])
            arena.Lay<ThornTrap>(at, damage: 10);

        arena.Cast(24, size: 4).Cast(48, size: 4).Run(0.2f).Game.Snap("weapons/sharpened");
    }

    [Fact]
    public void Raids_on_the_rival()
    {
        var game = Driver.InMatch(new() { Weapons = [10, 20, 30, 40, 50] });
        // The arena is built once the rival is playing, since the raids need a board to land on.
        using var arena = new Arena(game.WaitUntil(() => game.Rival.IsPlaying));

        arena.Run(4).Cast(10, size: 4).Cast(40, size: 4).Cast(50, size: 4).Run(0.3f).Game.Snap("weapons/raids-rise");
        // The first three raids are now 0.85 seconds old; the last two are cast only after this
        // picture.
        arena.Run(0.55f).Game.Snap("weapons/raids-fly");
        arena.Cast(30, size: 5).Cast(20, size: 4).Run(0.3f).Game.Snap("weapons/raids-land");
        arena.Run(1.1f).Game.Snap("weapons/raids-hex");
    }

    static Arena Crowded(BattleSetup battle)
    {
        var arena = new Arena(battle).Run(2.5f);
        // Eleven enemies stand 2.8 apart from 3 to 31, the second, sixth and tenth of them tough,
        // with enough health to stay through the pictures.
        for (var i = 0; i < 11; i++)
            arena.Spawn(i % 4 == 1 ? Foe.Tough : Foe.Plain, at: 3 + 2.8 * i, hp: 2000);
        return arena;
    }
}
