/*
 * Shows what the player gains: a stripe of praise with an amount, and gems that fly across the
 * screen. Both borrow pooled objects, place them through OnScreen and hand them back when their
 * animation ends. FloatingPools supplies the templates for the gems and for the confetti of
 * ShowTurnAround.
 */
namespace Matchkeep.QuillMere;

public sealed partial class UIGood
{
    const float LongestGemGap = 0.1f;

    static readonly string[] StripeWords = ["GOOD!", "GREAT!", "AWESOME!", "AMAZING!"];

    public void ShowGainStripe(int coinCount, Vector3 pos) =>
        Borrow(
            Color.White,
            (widget, done) => widget.ShowGainStripe(StripeWords.RandomPick(), $"+{coinCount}", OnScreen(pos), done),
            "GainStripe"
        );

    /// <summary>Flies gems from a point of the battlefield to a point of the screen, and calls back for each.</summary>
    public void ShowGetCoinMove(int coinCount, Vector3 from, Vector3 to, Action? callback)
    {
        // Spreads the starts over about a second, but never further apart than the cap: 20 gems
        // start 0.05 apart, 5 gems 0.1 instead of 0.2. A count of zero divides to infinity as a
        // float, is capped, and the loop then does nothing.
        var gap = Math.Min(1f / coinCount, LongestGemGap);
        for (var i = 0; i < coinCount; i++)
        {
            // A gem that the pool cannot supply is skipped, and its callback with it, so callers
            // cannot count on exactly coinCount calls.
            if (Pools.GetObject(FloatingPools.Gem) is not { } gem)
                continue;
            gem.Hidden().Scaled(0.1f).SetParent(Node);
            gem.Position = OnScreen(from) + Above(170);
            // The gem stays hidden until its turn, and goes back to the pool only after the
            // callback has run.
            new Timeline(gem)
                .Wait(gap * i + 0.3f)
                .Call(() => gem.SetActive(true))
                .Add(gem.ScaleTo(1, 0.1f))
                .Add(gem.MoveTo(to, 0.3f))
                .Then(callback)
                .Then(() => Pools.PushObject(gem.Name, gem));
        }
    }
}

/// <summary>What flies with the floating texts.</summary>
sealed class FloatingPools : ObjectPoolTargets
{
    public const string Gem = "ImageGem";
    public const string TurnAround = "Canvas_Particle_TurnAruond_01";

    public override IEnumerable<PoolTemplate> templateList =>
        [new(Gem, () => Kit.Icon("stone")), new(TurnAround, Confetti)];

    static Emitter Confetti() =>
        new("fx/confetti")
        {
            Burst = 40,
            Speed = (300, 900),
            Gravity = 900,
            Drag = 1.5f,
            Life = (1, 1.4f),
            Size = (20, 36),
            Spin = (-400, 400),
            Colors = [Palette.Gold, Palette.Red, Palette.Blue, Palette.Green],
        };
}
