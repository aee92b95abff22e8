/*
 * Adds one clip's samples to the mixer's buffer, keeping its place in a cursor between calls; once
 * AddTo returns false the mixer drops the voice.
 */
namespace Matchkeep.Engine;

/// <summary>One playing of a clip.</summary>
sealed class Voice(SoundClip clip, float volume, bool loops)
{
    const float FadeOutSeconds = 0.25f;
    const float FadePerSample = 1 / (FadeOutSeconds * Mixer.SampleRate * Mixer.Channels);

    readonly float gain = volume / short.MaxValue;
    PackedSamples.Cursor cursor;
    float fade = 1;

    public bool IsFadingOut { get; set; }

    /// <summary>Adds the next stretch to a mix, and tells whether more is to come.</summary>
    public bool AddTo(Span<float> mix)
    {
        // A clip still being synthesised keeps its voice waiting, unless it has been stopped
        // meanwhile.
        if (clip.ReadySamples is not { } samples)
            return !IsFadingOut;
        if (!cursor.Reads(samples))
            cursor = new(samples);

        foreach (ref var sample in mix)
        {
            if (loops && cursor.AtEnd)
                cursor = new(samples);
            if (IsFadingOut)
                fade -= FadePerSample;
            // An empty clip is at its end even after the loop's restart, so it finishes here
            // before Next is called.
            if (cursor.AtEnd || fade <= 0)
                return false;
            sample += cursor.Next() * gain * fade;
        }
        return true;
    }
}
