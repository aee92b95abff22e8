namespace Matchkeep.Engine.Synthesis;

/// <summary>The samples of one note on one instrument.</summary>
sealed class Tone(Instrument instrument, int pitch, int endPitch, double held)
{
    const double Tick = 1.0 / Mixer.SampleRate;
    const double PunchSeconds = 0.018;
    const double VibratoHertz = 5.2;
    const double VibratoOnsetSeconds = 0.35;
    const double SawDamping = 1.3;

    readonly Random noise = new(pitch);
    readonly double detune = Math.Pow(2, instrument.Detune / 24);
    Filter filter;
    double cycles;

    public float[] Render()
    {
        var samples = new float[(int)((held + instrument.Release) * Mixer.SampleRate)];
        for (var index = 0; index < samples.Length; index++)
        {
            var time = index * Tick;
            var hertz = HertzAt(time);
            var level = LevelAt(time);
            cycles += hertz * Tick;
            var wave = instrument.Wave switch
            {
                Waveform.Sine => Sines(hertz, time),
                Waveform.Saw => Saws(hertz, level),
                _ => Noise(hertz),
            };
            samples[index] = (float)(wave * level);
        }
        return samples;
    }

    double HertzAt(double time)
    {
        var semitones =
            double.Lerp(pitch, endPitch, Math.Min(1, time / held))
            + instrument.Punch * Math.Exp(-time / PunchSeconds)
            + instrument.Vibrato * Math.Min(1, time / VibratoOnsetSeconds) * Sine(time * VibratoHertz);
        return 440 * double.Exp2((semitones - 69) / 12);
    }

    double LevelAt(double time)
    {
        var rise = Math.Min(1, time / instrument.Attack);
        var fall = Math.Exp(-Math.Max(0, time - instrument.Attack) / instrument.Decay);
        var left = Math.Min(1, 1 - (time - held) / instrument.Release);
        return rise * double.Lerp(instrument.Sustain, 1, fall) * left * left;
    }

    double Sines(double hertz, double time)
    {
        var sum = Sine(cycles);
        foreach (var overtone in instrument.Overtones)
            if (hertz * overtone.Ratio < Filter.HighestHertz)
                sum += Sine(cycles * overtone.Ratio) * overtone.Level * Math.Exp(-time / overtone.Decay);
        return sum;
    }

    double Saws(double hertz, double level)
    {
        // The second starts a third of a cycle late, or every note would open with the two in step and swell apart.
        var both = Saw(cycles * detune, hertz * Tick) + Saw(cycles / detune + 1 / 3.0, hertz * Tick);
        return filter.Pass(both * 0.7, hertz * double.Lerp(1, instrument.Brightness, level), SawDamping).Low;
    }

    double Noise(double hertz)
    {
        // A narrow band holds little of the noise, so it is raised to about the level of a sine.
        var makeUp = Math.Sqrt(instrument.Width * Mixer.SampleRate / (8 * hertz));
        return filter.Pass(noise.NextDouble() * 2 - 1, hertz, instrument.Width).Band * makeUp;
    }

    static double Sine(double cycles) => Math.Sin(cycles % 1 * Math.Tau);

    /// <summary>A ramp whose jump is rounded over two samples, because a sharp one aliases.</summary>
    static double Saw(double cycles, double perSample)
    {
        var phase = cycles % 1;
        var after = Math.Max(0, 1 - phase / perSample);
        var before = Math.Max(0, 1 - (1 - phase) / perSample);
        return 2 * phase - 1 + after * after - before * before;
    }
}
