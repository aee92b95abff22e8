namespace Matchkeep;

/// <summary>A pooled number that pops up over something that was hit, rises and fades.</summary>
public sealed class DamageNumber : Component
{
    public const string Plain = "TextDamage";
    public const string Block = "TextBlockDamage";
    public const string Critical = "TextCriticalDamage";

    const int SortOrder = 800;
    const float PopSeconds = 0.2f;
    const float RiseSeconds = 0.3f;

    readonly Canvas canvas;
    readonly Label label;

    DamageNumber(float size, Color color, string? backdrop = null)
    {
        canvas = Canvas.InWorld(SortOrder, Kit.Label("", size).Tinted(color).As(out label));
        if (backdrop is not null)
            canvas.AddChild(Kit.Picture(backdrop).Sized(size * 2.3f).Tinted(Tint.Blood).Floating()).SiblingIndex = 0;
        var clip = new ClipPlayer { OnShow = "Rise" }.Define("Rise", PopSeconds + RiseSeconds, Pose);
        Mount(new Node("", canvas).With(clip));
    }

    public static IEnumerable<PoolTemplate> Templates =>
        [
            new(Plain, () => new DamageNumber(44, Color.White)),
            new(Block, () => new DamageNumber(62, Palette.Gold)),
            new(Critical, () => new DamageNumber(72, Color.White, "fx/burst")),
        ];

    /// <summary>It starts at the anchor and stays where the hit was, so a killing blow's number outlives its victim.</summary>
    public static void Show(string pool, Node anchor, int amount)
    {
        // Scattered, so that the numbers of one volley can be told apart.
        var place = anchor.ToWorld(Rng.InsideUnitCircle.XY0 * 0.25f);
        if (Fx.Play(pool, place, PopSeconds + RiseSeconds) is not { } number)
            return;
        number.Scale = anchor.Scale;
        number.Get<DamageNumber>()?.label.Text = $"{amount}";
    }

    void Pose(float progress)
    {
        var seconds = progress * (PopSeconds + RiseSeconds);
        var pop = Math.Max(0, 1 - Math.Abs(2 * seconds / PopSeconds - 1));
        var rise = Math.Max(0, seconds - PopSeconds) / RiseSeconds;
        canvas.LocalScale = new((1 + 0.5f * pop) / Sprite.PixelsPerUnit);
        canvas.LocalPosition = new(0, Ease.OutQuad.At(rise), 0);
        canvas.Alpha = 1 - rise * rise;
    }
}
