namespace Matchkeep;

/// <summary>The host's draw of a match's backdrops. Any land may come up, but those near the stage's own more often.</summary>
public static class StageBackdrops
{
    const int Lands = 10;
    const int PerMatch = 4;

    public static List<string> Pick(int stage)
    {
        var candidates = Enumerable
            .Range(1, Lands)
            .Select(land => (Name: $"bg_chapter_{land:D2}", Weight: 1f / (1 + Math.Abs(land - stage))))
            .ToList();

        var chosen = new List<string>();
        while (chosen.Count < PerMatch)
        {
            var (draw, sum) = (Rng.Range(0, candidates.Sum(candidate => candidate.Weight)), 0f);
            var index = Math.Max(0, candidates.FindIndex(candidate => (sum += candidate.Weight) > draw));
            chosen.Add(candidates[index].Name);
            candidates.RemoveAt(index);
        }
        return chosen;
    }
}
