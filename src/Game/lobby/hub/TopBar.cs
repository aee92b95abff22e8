/*
 * Builds the row of level, stamina, gold and gem counters and copies the account's figures into it
 * on request. Gold and gems are handed out as RollingCounter objects, which the hub steps frame by
 * frame until they reach the balances. Stamina is redrawn when the hub finds IsStaminaStale true,
 * while the level changes only when ShowLevel is called.
 */
namespace Matchkeep;

/// <summary>The account's level, stamina, gold and gems, along the top of the lobby.</summary>
public sealed class TopBar : Component
{
    readonly Label levelText;
    readonly Image levelGaugeBar;
    readonly Label maxLevelText;
    readonly Label staminaText;
    readonly Image staminaGaugeBar;
    /// <summary>
    /// The stamina last drawn. Comparing it with the account spares the hub a rewrite of label and
    /// gauge on frames without a change.
    /// </summary>
    int myStamina;

    public TopBar(MainUIManager hub)
    {
        Mount(
            Kit.Row(
                    8,
                    Kit.Stack(
                            Kit.Gauge(Hue.Blue, out levelGaugeBar)
                                .Margined(58, 0, 0, 0)
                                .Holding(Kit.Text("Main_Lang", "MAX_LEVEL", TextSize.Small).As(out maxLevelText)),
                            Kit.Icon("star", 104).At(Anchor.Left).Holding(Kit.Label().Offset(0, -4).As(out levelText))
                        )
                        .Named("Level")
                        .Wide(176),
                    Counter("Stamina", hub.OpenPopupStaminaPopup, out staminaText, out _).Wide(238).As(out var stamina),
                    Counter("Gold", () => hub.OnReleasePlus(RewardType.Gold), out var coinText, out var toGold)
                        .FillWidth(),
                    Counter("Gem", () => hub.OnReleasePlus(RewardType.Gem), out var gemText, out var toGem).Wide(288)
                )
                .FillParent()
                .Padded(10, 0, 14, 6)
        );
        stamina.Children[0].AddChild(Kit.Bar(Hue.Green).Margined(8, 8).Floating().As(out staminaGaugeBar));
        // First place among the siblings puts the bar behind the amount, so the number stays
        // readable.
        staminaGaugeBar.Faded(0.45f).SiblingIndex = 0;
        (Gold, Gems) = (new(coinText, toGold), new(gemText, toGem));
    }

    public RollingCounter Gold { get; }

    public RollingCounter Gems { get; }

    public bool IsStaminaStale => myStamina != Account.Stamina;

    public void ShowLevel()
    {
        levelText.Text = $"{Account.level}";
        // A maxExp of 0 stands for the top level: the gauge is full, MAX_LEVEL shows, and the
        // division is skipped. Otherwise 30 of 120 fills 0.25.
        levelGaugeBar.Fill = Account.maxExp == 0 ? 1 : Account.exp / (float)Account.maxExp;
        maxLevelText.SetActive(Account.maxExp == 0);
    }

    public void ShowStamina()
    {
        myStamina = Account.Stamina;
        MainUIManager.SetGauge(staminaText, staminaGaugeBar, myStamina, Account.maxStamina);
    }

    /// <summary>
    /// The name does double duty: lower-cased it also picks the icon, so "Gem" loads "gem", and
    /// renaming a counter changes its picture.
    /// </summary>
    static Button Counter(string name, Action? onClick, out Label amount, out Image icon) =>
        Kit.Clickable(
            name,
            onClick,
            Kit.Pill(Kit.Label("", 38).FillWidth().As(out amount))
                .FillWidth()
                .Tall(72)
                .Margined(26, 0, 8, 0)
                .Padded(52, 0, 46, 0),
            Kit.Icon(name.ToLowerInvariant(), 78).At(Anchor.Left).As(out icon),
            Kit.Disc(Hue.Green, 50, Kit.Icon("plus", 30).Offset(0, 2)).At(Anchor.Right)
        );
}
