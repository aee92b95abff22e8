namespace Matchkeep.Server;

/// <summary>Draws by weight.</summary>
static class Odds
{
    /// <summary>The index of one of the weights, of which at least one must be above 0.</summary>
    public static int Draw(this Random random, IReadOnlyList<int> weights)
    {
        var ticket = random.Next(weights.Sum());
        var index = 0;
        while ((ticket -= weights[index]) >= 0)
            index++;
        return index;
    }
}
