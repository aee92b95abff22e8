/*
 * Writes the battle's running numbers into the labels and gauges, and flies stones into their
 * counter. The game calls in with new values; apart from the stones and the level, which are read
 * from the player's data, nothing is looked up here. A change of coins can also change which slots
 * can be powered up, so UpdateCoin passes on to UpdatePowerUpBtns when needed. A level-up runs in
 * two steps, filling the gauge before the new level is shown.
 */
namespace Matchkeep.QuillMere;

// The stones, the wave, the level and the tower's score.
public sealed partial class UIIngame
{
    public void UpdateCoin(bool animate)
    {
        textCoin.Text = $"{Me.info.PowerUpCoin}";
        panelWeaponPowerUp.UpdateStones();
        // The buttons are redrawn only when the number of slots that can be powered up differs
        // from the stored one, say 3 against 2. UpdatePowerUpBtns stores the new number.
        if (Me.GetPossiblePowerUpCount() != Me.countPossiblePowerup)
            UpdatePowerUpBtns();
        if (animate)
            qxUtil.DOBigToSmallFixed(textCoin, 1.3f, 1, 0.2f);
    }

    public void UpdateWave(int wave, int totalWave) => textLevel.Text = $"{wave} / {totalWave}";

    public void UpdateIngameLevel(bool bAnimate, float duration, bool bLevelUp)
    {
        if (bLevelUp)
        {
            // The label keeps the old level until the gauge is full. StartNextLevel then calls
            // back with bLevelUp false, so this branch is not taken twice.
            imgExpGauge.FillTo(1, duration).Then(StartNextLevel);
            return;
        }

        var isAtTop = PlayerInfoIngame.IsMaxLevelIngame;
        // At the top level the division is skipped and the gauge stays full. Otherwise the cast
        // keeps the fraction: 30 of 120 gives 0.25, not 0.
        var fill = isAtTop ? 1 : (float)PlayerInfoIngame.IngameExp / PlayerInfoIngame.IngameLevelUpCost;
        textIngameLevel.Text = isAtTop ? "MAX" : $"LV {PlayerInfoIngame.IngameLevel}";
        if (bAnimate && !isAtTop)
            imgExpGauge.FillTo(Math.Min(fill, 1), duration);
        else
            imgExpGauge.Fill = fill;

        void StartNextLevel()
        {
            HideLevelGaugeReady();
            imgExpGauge.Fill = imgExpGaugeReady.Fill = 0;
            UpdateIngameLevel(bAnimate, duration, bLevelUp: false);
        }
    }

    /// <summary>Shows experience that is still arriving, in a lighter bar ahead of the gauge.</summary>
    public void IncreaseExpGaugeReady(float amount)
    {
        imgExpGaugeReady.SetActive(true);
        imgExpGaugeReady.FillTo(Math.Min(amount, 1), 0.2f);
        qxUtil.DOBigToSmallFixed(textIngameLevel, 1.2f, 1, 0.1f);
    }

    public void HideLevelGaugeReady() => imgExpGaugeReady.SetActive(false);

    public void UpdateInfinityScore(int score)
    {
        infinityScore.Text = $"SCORE : {score}";
        // Ends the pulse that is still running under this name, so that quick scores do not pull
        // the label's size two ways.
        Tweens.Kill(nameof(infinityScore));
        qxUtil.DOBigToSmallFixed(infinityScore, 1.2f, 1, 0.2f).Named(nameof(infinityScore));
    }

    public void UpdateMoveCount(int count) => textMoveCount.Text = $"{count}";

    public void UpdateMoveGauge(float rate) => imgMoveGauge.Fill = rate;

    /// <summary>A power stone appears near a point of the world and flies into the counter.</summary>
    public void ShowGemAni(Vector2 pos, Action? callback)
    {
        var flight = FlyGem(pos, imgGem.Position.XY, out var gem);
        // The gem is destroyed before the callback runs; a null callback adds nothing to the
        // delegate.
        flight.Then(gem.Destroy + callback);
    }

    public void ShowGemAni(Vector2 fromPos, Vector2 toPos, Action? callback)
    {
        var flight = FlyGem(fromPos, toPos, out var gem);
        flight.Add(gem.ScaleTo(0, 0.3f)).Then(gem.Destroy + callback);
    }

    /// <summary>
    /// Starts half a unit from the given point in a random direction. The stone takes half a second
    /// to pop up and wait, then 0.05 seconds per unit: a distance of 10 adds another half second.
    /// The caller must destroy the gem.
    /// </summary>
    Timeline FlyGem(Vector2 from, Vector2 to, out Image gem)
    {
        const float SecondsPerUnit = 0.05f;
        var (sin, cos) = MathF.SinCos(Rng.Value * MathF.Tau);
        var start = from + new Vector2(cos, sin) / 2;
        gem = canvas.AddChild(Kit.Icon("stone", GemSize).Floating().Scaled(0));
        gem.Position = start.XY0;
        return new Timeline(this)
            .Add(gem.ScaleTo(1.2f, 0.2f))
            .Add(gem.ScaleTo(1, 0.2f))
            .Wait(0.1f)
            .Add(gem.MoveTo(to.XY0, Vector2.Distance(start, to) * SecondsPerUnit));
    }
}
