namespace Matchkeep.Server;

/// <summary>The waves of every match. Players fetch them before they are paired, so there is only the one table.</summary>
public sealed record PvpWaveTable : IChecked
{
    // The moments at which these skills act differ between the two devices, so their copies of a side would drift.
    static readonly string[] OutOfStep = ["EnemySpawnMinion", "EnemyThornVine"];

    public required WaveRecipe Recipe { get; init; }

    public void Check(Tables tables)
    {
        Recipe.Check(tables);
        foreach (var enemy in Recipe.Enemies)
            TableFault.Unless(
                !tables.Enemies[enemy].Abilities.Intersect(OutOfStep).Any(),
                $"enemy {enemy} acts at moments that differ between the devices of a match"
            );
    }
}
