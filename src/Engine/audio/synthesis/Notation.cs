namespace Matchkeep.Engine.Synthesis;

/// <summary>A note of a track. Pitches count semitones, with A4 at 69.</summary>
readonly record struct Note(int Step, int Steps, int Pitch, int EndPitch, float Strength);

/// <summary>
/// Reads a track's notes, one word a step: <c>F#4</c> is a note, <c>C4+E4+G4</c> a chord, <c>C4&gt;G4</c> a slide,
/// <c>(C4)</c> a soft note, <c>-</c> holds and <c>.</c> rests. <c>|</c> takes no time and must fall on a bar line.
/// </summary>
static class Notation
{
    public const int BeatsPerBar = 4;
    const float SoftStrength = 0.5f;
    const string Octave = "C D EF G A B";

    public static (List<Note> Notes, int Steps) Read(Track track, Dictionary<string, string> phrases)
    {
        List<Note> notes = [];
        var (step, firstHeld) = (0, 0);
        foreach (var word in Words(track.Notes, phrases))
        {
            if (word == "|")
            {
                if (step * track.Step % BeatsPerBar != 0)
                    throw new FormatException($"the bar line after step {step} of the {track.Instrument} is off");
                continue;
            }

            if (word == "-")
            {
                for (var index = firstHeld; index < notes.Count; index++)
                    notes[index] = notes[index] with { Steps = notes[index].Steps + 1 };
            }
            else
            {
                firstHeld = notes.Count;
                if (word != ".")
                    notes.AddRange(Chord(word, step, track.Transpose));
            }
            step++;
        }
        return (notes, step);
    }

    static IEnumerable<string> Words(string text, Dictionary<string, string> phrases) =>
        text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries)
            .SelectMany(word =>
                !word.StartsWith('$') ? [word]
                : phrases.TryGetValue(word[1..], out var phrase) ? Words(phrase, phrases)
                : throw new FormatException($"there is no phrase {word}")
            );

    static IEnumerable<Note> Chord(string word, int step, int transpose) =>
        from note in word.Trim('(', ')').Split('+')
        let slide = note.Split('>')
        let strength = word.StartsWith('(') ? SoftStrength : 1
        select new Note(step, 1, Pitch(slide[0]) + transpose, Pitch(slide[^1]) + transpose, strength);

    static int Pitch(string name) =>
        name switch
        {
            [>= 'A' and <= 'G', >= '0' and <= '9'] => Octave.IndexOf(name[0]) + Octave.Length * (name[1] - '0' + 1),
            [var letter, '#', var octave] => Pitch($"{letter}{octave}") + 1,
            [var letter, 'b', var octave] => Pitch($"{letter}{octave}") - 1,
            _ => throw new FormatException($"'{name}' is not a note"),
        };
}
