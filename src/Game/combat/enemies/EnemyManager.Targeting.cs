namespace Matchkeep;

// Whatever decides a hit is drawn from the side's seeded generator, so that both players' devices choose alike.
public sealed partial class EnemyManager
{
    /// <summary>How many numbered points a path has for skills to aim at.</summary>
    public const int TargetPoints = 5;

    const double Midway = 0.5;

    readonly List<Enemy> candidates = [];

    /// <summary>A new list of the points' numbers, for a skill to draw from.</summary>
    public static List<int> AllTargetNumbers() => [.. Enumerable.Range(1, TargetPoints)];

    public Enemy? FindEnemy(AttackTarget type) =>
        type switch
        {
            AttackTarget.Forward => FindForwardEnemy(),
            AttackTarget.Random => FindRandomEnemy(),
            AttackTarget.Strong => FindStrongEnemy(),
            AttackTarget.Buff => FindBuffEnemy(),
            _ => null,
        };

    public Enemy? FindForwardEnemy() => enemyList.Find(static enemy => enemy.IsLive());

    public Enemy? FindRandomEnemy()
    {
        candidates.Clear();
        foreach (var enemy in enemyList)
            if (enemy.IsLive())
                candidates.Add(enemy);
        return candidates.Count == 0 ? null : candidates.RandomPick(player.randomGenerator);
    }

    /// <summary>The first of the toughest kind, however worn down it is.</summary>
    public Enemy? FindStrongEnemy()
    {
        Enemy? strongest = null;
        foreach (var enemy in enemyList)
            if (enemy.IsLive() && (strongest is null || enemy.property.hp > strongest.property.hp))
                strongest = enemy;
        return strongest;
    }

    /// <summary>The first healer, live or not; without one, the forward enemy.</summary>
    public Enemy? FindBuffEnemy() =>
        enemyList.Find(static enemy => enemy.property.type == EnemyType.Buff) ?? FindForwardEnemy();

    public List<Enemy> FindAllEnemy() => enemyList.FindAll(static enemy => enemy.IsLive());

    /// <summary>Its neighbours in the list, live or not. One that has left the list counts as ahead of all.</summary>
    public List<Enemy> FindAround(Enemy enemy)
    {
        var index = enemyList.IndexOf(enemy);
        return [.. enemyList.Where((_, i) => Math.Abs(i - index) == 1)];
    }

    public List<Enemy> FindPosAround(Vector3 pos, float distance) =>
        enemyList.FindAll(enemy => enemy.IsLive() && Vector3.Distance(enemy.Position, pos) <= distance);

    /// <param name="number">Counted from 1. One that does not exist stands for the middle of the path.</param>
    public double GetTargetPosPercent(int number) =>
        number >= 1 && number <= targetPos.Length ? targetPos[number - 1] : Midway;

    /// <inheritdoc cref="GetTargetPosPercent"/>
    public Vector3 GetTargetPos(int number) => path.PointAt(GetTargetPosPercent(number));

    public Vector3 GetRandomTargetPos(IReadOnlyList<int>? numbers = null) =>
        GetTargetPos((numbers ?? AllTargetNumbers()).RandomPick(player.randomGenerator));

    /// <summary>A spot up to 5.5 units beyond a target point.</summary>
    public Vector3 GetTrapPos(int number)
    {
        var distance = Rng.Range(0, 2.5f) + 0.75f * Rng.Range(0, 5);
        return path.PointAt(path.Travel(GetTargetPosPercent(number) - 0.01, distance));
    }
}
