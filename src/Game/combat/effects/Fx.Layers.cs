namespace Matchkeep;

// Pictures that are drawn in colour take Color.White. Whatever has no parameter is set with Configured or After.
public static partial class Fx
{
    /// <summary>Leaves a picture in its own colours.</summary>
    public static Color White => Color.White;

    /// <summary>One picture that swells and is gone: the heart of a hit.</summary>
    public static Emitter Flash(Color color, float size, string picture = "fx/burst", float seconds = 0.28f) =>
        Single(picture, color, size, seconds, growth: (0.35f, 1)).Configured(flash => flash.Angle = (-25, 25));

    /// <summary>A moment of light, to lay under the other layers.</summary>
    public static Emitter Glow(Color color, float size, float seconds = 0.4f) =>
        Single("fx/glow", color, size, seconds, growth: (0.7f, 1)).Configured(glow => glow.FadeOut = 0.8f);

    /// <summary>A wave that spreads to a diameter.</summary>
    public static Emitter Ring(Color color, float size, float seconds = 0.35f, string picture = "fx/ring") =>
        Single(picture, color, size, seconds, growth: (0.15f, 1));

    /// <summary>Pieces that fly apart to about the reach, and sink.</summary>
    public static Emitter Burst(string picture, Color color, int count, float size, float reach) =>
        new(picture)
        {
            Color = color,
            Burst = count,
            Size = (size * 0.65f, size),
            Speed = (reach * 2.5f, reach * 5.5f),
            Drag = 4.5f,
            Gravity = reach * 2.5f,
            Life = (0.4f, 0.65f),
            Angle = (-40, 40),
            Spin = (-200, 200),
            Growth = (1, 0.45f),
            GrowthEase = Ease.InQuad,
            FadeOut = 0.35f,
        };

    /// <summary>Quick streaks outwards.</summary>
    public static Emitter Sparks(Color color, int count, float reach) =>
        new("fx/streak")
        {
            Color = color,
            Burst = count,
            Size = (reach * 0.35f, reach * 0.6f),
            Radius = reach * 0.2f,
            Speed = (reach * 4, reach * 7),
            Drag = 6,
            Life = (0.2f, 0.35f),
            FacesMotion = true,
            Growth = (1, 0.3f),
        };

    /// <summary>Puffs that billow to about the size.</summary>
    public static Emitter Smoke(Color color, float size, int count = 6) =>
        new("fx/smoke")
        {
            Color = color,
            Burst = count,
            Size = (size * 0.35f, size * 0.55f),
            Radius = size * 0.12f,
            Speed = (size * 0.7f, size * 1.3f),
            Drag = 4,
            Gravity = -size * 0.6f,
            Life = (0.4f, 0.65f),
            Angle = (0, 360),
            Growth = (0.55f, 1),
            FadeOut = 0.6f,
        };

    /// <summary>A steady stream over a body of that width, rising or, with a negative lift, dripping.</summary>
    public static Emitter Aura(
        string picture,
        Color color,
        float size,
        float rate = 7,
        float width = 1,
        float lift = 1.2f
    ) =>
        new(picture)
        {
            Color = color,
            Burst = 1,
            Rate = rate,
            Box = new(width, width * 0.7f),
            Direction = lift < 0 ? -90 : 90,
            Spread = 24,
            Speed = (Math.Abs(lift) * 0.6f, Math.Abs(lift)),
            Size = (size * 0.7f, size),
            Life = (0.5f, 0.7f),
            Growth = (1, 0.6f),
            GrowthEase = Ease.InQuad,
            FadeIn = 0.15f,
            FadeOut = 0.3f,
        };

    /// <summary>A sign that pops up and floats off, or sinks with a negative lift.</summary>
    public static Emitter Sign(string picture, float size, float lift = 0.8f, float seconds = 0.8f) =>
        Single(picture, Color.White, size, seconds, growth: (0.6f, 1))
            .Configured(sign => (sign.Speed, sign.Spread, sign.GrowthEase) = (lift, 0, Ease.OutBack));

    /// <summary>The sweep of a blade, turned by an angle.</summary>
    public static Emitter Slash(Color color, float size, float angle = -30) =>
        Single("fx/slash", color, size, 0.28f, growth: (0.6f, 1))
            .Configured(slash => (slash.Angle, slash.Spin) = (angle + 25, -180));

    /// <summary>A pillar of light that stands on the effect's position.</summary>
    public static Emitter Beam(Color color, float width, float length, float seconds = 0.45f)
    {
        var beam = Single("fx/beam", color, 1, seconds, growth: (1, 1)).Offset(0, length / 2);
        var shape = beam.Picture?.Size ?? Vector2.One;
        beam.LocalScale = new(width * shape.Y / shape.X, length, 1);
        beam.FadeIn = 0.15f;
        return beam;
    }

    /// <summary>A picture that drops from a height, and is gone when it reaches the effect's position.</summary>
    public static Emitter Falling(string picture, float size, float height, float seconds) =>
        Single(picture, Color.White, size, seconds, growth: (1, 1))
            .Offset(0, height)
            .Configured(drop =>
                (drop.Direction, drop.Spread, drop.Speed, drop.FadeOut) = (-90, 0, height / seconds, 0)
            );

    /// <summary>A ribbon behind something that flies.</summary>
    public static Trail Trail(Color color, float width, float seconds = 0.2f) =>
        new()
        {
            Color = color,
            Width = width,
            Seconds = seconds,
        };

    /// <summary>Specks that something which flies leaves hanging in the air.</summary>
    public static Emitter Wake(string picture, Color color, float size, float rate = 30) =>
        Aura(picture, color, size, rate, width: size / 2, lift: 0.3f)
            .Configured(wake => (wake.InWorld, wake.Life) = (true, (0.25f, 0.4f)));

    /// <summary>A picture that stays for as long as the effect does, its longer side of that size.</summary>
    public static Sprite Still(string picture, float size, float spin = 0)
    {
        var still = new Sprite(picture);
        still.Size *= size / Math.Max(still.Size.X, still.Size.Y);
        return spin == 0 ? still : still.With(new Revolve(spin));
    }

    /// <summary>Something thrown, in a light and with a trail that set it off from the board that it crosses.</summary>
    public static Node[] Thrown(Sprite thing, Color light)
    {
        var size = Math.Max(thing.Size.X, thing.Size.Y);
        return
        [
            Trail(light, size / 4),
            Still("fx/glow", size * 1.9f).Tinted(light),
            Still("fx/rays", size * 1.5f, spin: 120),
            Still("fx/glow", size * 1.1f),
            thing,
        ];
    }

    /// <summary>All the layers of a fiery blast.</summary>
    public static Node[] Explosion(float size) =>
        [
            Glow(Tint.Fire, size * 1.5f),
            Smoke(Tint.Soot, size * 0.8f).After(0.1f),
            Flash(Color.White, size, "fx/explosion", 0.4f),
            Sparks(Tint.Gold, 10, size * 0.6f),
        ];

    /// <summary>Lays a layer down on the ground.</summary>
    public static Emitter Flat(Emitter layer) => layer.Configured(_ => layer.LocalScale = new(1, 0.5f, 1));

    extension(Emitter layer)
    {
        public Emitter After(float seconds) => layer.Configured(_ => layer.Delay = seconds);

        /// <summary>Ends a stream, so that its last particles are gone before the effect is.</summary>
        public Emitter Lasting(float seconds) => layer.Configured(_ => layer.Duration = seconds);
    }

    static Emitter Single(string picture, Color color, float size, float seconds, (float, float) growth) =>
        new(picture)
        {
            Color = color,
            Burst = 1,
            Size = size,
            Life = seconds,
            Growth = growth,
        };

    /// <summary>The ring that shows how far a blast reaches.</summary>
    public static Emitter Reach(Color color, float radius) => Ring(color, 2.2f * radius, 0.45f);
}
