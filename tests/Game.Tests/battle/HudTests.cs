/*
 * Checks the controls and counters laid over a battle: power-up slots, pause, score, ability card,
 * damage numbers and intro card. Tests click widgets by path, let time run, then compare the shown
 * text or screen rectangles with the state of game.Side and GameInfo. TopCounters gives the two
 * layout tests the areas to be kept clear.
 */
namespace Matchkeep.Tests;

public sealed class HudTests
{
    [Fact]
    public void A_power_up_costs_its_price_and_raises_the_attack_until_stones_or_levels_run_out()
    {
        using var game = ShortBattle.Begin();
        var (info, slot) = (game.Side.info, game.Side.GetSlotInfo(SlotNumber.Slot1));
        var (atk, blockAtk) = (slot.atk, slot.blockAtk);
        // Exactly one price, so the first click leaves 0 stones and the second must be turned
        // down.
        info.PowerUpCoin = slot.powerUpPrice;

        game.Click("PowerUps/Slot1");
        // One level adds a fifth of the starting value to both attacks, so 100 would become 120.
        Assert.Equal((atk + atk / 5, blockAtk + blockAtk / 5), (slot.atk, slot.blockAtk));
        Assert.Equal(("0", "2"), (game.TextOf("Stones/Count"), game.TextOf("PowerUps/Slot1/Level")));
        Assert.False(game.IsShown("PowerUps/Arrow"));

        game.Click("PowerUps/Slot1").Step();
        Assert.Contains("Need more power stones!", game.TextsOf());

        info.PowerUpCoin = 10_000;
        while (!slot.bMaxPower)
            game.Click("PowerUps/Slot1");
        // Read after the loop has reached the maximum, so the extra click below must cost nothing.
        var left = info.PowerUpCoin;
        game.Click("PowerUps/Slot1").Step();
        Assert.Contains("Reached max power", game.TextsOf());
        Assert.Equal((10, left, "-"), (slot.powerUpLevel, info.PowerUpCoin, game.TextOf("PowerUps/Slot1/Price")));
    }

    [Fact]
    public void Closing_the_power_ups_does_not_start_a_running_wave_again()
    {
        using var game = ShortBattle.Begin();
        game.WaitForEnemy();
        // The banner of the wave's own start has to be gone first, or it could not be told from
        // one that closing the panel brought up.
        game.Click("Arsenal").WaitUntilGone("WaveBanner");

        game.Click("PanelWeaponPowerUp/Done");

        Assert.False(game.IsShown("PanelWeaponPowerUp") || game.IsShown("WaveBanner"));
    }

    [Fact]
    public void The_pause_holds_the_battle_until_the_player_goes_on_or_leaves()
    {
        using var game = ShortBattle.Begin();
        var enemy = game.WaitForEnemy();

        game.Click("Pause");
        // Taken after the click on Pause, so two seconds of Run must leave the enemy on this very
        // spot.
        var place = enemy.follower.Progress;
        game.Run(2);
        Assert.Equal(place, enemy.follower.Progress);

        game.Click("PausePopup/No").Run(1);
        Assert.True(enemy.follower.Progress > place);

        // Pausing and resuming the application brings up the pause popup by itself: the next click
        // finds its Yes with no click on Pause before it.
        Runtime.SetPaused(true);
        Runtime.SetPaused(false);
        game.Click("PausePopup/Yes").WaitForScene(SceneNames.Lobby);
        // Leaving from the popup must undo the pause, or the lobby would stand still too.
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_the_tower_keeps_a_score(bool tower)
    {
        using var game = ShortBattle.Begin(new() { Tower = tower });

        Assert.Equal(tower, game.TextsOf("Hud").Contains("SCORE : 0"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_card_of_a_gained_ability_comes_down_under_the_top_counters(bool match)
    {
        using var game = match ? Driver.InMatch() : Driver.InBattle();
        // In a match the card is asked for directly, as one of the rival's; in a battle the
        // player's own pick brings it up.
        if (match)
            game.WaitUntil(() => game.Side.IsPlaying).Hud.ShowAbilityDesc(1, ofRival: true);
        else
            game.Pick();

        game.Run(0.5f);

        var card = game.Find<Widget>("GainedAbility").ScreenRect;
        Assert.DoesNotContain(TopCounters(game), counter => counter.Overlaps(card));
    }

    [Fact]
    public void Damage_numbers_at_the_start_of_the_road_keep_off_the_top_counters_or_pass_under_them()
    {
        using var game = ShortBattle.Begin();
        GameInfo.Property.enemyInvincible = true;
        var enemy = game.WaitForEnemy();
        enemy.follower.Progress = 0.02;
        // The canvas that holds the Pause button stands for the whole top layer; its Order is what
        // the numbers are measured against.
        var (counters, hud) = (TopCounters(game), game.Find("Pause").GetAbove<Canvas>()!);

        foreach (var kind in (DamageType[])[DamageType.Critical, DamageType.Normal, DamageType.Critical])
            enemy.DecreaseHp(900, kind);
        // The numbers are looked at five times, 0.1 seconds apart, because they move. Overlapping
        // a counter is allowed as long as the number's canvas has a lower Order and so is drawn
        // beneath it.
        for (var step = 0; step < 5; step++)
        {
            foreach (var number in Scenes.FindAll<DamageNumber>().Select(number => number.Node.GetBelow<Label>()!))
                if (counters.Exists(counter => counter.Overlaps(number.ScreenRect)))
                    Assert.True(number.GetAbove<Canvas>()!.Order < hud.Order, $"{number.Text} covers the counters");
            game.Run(0.1f);
        }
    }

    /// <summary>
    /// Only the counters on screen are measured, since the modes differ in which of them they show.
    /// </summary>
    static List<Rect> TopCounters(Driver game) =>
        [
            .. ((string[])["Pause", "Wave", "Surrender"])
                .Where(game.IsShown)
                .Select(name => game.Find<Widget>(name).ScreenRect),
        ];

    [Fact]
    public void The_intro_card_holds_the_start_back_when_the_tuning_asks_for_it()
    {
        using var game = ShortBattle.Begin();
        GameInfo.Property.useTutorial = true;
        // The flag is set when the battle is already running, so the scene is loaded again to
        // start under it.
        Scenes.Load(SceneNames.Battle);

        // Two seconds with the card unanswered must leave the battle in Ready; only the click lets
        // it go on to the pick.
        game.WaitFor("Intro/Ok").Run(2);
        Assert.Equal(GameState.Ready, GameInfo.state);

        game.Click("Intro/Ok").WaitUntil(() => game.IsPicking);
    }
}
