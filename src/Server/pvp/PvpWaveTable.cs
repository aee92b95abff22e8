namespace Matchkeep.Server;

/// <summary>The waves of every match. Players fetch them before they are paired, so there is only the one table.</summary>
public sealed record PvpWaveTable : IChecked
{
    public required WaveRecipe Recipe { get; init; }

    public void Check(Tables tables) => Recipe.Check(tables);
}
