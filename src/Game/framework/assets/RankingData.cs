namespace Matchkeep;

/// <summary>The frame colours of a ranking's rows, by rank.</summary>
public sealed class RankingData
{
    public List<Color> rankFrameColors = [Color.Hex(0xFFD23F), Color.Hex(0xC9D3E6), Color.Hex(0xD98A4B)];
}
