namespace Matchkeep;

/// <summary>One value per level, at level - 1. The number of costs is the highest level.</summary>
public sealed class CostTable
{
    public List<int> costTable = [];
    public List<float> atkupTable = [];
}
