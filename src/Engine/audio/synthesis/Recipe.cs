namespace Matchkeep.Engine.Synthesis;

/// <summary>What an effect or a tune is made of: tracks of notes, each played by an instrument.</summary>
public sealed class Recipe
{
    /// <summary>Beats a minute. Effects leave it at 60, so that their beats are seconds.</summary>
    public double Tempo { get; init; } = 60;

    /// <summary>The length of a loop in bars of four beats, which shorter tracks repeat to fill. 0 plays once.</summary>
    public int Bars { get; init; }

    /// <summary>How far every second step is delayed, as a share of the step.</summary>
    public double Swing { get; init; }

    /// <summary>The level of the reverberation.</summary>
    public float Room { get; init; }

    /// <summary>The level of the loudest sample.</summary>
    public float Peak { get; init; } = 0.7f;

    /// <summary>Runs of notes that tracks call up as <c>$name</c>.</summary>
    public Dictionary<string, string> Phrases { get; init; } = [];

    public List<Track> Tracks { get; init; } = [];
}

/// <summary>One instrument's line in a recipe.</summary>
public sealed class Track
{
    public string Instrument { get; init; } = "";

    /// <summary>Written as <see cref="Notation"/> describes.</summary>
    public string Notes { get; init; } = "";

    /// <summary>The length of a step in beats.</summary>
    public double Step { get; init; } = 0.5;

    /// <summary>The beat on which the track starts.</summary>
    public double At { get; init; }

    /// <summary>Semitones added to every note.</summary>
    public int Transpose { get; init; }

    public float Level { get; init; } = 1;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; init; }
}
