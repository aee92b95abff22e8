/*
 * Builds the particle effects that the lobby's ShowFx methods add to their fireworks layer. Each
 * call returns a new node, and the caller places it and destroys it after a fixed delay. That
 * delay must outlast the emitter's duration plus its longest life, or the last particles vanish in
 * mid-flight.
 */
namespace Matchkeep;

/// <summary>The bursts with which the lobby celebrates, in the middle of the screen.</summary>
static class Fireworks
{
    /// <summary>
    /// The arrows last longest, 0.8 seconds of emission plus 0.8 of life, so 1.6 in all against the
    /// caller's 3.
    /// </summary>
    public static Node Upgrade() =>
        Kit.Stack(
                new Emitter("fx/ring")
                {
                    Burst = 1,
                    Life = 0.6f,
                    Size = 900,
                    Growth = (0.1f, 1),
                    FadeOut = 0.7f,
                    Colors = [Palette.Gold],
                },
                new Emitter("fx/arrow_up")
                {
                    Rate = 18,
                    Duration = 0.8f,
                    Life = 0.8f,
                    Size = (50, 90),
                    Box = new(560, 120),
                    Speed = (350, 600),
                    Spread = 0,
                    FadeOut = 0.5f,
                    Colors = [Palette.Green],
                },
                Stars()
            )
            .Offset(0, 260);

    public static Node Stars() =>
        new Emitter("fx/star")
        {
            Burst = 28,
            Life = (0.6f, 1.2f),
            Size = (40, 90),
            Speed = (500, 1300),
            Drag = 3,
            Spin = (-300, 300),
            FadeOut = 0.5f,
            Colors = [Palette.Gold, Color.White],
        };

    /// <summary>
    /// The last pieces can live until 2 + 1.9 = 3.9 seconds, just inside the 4 after which
    /// ShowFxSpin destroys the node.
    /// </summary>
    public static Node Confetti() =>
        new Emitter("fx/confetti")
        {
            Rate = 40,
            Duration = 2,
            Life = (1.2f, 1.9f),
            Size = (30, 54),
            Speed = (600, 1400),
            Drag = 2,
            Spin = (-500, 500),
            FadeOut = 0.3f,
            Colors = [Palette.Gold, Palette.Red, Palette.Blue, Palette.Green, Palette.Purple],
        };
}
