namespace Matchkeep.Engine.Synthesis;

public enum Waveform
{
    Sine,
    Saw,

    /// <summary>A band of noise around the note's pitch.</summary>
    Noise,
}

/// <summary>A sine above the note, which may die away sooner than the note does.</summary>
public sealed class Overtone
{
    public double Ratio { get; init; }
    public double Level { get; init; }
    public double Decay { get; init; } = double.PositiveInfinity;
}

/// <summary>How a note sounds. Times are in seconds and pitches in semitones.</summary>
public sealed class Instrument
{
    public Waveform Wave { get; init; }
    public List<Overtone> Overtones { get; init; } = [];

    public double Attack { get; init; } = 0.003;

    /// <summary>The time constant with which the note falls to <see cref="Sustain"/>.</summary>
    public double Decay { get; init; } = 0.2;
    public double Sustain { get; init; }
    public double Release { get; init; } = 0.05;

    /// <summary>Where a saw's filter opens to at full level, as a multiple of the note's frequency.</summary>
    public double Brightness { get; init; } = 4;

    /// <summary>The share of its pitch that a band of noise spans.</summary>
    public double Width { get; init; } = 1;

    /// <summary>The distance between a saw's two oscillators.</summary>
    public double Detune { get; init; }
    public double Vibrato { get; init; }

    /// <summary>How far above its pitch a note starts, as a drum does when struck.</summary>
    public double Punch { get; init; }
}
