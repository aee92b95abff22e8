/*
 * Lays out one row with an icon, a caption and one or two figures. The constructor is private, so
 * rows come from the static factories, which fix the node name, icon and caption key of each stat.
 * Show then fills in the figures and can be called again whenever the item changes.
 */
namespace Matchkeep;

/// <summary>One figure of an item, and what the next level makes of it.</summary>
public sealed class StatRow : Widget
{
    readonly Label value;
    readonly Image arrow;
    readonly Label next;

    /// <param name="tall">Sets the caption above the figures, for a narrow column.</param>
    StatRow(string name, string icon, string captionKey, bool tall)
    {
        var caption = Kit.Text("Bag_Lang", captionKey, TextSize.Small).Tinted(Palette.Dusk).Aligned(TextAlign.Left);
        var figures = Kit.Row(
            10,
            Kit.Label().Named("Value").As(out value),
            Kit.Icon("arrow_right", 30).As(out arrow),
            Kit.Label().Named("Next").Tinted(Palette.Gold).As(out next)
        );
        // The tall form stacks the caption over the figures in a row 102 high with an icon of 62;
        // the flat form sets them side by side in a row 66 high with an icon of 46.
        Widget texts = tall
            ? Kit.Column(-2, caption.FillWidth(), figures.At(Anchor.Left))
            : Kit.Row(10, caption.FillWidth(), figures);
        this.Named(name)
            .FillWidth()
            .Holding(
                Kit.Well(Kit.Row(16, Kit.Icon(icon, tall ? 62 : 46), texts.FillWidth()).FillWidth())
                    .FillWidth()
                    .Tall(tall ? 102 : 66)
                    .Padded(18, 0)
            );
    }

    public static StatRow Attack(bool tall = false) => new("Attack", "attack", "STAT_ATTACK", tall);

    public static StatRow MatchDamage(bool tall = false) => new("MatchDamage", "critical", "STAT_MATCH_DAMAGE", tall);

    public static StatRow Interval(bool tall = false) => new("Interval", "speed", "STAT_INTERVAL", tall);

    public static StatRow Health(bool tall = false) => new("Health", "heart", "STAT_HEALTH", tall);

    public static StatRow Target(bool tall = false) => new("Target", "target", "STAT_TARGET", tall);

    /// <summary>
    /// From here on the factories offer the tall form alone, so callers have no choice of layout.
    /// </summary>
    public static StatRow Accuracy() => new("Accuracy", "target", "STAT_ACCURACY", tall: true);

    public static StatRow Guideline() => new("Guideline", "guideline", "STAT_GUIDELINE", tall: true);

    public static StatRow SkillChance() => new("SkillChance", "critical", "STAT_SKILL_CHANCE", tall: true);

    public static StatRow GoldBonus() => new("GoldBonus", "gold", "STAT_GOLD_BONUS", tall: true);

    public void Show(string now, string? atNextLevel = null)
    {
        (value.Text, next.Text) = (now, atNextLevel ?? "");
        // Null, not an empty text, is what hides the arrow and the second figure. Show("12", "14")
        // displays both figures with the arrow between them, and a later Show("12") leaves just
        // the 12.
        arrow.SetActive(atNextLevel is not null);
        next.SetActive(atNextLevel is not null);
    }
}
