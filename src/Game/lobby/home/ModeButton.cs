namespace Matchkeep;

/// <summary>The way into the tower or PvP, with the keys or tickets left and the time until more come.</summary>
public sealed class ModeButton : Component
{
    /// <summary>Where the home page shows its glint, on the button that has one.</summary>
    public readonly Image? Shine;

    readonly Label stock;
    readonly Widget refill;
    readonly Label refillTime;

    /// <param name="shines">Gives it a place for the home page's glint.</param>
    public ModeButton(string name, Hue hue, string icon, string stockIcon, Action onClick, bool shines = false)
    {
        var button = Kit.Button(
                name,
                hue,
                onClick,
                Kit.Icon(icon, 150).With(new Bob(height: 4, seconds: 2.4f, phase: (int)hue / 4f)),
                Kit.Column(
                        4,
                        Kit.Text("Main_Lang", $"MODE_{name.ToUpperInvariant()}", 44),
                        Kit.Amount(stockIcon, out stock, 40).Named("Stock")
                    )
                    .FillWidth()
            )
            .FillWidth()
            .Tall(196);
        if (shines)
            button.Holding(ShineOverlay.Over(out Shine));
        Mount(
            button.Holding(
                Kit.Pill(Kit.Amount("clock", out refillTime, TextSize.Small))
                    .Named("Refill")
                    .Floating()
                    .At(Anchor.BottomRight, 60, -18)
                    .As(out refill)
            )
        );
    }

    /// <param name="timeLeft">Null while nothing is being refilled.</param>
    public void Show(int count, string? timeLeft)
    {
        stock.Tinted(Palette.Gold).Text = $"x {count}";
        refill.SetActive(timeLeft is not null);
        refillTime.Text = timeLeft ?? "";
    }
}
