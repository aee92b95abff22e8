/*
 * Filters one sample per call, giving low-pass and band-pass outputs from two states that carry
 * over to the next call.
 */
namespace Matchkeep.Engine.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable while its cut-off moves.</summary>
struct Filter
{
    public const double HighestHertz = 16000;

    double bandState;
    double lowState;

    public (double Low, double Band) Pass(double input, double hertz, double damping)
    {
        // The tangent grows without bound towards half the sample rate, 22050 Hz; the cap holds it
        // near 2.2.
        var gain = Math.Tan(Math.PI * Math.Min(hertz, HighestHertz) / Mixer.SampleRate);
        var band = (bandState + gain * (input - lowState)) / (1 + gain * (gain + damping));
        var low = lowState + gain * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band);
    }
}
