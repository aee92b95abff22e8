namespace Matchkeep.Engine;

/// <summary>The MT19937 generator: one seed gives the same draws on every device.</summary>
public sealed class MersenneTwister
{
    const int Size = 624;
    const int Shift = 397;
    const uint TwistMatrix = 0x9908B0DF;
    const uint UpperBit = 0x80000000;

    readonly uint[] state = new uint[Size];
    int next = Size;

    /// <summary>Seeds from the system's random source, for draws that nobody has to repeat.</summary>
    public MersenneTwister()
        : this(Random.Shared.Next()) { }

    public MersenneTwister(int seed)
    {
        state[0] = (uint)seed;
        for (var i = 1; i < Size; i++)
            state[i] = 1812433253 * (state[i - 1] ^ (state[i - 1] >> 30)) + (uint)i;
    }

    public uint NextUInt()
    {
        if (next == Size)
            Twist();
        var bits = state[next++];
        bits ^= bits >> 11;
        bits ^= (bits << 7) & 0x9D2C5680;
        bits ^= (bits << 15) & 0xEFC60000;
        return bits ^ (bits >> 18);
    }

    /// <summary>Uniform in [0, 1).</summary>
    public double NextDouble() => Next53Bits() / (double)(1L << 53);

    /// <summary>Uniform in [0, 1], both ends included.</summary>
    public double NextDoubleInclusive() => Next53Bits() / (double)((1L << 53) - 1);

    /// <summary>
    /// Uniform from min to max, both included. Bounds that differ by one or less give min and draw nothing; the two
    /// players of a match count on each other doing the same.
    /// </summary>
    public int Range(int min, int max)
    {
        var span = (long)max - min;
        return span <= 1 ? min : (int)(min + (long)(NextDouble() * (span + 1)));
    }

    long Next53Bits() => ((long)(NextUInt() >> 5) << 26) | (NextUInt() >> 6);

    void Twist()
    {
        for (var i = 0; i < Size; i++)
        {
            var joined = (state[i] & UpperBit) | (state[(i + 1) % Size] & ~UpperBit);
            state[i] = state[(i + Shift) % Size] ^ (joined >> 1) ^ ((joined & 1) * TwistMatrix);
        }
        next = 0;
    }
}
