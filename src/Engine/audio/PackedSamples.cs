using System.Buffers.Binary;
using System.Numerics;

namespace Matchkeep.Engine;

/// <summary>
/// Samples, left and right in turn, packed without loss to about half their size, since a tune held as it is would
/// keep ten megabytes for good. Each sample is stored as how far it strays from the straight line through the two
/// before it in its channel. Those strays are mostly small, and go in Rice codes of a width chosen for each block.
/// </summary>
public sealed class PackedSamples
{
    const int BlockSamples = 4096;
    const int WidthBits = 4;
    const int LongestWidth = (1 << WidthBits) - 1;

    /// <summary>A stray whose quotient would run this long is written out whole, in as many bits as the widest needs.</summary>
    const int LongestQuotient = 24;
    const int WholeBits = 18;

    /// <summary>The bits, and a word of room after them so that reading never has to stop short.</summary>
    readonly byte[] bits;

    PackedSamples(byte[] bits, int length) => (this.bits, Length) = (bits, length);

    public int Length { get; }

    /// <summary>The bytes that the samples take up.</summary>
    public int Size => bits.Length;

    public static PackedSamples Pack(ReadOnlySpan<short> samples)
    {
        var widths = new int[(samples.Length + BlockSamples - 1) / BlockSamples];
        long total = 0;
        for (var block = 0; block < widths.Length; block++)
        {
            var (width, cost) = BestWidth(samples, block * BlockSamples);
            (widths[block], total) = (width, total + WidthBits + cost);
        }

        var writer = new BitWriter(new byte[(total + 7) / 8 + sizeof(ulong)]);
        var predictor = new Predictor();
        for (var index = 0; index < samples.Length; index++)
        {
            var width = widths[index / BlockSamples];
            if (index % BlockSamples == 0)
                writer.Put((ulong)width, WidthBits);
            var stray = ZigZag(samples[index] - predictor.Guess(index));
            predictor.Note(index, samples[index]);
            var quotient = stray >> width;
            if (quotient < LongestQuotient)
            {
                // So many ones and then a zero.
                writer.Put((1UL << quotient) - 1, quotient + 1);
                writer.Put((ulong)stray & ((1UL << width) - 1), width);
            }
            else
            {
                writer.Put((1UL << LongestQuotient) - 1, LongestQuotient);
                writer.Put((ulong)stray, WholeBits);
            }
        }
        return new(writer.Finish(), samples.Length);
    }

    public short[] Unpack()
    {
        var samples = new short[Length];
        var cursor = new Cursor(this);
        for (var index = 0; index < samples.Length; index++)
            samples[index] = cursor.Next();
        return samples;
    }

    /// <summary>Reads the samples from the start, one after another, with nothing allocated.</summary>
    public struct Cursor(PackedSamples packed)
    {
        Predictor predictor;
        long bit;
        int index;
        int width;

        public readonly bool AtEnd => index == packed.Length;

        public readonly bool Reads(PackedSamples samples) => packed == samples;

        /// <summary>The next sample; not to be asked for at the end.</summary>
        public short Next()
        {
            if (index % BlockSamples == 0)
            {
                width = (int)(Peek() & LongestWidth);
                bit += WidthBits;
            }
            var word = Peek();
            var quotient = BitOperations.TrailingZeroCount(~word);
            int stray;
            if (quotient < LongestQuotient)
            {
                stray = (quotient << width) | (int)((word >> (quotient + 1)) & ((1UL << width) - 1));
                bit += quotient + 1 + width;
            }
            else
            {
                stray = (int)((word >> LongestQuotient) & ((1UL << WholeBits) - 1));
                bit += LongestQuotient + WholeBits;
            }
            var sample = (short)(predictor.Guess(index) + ((stray >>> 1) ^ -(stray & 1)));
            predictor.Note(index++, sample);
            return sample;
        }

        /// <summary>The next 57 bits or more, the first of them lowest.</summary>
        readonly ulong Peek() =>
            BinaryPrimitives.ReadUInt64LittleEndian(packed.bits.AsSpan((int)(bit >> 3))) >> (int)(bit & 7);
    }

    /// <summary>Each channel's last two samples, from which the next is guessed to go on in a straight line.</summary>
    struct Predictor
    {
        int leftLast;
        int leftBefore;
        int rightLast;
        int rightBefore;

        public readonly int Guess(int index) =>
            index % 2 == 0 ? 2 * leftLast - leftBefore : 2 * rightLast - rightBefore;

        public void Note(int index, int sample)
        {
            if (index % 2 == 0)
                (leftBefore, leftLast) = (leftLast, sample);
            else
                (rightBefore, rightLast) = (rightLast, sample);
        }
    }

    struct BitWriter(byte[] bytes)
    {
        ulong pending;
        int pendingBits;
        int next;

        /// <summary>Adds the lowest bits of a value, at most 56 at once.</summary>
        public void Put(ulong value, int count)
        {
            pending |= value << pendingBits;
            for (pendingBits += count; pendingBits >= 8; pendingBits -= 8, pending >>= 8)
                bytes[next++] = (byte)pending;
        }

        public readonly byte[] Finish()
        {
            if (pendingBits > 0)
                bytes[next] = (byte)pending;
            return bytes;
        }
    }

    static int ZigZag(int value) => (value << 1) ^ (value >> 31);

    /// <summary>The width whose codes for a block come to the fewest bits, and how many bits that is.</summary>
    static (int Width, long Cost) BestWidth(ReadOnlySpan<short> samples, int start)
    {
        var predictor = new Predictor();
        for (var index = Math.Max(0, start - 4); index < start; index++)
            predictor.Note(index, samples[index]);
        var end = Math.Min(samples.Length, start + BlockSamples);
        Span<long> costs = stackalloc long[LongestWidth + 1];
        for (var index = start; index < end; index++)
        {
            var stray = ZigZag(samples[index] - predictor.Guess(index));
            predictor.Note(index, samples[index]);
            for (var width = 0; width <= LongestWidth; width++)
            {
                var quotient = stray >> width;
                costs[width] += quotient < LongestQuotient ? quotient + 1 + width : LongestQuotient + WholeBits;
            }
        }
        var best = 0;
        for (var width = 1; width <= LongestWidth; width++)
            if (costs[width] < costs[best])
                best = width;
        return (best, costs[best]);
    }
}
