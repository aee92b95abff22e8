/*
 * Builds a recipe's sound in one float array with the channels interleaved, then scales it to
 * 16-bit samples. Play turns each track into strokes that share rendered tones, Render adds them
 * to the mix, and Reverb works on that in place. A looping recipe folds its overhang back to the
 * start; any other is cut where it fades out. Scaling comes last, because strokes, room and
 * folding all change the peak.
 */
namespace Matchkeep.Engine.Synthesis;

/// <summary>Turns a recipe into samples, left and right in turn.</summary>
public static class Synthesiser
{
    const float Inaudible = 0.0005f;

    /// <summary>
    /// Start is an index into the interleaved mix, not a frame. Several strokes may share one
    /// Samples array, so it must only be read.
    /// </summary>
    readonly record struct Stroke(int Start, float[] Samples, float Left, float Right);

    /// <exception cref="FormatException">The recipe cannot be played; the message says why.</exception>
    public static short[] Render(Recipe recipe, IReadOnlyDictionary<string, Instrument> instruments)
    {
        // The list runs the lazy Play once; enumerating it again below would render the tones
        // afresh.
        var strokes = recipe.Tracks.SelectMany(track => Play(track, recipe, instruments)).ToList();
        if (strokes.Count == 0)
            throw new FormatException("there are no notes");

        var loop = OffsetOf(recipe.Bars * Notation.BeatsPerBar * 60 / recipe.Tempo);
        var end = strokes.Max(stroke => stroke.Start + stroke.Samples.Length * Mixer.Channels);
        var mix = new float[Math.Max(loop, end + OffsetOf(recipe.Room > 0 ? Reverb.TailSeconds : 0))];
        foreach (var stroke in strokes)
            Add(stroke, mix);
        if (recipe.Room > 0)
            for (var channel = 0; channel < Mixer.Channels; channel++)
                new Reverb(channel).AddTo(mix, recipe.Room);

        return Normalised(loop > 0 ? Folded(mix, loop) : Trimmed(mix), recipe.Peak);
    }

    static IEnumerable<Stroke> Play(Track track, Recipe recipe, IReadOnlyDictionary<string, Instrument> instruments)
    {
        var instrument =
            instruments.GetValueOrDefault(track.Instrument)
            ?? throw new FormatException($"there is no instrument '{track.Instrument}'");
        var (notes, steps) = Notation.Read(track, recipe.Phrases);
        // Sixteen beats over 32 steps of 0.25 beat make 2 rounds; 12 such steps would make 5.33
        // and be refused.
        var rounds = recipe.Bars == 0 ? 1 : recipe.Bars * Notation.BeatsPerBar / (steps * track.Step);
        if (!double.IsInteger(rounds))
            throw new FormatException($"the {steps} steps of the {track.Instrument} do not fill {recipe.Bars} bars");

        // Swing delays odd steps by a fraction of a step: with At 0, Step 0.5, Swing 0.2 and Tempo
        // 120, step 3 falls at 0.8 seconds instead of 0.75.
        double SecondsAt(int step) => (track.At + (step + step % 2 * recipe.Swing) * track.Step) * 60 / recipe.Tempo;

        // Pan from -1 to 1 sweeps a quarter circle, so the squares of both gains sum to 1; the
        // centre gives each about 0.71.
        var (right, left) = MathF.SinCos((track.Pan + 1) * MathF.PI / 4);
        Dictionary<(int, int, int, int), float[]> tones = [];
        foreach (var note in notes)
        {
            var held = SecondsAt(note.Step + note.Steps) - SecondsAt(note.Step);
            // Swing makes a one-step note longer from an even step than from an odd one, so the
            // parity belongs in the key.
            var key = (note.Pitch, note.EndPitch, note.Steps, note.Step % 2);
            if (!tones.TryGetValue(key, out var samples))
                tones[key] = samples = new Tone(instrument, note.Pitch, note.EndPitch, held).Render();

            var level = track.Level * note.Strength;
            for (var round = 0; round < rounds; round++)
                yield return new(OffsetOf(SecondsAt(round * steps + note.Step)), samples, left * level, right * level);
        }
    }

    /// <summary>
    /// Rounding to a whole frame before multiplying keeps the index on a frame's first channel.
    /// </summary>
    static int OffsetOf(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate) * Mixer.Channels;

    static void Add(Stroke stroke, float[] mix)
    {
        var index = stroke.Start;
        foreach (var sample in stroke.Samples)
        {
            mix[index++] += sample * stroke.Left;
            mix[index++] += sample * stroke.Right;
        }
    }

    /// <summary>What rings on past a loop's end is heard at its start, so the seam is like any other bar line.</summary>
    static Span<float> Folded(float[] mix, int length)
    {
        // The remainder lets a tail outlast the loop more than once: with a length of 1000, index
        // 2300 lands on 300.
        for (var index = length; index < mix.Length; index++)
            mix[index % length] += mix[index];
        return mix.AsSpan(0, length);
    }

    static Span<float> Trimmed(float[] mix)
    {
        // The floor is relative to the mix's own peak, so a quiet recipe is not cut sooner than a
        // loud one.
        var floor = PeakOf(mix) * Inaudible;
        var lastFrame = Array.FindLastIndex(mix, sample => Math.Abs(sample) >= floor) / Mixer.Channels;
        return mix.AsSpan(0, (lastFrame + 1) * Mixer.Channels);
    }

    static short[] Normalised(Span<float> mix, float peak)
    {
        var gain = peak * short.MaxValue / PeakOf(mix);
        var samples = new short[mix.Length];
        for (var index = 0; index < samples.Length; index++)
            samples[index] = short.CreateSaturating(mix[index] * gain);
        return samples;
    }

    static float PeakOf(Span<float> mix)
    {
        var peak = 0f;
        foreach (var sample in mix)
            peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }
}
