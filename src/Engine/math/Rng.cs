namespace Matchkeep.Engine;

/// <summary>The global random, for draws that no other device has to repeat.</summary>
public static class Rng
{
    static Random source = new();

    /// <summary>A number from 0 to 1.</summary>
    public static float Value => source.NextSingle();

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static void Seed(int seed) => source = new(seed);

    /// <summary>From <paramref name="min"/> up to but excluding <paramref name="max"/>; min if that leaves nothing.</summary>
    public static int Range(int min, int max) => max <= min ? min : source.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;
}
