namespace Matchkeep;

/// <summary>A pooled number that pops up over something that was hit, rises and fades.</summary>
public sealed class DamageNumber : Component
{
    public const string Plain = "TextDamage";
    public const string Block = "TextBlockDamage";
    public const string Critical = "TextCriticalDamage";

    /// <summary>Each adds its size to this, so that the larger are drawn over the smaller.</summary>
    const int SortOrder = 800;
    const float PopSeconds = 0.2f;
    const float RiseSeconds = 0.3f;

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

    readonly Canvas canvas;
    readonly Label label;
    Vector3 flight;

    DamageNumber(float size, Color color, string? backdrop = null)
    {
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
        turn = (turn + 1) % Flights.Length;
        (number.Node.Scale, number.flight, number.label.Text) = (anchor.Scale, Flights[turn].XY0, Numerals.Of(amount));
    }

    void Pose(float progress)
    {
        var seconds = progress * (PopSeconds + RiseSeconds);
        var pop = Math.Max(0, 1 - Math.Abs(2 * seconds / PopSeconds - 1));
        var rise = Math.Max(0, seconds - PopSeconds) / RiseSeconds;
        canvas.LocalScale = new((1 + 0.5f * pop) / Sprite.PixelsPerUnit);
        canvas.LocalPosition =
            flight * Ease.OutCubic.At(Math.Min(seconds / PopSeconds, 1))
            + Vector3.UnitY * (0.7f * Ease.OutQuad.At(rise));
        canvas.Alpha = 1 - rise * rise;
    }
}
