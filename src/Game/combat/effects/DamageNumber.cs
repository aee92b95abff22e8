namespace Matchkeep;

/// <summary>A pooled number that pops up over something that was hit, rises and fades.</summary>
public sealed class DamageNumber : Component
{
    public const string Plain = "TextDamage";
    public const string Block = "TextBlockDamage";
    public const string Critical = "TextCriticalDamage";

    /// <summary>Each adds its size to this, so that the larger are drawn over the smaller.</summary>
    const int SortOrder = 800;

    /// <summary>The same for a number that cannot keep clear of the top counters: it passes under the display.</summary>
    const int UnderHud = BattleOrder.Hud - 80;
    const float PopSeconds = 0.2f;
    const float RiseSeconds = 0.3f;
    const float Rise = 0.7f;

    /// <summary>How much larger a number is on average while it pops.</summary>
    const float PoppedScale = 1.25f;

    /// <summary>The sideways flights that numbers take in turn, so that those of one volley can be told apart.</summary>
    static readonly Vector2[] Flights =
    [
        new(0, 0.45f),
        new(-1, 0.1f),
        new(1, 0.1f),
        new(-0.55f, 0.6f),
        new(0.55f, 0.6f),
    ];
    static int turn;

    /// <summary>Where the latest numbers came to rest, how far they reach and until when, so that a new one keeps clear of them.</summary>
    static readonly (Vector3 At, Vector2 Reach, double Until)[] Landed = new (Vector3, Vector2, double)[32];
    static int landing;

    readonly Canvas canvas;
    readonly Label label;
    readonly float size;
    Vector3 flight;

    DamageNumber(float size, Color color, string? backdrop = null)
    {
        this.size = size;
        canvas = Canvas.InWorld(SortOrder + (int)size, Kit.Label("", size).Tinted(color).As(out label));
        if (backdrop is not null)
            canvas.AddChild(Kit.Picture(backdrop).Sized(size * 2.3f).Tinted(Tint.Blood).Floating()).SiblingIndex = 0;
        var clip = new ClipPlayer { OnShow = "Rise" }.Define("Rise", PopSeconds + RiseSeconds, Pose);
        Mount(new Node("", canvas).With(clip));
    }

    public static IEnumerable<PoolTemplate> Templates =>
        [
            new(Plain, () => new DamageNumber(40, Color.White)),
            new(Block, () => new DamageNumber(62, Palette.Gold)),
            new(Critical, () => new DamageNumber(72, Color.White, "fx/burst")),
        ];

    /// <summary>It starts at the anchor and stays where the hit was, so a killing blow's number outlives its victim.</summary>
    public static void Show(string pool, Node anchor, int amount)
    {
        if (Fx.Play(pool, anchor.Position, PopSeconds + RiseSeconds)?.Get<DamageNumber>() is not { } number)
            return;
        var text = Numerals.Of(amount);
        var scale = anchor.Scale;
        var reach =
            new Vector2(text.Length * 0.34f + 0.15f, 0.5f)
            * (PoppedScale * number.size / Sprite.PixelsPerUnit)
            * scale.XY;
        // Risen to its highest, the number must still lie under the top counters.
        var ceiling = UIIngame.Instance?.TopBandFloor - Rise * scale.Y ?? float.MaxValue;
        var flight = ClearFlight(anchor.Position, scale, reach, ceiling);
        (number.Node.Scale, number.flight, number.label.Text) = (scale, flight, text);
        var clear = anchor.Position.Y + flight.Y * scale.Y + reach.Y <= ceiling;
        number.canvas.Order = (clear ? SortOrder : UnderHud) + (int)number.size;
    }

    /// <summary>
    /// The next flight in turn that lands clear of the numbers still showing, of the screen's edges and of the top
    /// counters, or else the one that lands on fewest: the numbers of neighbouring enemies hit at once would otherwise
    /// fly into each other and read as one, those at the end of the road would leave the screen, and those at its start
    /// would hide the wave.
    /// </summary>
    static Vector3 ClearFlight(Vector3 from, Vector3 scale, Vector2 reach, float ceiling)
    {
        var (first, fewest, view) = ((turn + 1) % Flights.Length, int.MaxValue, Camera.Main?.View);
        for (var tried = 0; tried < Flights.Length && fewest > 0; tried++)
        {
            var candidate = (first + tried) % Flights.Length;
            var at = from + Flights[candidate].XY0 * scale;
            var crowd =
                Crowd(at, reach)
                + (view is { } seen && !Within(seen, at, reach) ? 1 : 0)
                + (at.Y + reach.Y > ceiling ? 1 : 0);
            if (crowd < fewest)
                (turn, fewest) = (candidate, crowd);
        }
        var flight = Flights[turn].XY0;
        Landed[landing] = (from + flight * scale, reach, Time.Elapsed + PopSeconds + RiseSeconds);
        landing = (landing + 1) % Landed.Length;
        return flight;
    }

    static bool Within(Rect view, Vector3 at, Vector2 reach) =>
        at.X - reach.X >= view.Min.X && at.X + reach.X <= view.Max.X && at.Y + reach.Y <= view.Max.Y;

    static int Crowd(Vector3 at, Vector2 reach)
    {
        var crowd = 0;
        foreach (var (other, otherReach, until) in Landed)
            if (
                until > Time.Elapsed
                && Math.Abs(at.X - other.X) < reach.X + otherReach.X
                && Math.Abs(at.Y - other.Y) < reach.Y + otherReach.Y
            )
                crowd++;
        return crowd;
    }

    void Pose(float progress)
    {
        var seconds = progress * (PopSeconds + RiseSeconds);
        var pop = Math.Max(0, 1 - Math.Abs(2 * seconds / PopSeconds - 1));
        var rise = Math.Max(0, seconds - PopSeconds) / RiseSeconds;
        canvas.LocalScale = new((1 + 0.5f * pop) / Sprite.PixelsPerUnit);
        canvas.LocalPosition =
            flight * Ease.OutCubic.At(Math.Min(seconds / PopSeconds, 1))
            + Vector3.UnitY * (Rise * Ease.OutQuad.At(rise));
        canvas.Alpha = 1 - rise * rise;
    }
}
