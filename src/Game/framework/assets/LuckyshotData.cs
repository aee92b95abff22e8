namespace Matchkeep;

/// <summary>The distances of the lucky-shot mode.</summary>
public sealed class LuckyshotData
{
    public float[] luckyshotDistance = [];
}
