/*
 * Follows the mix's peaks with a smoothed level and divides by it, then bends what still exceeds
 * the knee. The level carries over between calls, so consecutive buffers join without a jump.
 */
namespace Matchkeep.Engine;

/// <summary>Turns a loud mix down smoothly and rounds off the peaks that get through, so that nothing clips.</summary>
sealed class Limiter
{
    const float Knee = 0.75f;
    const float Ceiling = 0.98f;
    const float Attack = 1 / (0.002f * Mixer.SampleRate);
    const float Release = 1 / (0.2f * Mixer.SampleRate);

    float level = Knee;

    public void Apply(Span<float> mix)
    {
        for (var index = 0; index + 1 < mix.Length; index += Mixer.Channels)
        {
            // Both channels share one gain, which keeps the stereo balance. The floor at Knee
            // keeps the gain from exceeding 1.
            var peak = Math.Max(Knee, Math.Max(Math.Abs(mix[index]), Math.Abs(mix[index + 1])));
            level += (peak - level) * (peak > level ? Attack : Release);
            var gain = Knee / level;
            mix[index] = RoundOff(mix[index] * gain);
            mix[index + 1] = RoundOff(mix[index + 1] * gain);
        }
    }

    static float RoundOff(float sample)
    {
        // Tanh stays within 1, so 1.0 comes out near 0.933 and nothing passes Ceiling.
        const float room = Ceiling - Knee;
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + room * MathF.Tanh(excess / room), sample);
    }
}
