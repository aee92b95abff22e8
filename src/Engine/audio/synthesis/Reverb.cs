namespace Matchkeep.Engine.Synthesis;

/// <summary>A small, soft room: damped echoes side by side, then smeared.</summary>
sealed class Reverb(int channel)
{
    public const double TailSeconds = 1.5;
    const float Feedback = 0.76f;
    const float Damping = 0.45f;
    const float Smear = 0.55f;
    const float RumbleCut = 0.03f;

    // Lengths without a common factor never ring together, and each ear gets its own so that the room is wide.
    readonly float[][] echoes = Lines(channel == 0 ? [1123, 1289, 1433, 1567, 1699] : [1153, 1259, 1459, 1601, 1667]);
    readonly float[][] smears = Lines(channel == 0 ? [233, 373, 547] : [251, 349, 571]);

    /// <summary>Adds the room to its channel of a mix.</summary>
    public void AddTo(float[] mix, float level)
    {
        var damped = new float[echoes.Length];
        var rumble = 0f;
        for (int frame = 0, index = channel; index < mix.Length; frame++, index += Mixer.Channels)
        {
            rumble += (mix[index] - rumble) * RumbleCut;
            var wet = 0f;
            for (var line = 0; line < echoes.Length; line++)
            {
                ref var echo = ref echoes[line][frame % echoes[line].Length];
                wet += echo;
                damped[line] = float.Lerp(echo, damped[line], Damping);
                echo = mix[index] - rumble + damped[line] * Feedback;
            }
            foreach (var line in smears)
            {
                ref var delayed = ref line[frame % line.Length];
                var stored = wet + delayed * Smear;
                (wet, delayed) = (delayed - stored * Smear, stored);
            }
            mix[index] += wet * level / echoes.Length;
        }
    }

    static float[][] Lines(int[] lengths) => [.. lengths.Select(length => new float[length])];
}
