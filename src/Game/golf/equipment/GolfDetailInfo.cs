/*
 * Shows one golf item in large, with its pieces and a row for each figure, and plays the level-up
 * effect over it. A subclass hands its rows to the constructor and returns the matching figures
 * from StatsOf. SetInfo must come first, since it stores the item from which ShowLevelUpFx later
 * reads the gains.
 */
namespace Matchkeep;

/// <summary>One figure of a golf item: at its level, at the next, and as its last level-up reported the gain.</summary>
public readonly record struct GolfStat(float Now, float Next, float Gain);

/// <summary>The large card of a golf item in its popup, over its pieces and its figures.</summary>
public abstract class GolfDetailInfo<T> : Component
    where T : GolfItem
{
    public const float Width = 376;

    const float Bump = 0.1f;
    const float GainRise = 50;

    readonly ItemCard card = new(320, 400);
    readonly Image whiteImg = Kit.Rounded(Color.White.WithAlpha(0)).FillParent();
    readonly Widget equiped = Kit.Plate(Hue.Green, Kit.Text("Bag_Lang", "EQUIPED", TextSize.Small))
        .Named("Equipped")
        .Floating()
        .At(Anchor.TopRight, -24, -20);
    readonly Widget fxUpgrade = Kit.StarBurst(260, Palette.Gold, stars: 16).Hidden();
    readonly PieceGauge gauge = new(54);
    readonly (StatRow Row, Label TextPlus)[] figures;

    T? selectedItem;

    protected GolfDetailInfo(params StatRow[] rows)
    {
        // Pairs each row with a hidden label of its own, laid over the row, which shows the gain
        // after a level-up.
        figures = [.. rows.Select(row => (row, row.AddChild(GainLabel())))];
        Mount(Kit.Column(12, [card.Holding(whiteImg, equiped, fxUpgrade), gauge, .. rows]).Wide(Width));
    }

    public void SetInfo(T item, bool bEquiped)
    {
        selectedItem = item;
        card.Show(item);
        gauge.Show(item);
        equiped.SetActive(bEquiped);
        // Zip pairs rows and figures by position and drops what is left over, so a missing figure
        // would leave its row unchanged without an error. At the top level the next value is null.
        // The format keeps at most one decimal: 12.34 shows as 12.3 and 12 as 12.
        foreach (var ((row, _), stat) in figures.Zip(StatsOf(item)))
            row.Show($"{stat.Now:0.#}", item.isMaxLevel ? null : $"{stat.Next:0.#}");
    }

    public void ShowLevelUpFx()
    {
        if (selectedItem is null)
            return;

        fxUpgrade.SetActive(true);
        // The second step takes back the 0.1 that the first one adds, so the card ends at its
        // starting size. The white flash has a timeline of its own to run alongside, with the same
        // two steps of 0.2 seconds.
        new Timeline(this).Add(card.ScaleBy(new Vector3(Bump), 0.2f)).Add(card.ScaleBy(new Vector3(-Bump), 0.2f));
        new Timeline(this).Add(whiteImg.FadeTo(1, 0.2f)).Add(whiteImg.FadeTo(0, 0.2f));
        foreach (var ((_, textPlus), stat) in figures.Zip(StatsOf(selectedItem)))
        {
            textPlus.Text = $"+{stat.Gain:0.#}";
            // The gain appears at 0.2 seconds, as the card is at its largest, and rises until 0.7.
            // The fade starts at 0.6 and lasts 0.1, so both end together.
            new Timeline(this)
                .At(0.2f, () => textPlus.SetActive(true))
                .At(0.2f, textPlus.MoveLocalYTo(GainRise, 0.5f))
                .At(0.6f, textPlus.FadeTo(0, 0.1f));
        }
    }

    /// <summary>In the order of the card's rows.</summary>
    protected abstract GolfStat[] StatsOf(T item);

    static Label GainLabel() =>
        Kit.Label("", TextSize.Title)
            .Named("Gain")
            .Tinted(Palette.Green)
            .Floating()
            .At(Anchor.BottomRight, 20, 4)
            .Hidden();
}

/// <summary>A ball's large card.</summary>
public sealed class BallDetailInfo() : GolfDetailInfo<GolfBall>(StatRow.Accuracy())
{
    protected override GolfStat[] StatsOf(GolfBall ball) =>
        [new(ball.increase_accu, ball.increase_accu_next, ball.increase_accu_increase)];
}

/// <summary>A club's large card.</summary>
public sealed class ClubDetailInfo() : GolfDetailInfo<GolfClub>(StatRow.Accuracy(), StatRow.Guideline())
{
    /// <summary>
    /// Accuracy comes before guideline because the constructor passes the rows in that order.
    /// Swapping one without the other would put the figures under the wrong names.
    /// </summary>
    protected override GolfStat[] StatsOf(GolfClub club) =>
        [
            new(club.accuracy, club.accuracy_next, club.accuracy_increase),
            new(club.guideline, club.guideline_next, club.guideline_increase),
        ];
}

/// <summary>A golfer's large card.</summary>
public sealed class CharacterDetailInfo() : GolfDetailInfo<Character>(StatRow.SkillChance(), StatRow.GoldBonus())
{
    /// <summary>
    /// The chance of the skill fills the first row and the gold bonus the second.
    /// </summary>
    protected override GolfStat[] StatsOf(Character golfer) =>
        [
            new(golfer.ability_pos, golfer.ability_pos_next, golfer.ability_pos_increase),
            new(golfer.bonus_reward, golfer.bonus_reward_next, golfer.bonus_reward_increase),
        ];
}
