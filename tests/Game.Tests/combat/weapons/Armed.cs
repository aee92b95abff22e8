namespace Matchkeep.Tests;

/// <summary>An arena with one weapon under test, whose numbers are round whatever the table's balance.</summary>
public static class Armed
{
    public const int Atk = 10;
    public const int MatchAtk = 100;

    public static ClassType ClassOf(int weapon) => (ClassType)((weapon - 1) / 10 + 1);

    public static Arena With(int weapon, float para4 = 0, float para5 = 0, float para6 = 0) =>
        new Arena(new BattleSetup { Weapons = [weapon] }).Tuned(weapon, para4, para5, para6);

    /// <summary>Checks how many numbers the side's chance generator gives out during an action.</summary>
    public static void AssertDraws(int count, Arena arena, Action action)
    {
        var twin = new MersenneTwister(Seed + 1);
        action();
        for (var draw = 0; draw < count; draw++)
            twin.NextDouble();
        Assert.Equal(twin.NextDouble(), arena.Side.randomGenerator.NextDouble());
    }

    static int Seed => new BattleSetup().Seed;

    extension(Arena arena)
    {
        public Arena Tuned(int weapon, float para4 = 0, float para5 = 0, float para6 = 0)
        {
            var slot = arena.Slot(ClassOf(weapon));
            var record = slot.weaponInfo;
            (record.atk, record.block_atk) = (Atk, MatchAtk);
            (record.para_4, record.para_5, record.para_6) = (para4, para5, para6);
            slot.CalculateAtk();
            return arena;
        }

        /// <summary>A match whose heroes hold their fire, so that only the skill acts.</summary>
        public Arena Cast(int weapon, int size = 3)
        {
            arena.Match(ClassOf(weapon), size, heroesShoot: false);
            return arena;
        }

        /// <summary>The distance along the path of a target point.</summary>
        public double Point(int number) => arena.Field.GetTargetPosPercent(number) * arena.Field.path.Length;

        public Enemy[] SpawnOnPoints() => arena.SpawnAt([.. Enumerable.Range(1, 5).Select(arena.Point)]);
    }

    public static int[] Losses(this IEnumerable<Enemy> enemies) =>
        [.. enemies.Select(enemy => (int)Math.Round(enemy.Lost))];
}
