namespace Matchkeep;

// The dressing of a moment of reward. Each effect plays anew whenever it is shown.
public static partial class Kit
{
    /// <summary>A lit hall that covers the whole screen and stops the pointer.</summary>
    public static Widget Stage() =>
        Stack(
                Background("reveal/stage"),
                Rays(2000, Color.White.WithAlpha(0.13f)),
                Twinkles(Screen.Width, Screen.Height, perSecond: 9)
            )
            .FillParent()
            .Blocking();

    /// <summary>A prize that hovers in a lit case, as wide as its room.</summary>
    public static Widget Showcase(Widget prize) => Showcase(480, prize.With(new Bob(height: 8, seconds: 2.4f)));

    /// <summary>A lit case of that height, with what it offers in the middle.</summary>
    public static Widget Showcase(float height, params IEnumerable<Node> goods) =>
        Framed([
                Background("reveal/stage"),
                Rays(1000, Color.White.WithAlpha(0.3f)),
                Picture("ui/glow").Sized(height * 1.2f).Tinted(Palette.Gold.WithAlpha(0.6f)).Floating(),
                Twinkles(700, height - 70, perSecond: 5),
                .. goods,
            ])
            .FillWidth()
            .Tall(height);

    /// <summary>Sparkles that come and go within a box.</summary>
    public static Emitter Twinkles(float width, float height, float perSecond) =>
        new("ui/sparkle")
        {
            Rate = perSecond,
            Box = new(width, height),
            Life = (0.8f, 1.6f),
            Speed = (10, 40),
            Spread = 40,
            Size = (26, 64),
            Colors = [Color.White, Palette.Gold],
            FadeIn = 0.35f,
            Additive = true,
        };

    /// <summary>One shower of confetti from the top of the screen.</summary>
    public static Emitter Confetti() =>
        new Emitter("fx/confetti")
        {
            Burst = 30,
            Rate = 45,
            Duration = 1.6f,
            Box = new(Screen.Width, 80),
            Life = (2.4f, 3.6f),
            Speed = (200, 800),
            Direction = -90,
            Spread = 70,
            Gravity = 420,
            Drag = 1,
            Angle = (0, 360),
            Spin = (-420, 420),
            Size = (26, 44),
            Colors = [Palette.Gold, Palette.Red, Palette.Blue, Palette.Green, Palette.Purple],
            FadeOut = 0.25f,
        }.Offset(0, Screen.Height / 2f + 40);

    /// <summary>A ring and a spray of stars that reach about <paramref name="radius"/> pixels.</summary>
    public static Widget StarBurst(float radius, Color color, int stars) =>
        Stack(
                new Emitter("fx/ring")
                {
                    Burst = 1,
                    Size = radius * 2,
                    Growth = (0.3f, 1),
                    Life = 0.45f,
                    Colors = [color],
                    FadeOut = 0.8f,
                    Additive = true,
                },
                new Emitter("fx/star")
                {
                    Burst = stars,
                    Radius = radius * 0.3f,
                    Life = (0.5f, 0.9f),
                    Speed = (radius * 1.5f, radius * 4),
                    Drag = 4,
                    Gravity = 260,
                    Spin = (-300, 300),
                    Size = (26, 60),
                    Growth = (1, 0.4f),
                    Colors = [color, Color.White],
                }
            )
            .Floating();

    /// <summary>The breathing line at the foot of a screen that any click moves on from.</summary>
    public static Label Prompt(string key = "TAP_TO_CONTINUE") =>
        Text("Common_Lang", key, TextSize.Large).Wide(900).At(Anchor.Bottom, 0, 110).With(new Bob(swell: 0.04f));

    /// <summary>Takes a click anywhere on its parent, and does not look touched.</summary>
    public static Button TapArea(string name, Action onClick, params IEnumerable<Node> children) =>
        Clickable(name, onClick, children).FillParent().Configured(area => area.ShowsState = false);
}
