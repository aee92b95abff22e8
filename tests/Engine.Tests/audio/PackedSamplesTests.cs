/*
 * Packs samples and unpacks them again, expecting the same values and the same length from
 * silence-free extremes, noise, a smooth tone and an empty array.
 */
using Matchkeep.Engine;

namespace Matchkeep.Tests;

public class PackedSamplesTests
{
    /// <summary>
    /// The widest leaps run high, high, low, low, so two interleaved channels each jump by 65535,
    /// more than a short can hold.
    /// </summary>
    public static TheoryData<string, short[]> Samples()
    {
        // The fixed seed repeats the same noise, and so the same failure.
        var random = new Random(7);
        return new()
        {
            { "nothing", [] },
            { "one", [-5] },
            {
                "the widest leaps",
                [.. Enumerable.Range(0, 9000).Select(index => index % 4 < 2 ? short.MaxValue : short.MinValue)]
            },
            {
                "noise",
                [.. Enumerable.Range(0, 10_001).Select(_ => (short)random.Next(short.MinValue, short.MaxValue + 1))]
            },
            { "a tone", [.. Enumerable.Range(0, 20_000).Select(index => (short)(20_000 * MathF.Sin(index * 0.01f)))] },
        };
    }

    [Theory]
    [MemberData(nameof(Samples))]
    public void Samples_come_back_as_they_went_in(string what, short[] samples)
    {
        var packed = PackedSamples.Pack(samples);

        Assert.True(samples.AsSpan().SequenceEqual(packed.Unpack()), what);
        Assert.Equal(samples.Length, packed.Length);
    }
}
