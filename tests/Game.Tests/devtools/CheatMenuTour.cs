namespace Matchkeep.Tests;

public class CheatMenuTour
{
    [Fact]
    public void A_release_battle_shows_none_of_it_and_is_left_as_it_was_dealt()
    {
        using var game = Driver.InBattle();

        Assert.Empty(game.Find("UITestMenu").GetAllBelow<Button>());
        Assert.Equal((false, 1), (Preferences.Has("Slot0"), EnemyManager.enemySpeedRate));
    }

    [Fact]
    public void Each_control_changes_the_running_battle()
    {
        using var game = Driver.InBattle(setup: new() { Dev = true }).SkipPick();
        var (side, stones) = (game.Side, game.Side.info.PowerUpCoin);
        var (hitPoints, abilities) = (side.castle.hp, side.info.abilities.Count);

        game.Click("DevMenu").Click("+1000 stones").Click("Castle -100").Click("FPS").Type("MovePrice", "7");
        game.Type("MovePrice", "seven")
            .Click("Skill")
            .Click("Option2")
            .Click("Add ability")
            .Drag("EnemySpeed", new(500, 0));
        game.Run(2).Snap("dev/cheats");

        Assert.InRange(side.info.PowerUpCoin, stones + 1000, stones + 1200);
        Assert.Equal(
            (hitPoints - 100, 7, 5),
            (side.castle.hp, GameInfo.Property.MovePrice, EnemyManager.enemySpeedRate)
        );
        Assert.IsType(GameInfo.Property.playerAbilities.list[2].GetType(), side.info.abilities[abilities]);
        Assert.Equal("16.7ms(60fps)", game.TextOf("FrameRate"));

        Assert.Empty(game.Click("Cast spell").Side.board.GetBlocks());
        game.WaitUntil(() => side.board.GetBlocks().Count == 25);
    }

    [Fact]
    public void The_speed_steps_round_and_only_a_stored_change_reloads_the_battle()
    {
        using var game = Driver.InBattle(setup: new() { Dev = true }).SkipPick();
        var battle = Scenes.Active;

        Assert.Equal(["X2", "X3", "X4", "X1"], Enumerable.Range(0, 4).Select(_ => game.Click("Speed").TextOf("Speed")));
        game.Click("DevMenu").Click("-1").Click("Menu/Close").Step();
        Assert.Same(battle, Scenes.Active);

        game.Click("DevMenu").Click("+10").Click("Slot4").Click("Option32").Click("Menu/Close").Step();
        Assert.NotSame(battle, Scenes.Active);
        game.WaitUntil(() => game.IsPicking).SkipPick();
        Assert.Equal((11, "33"), (GameInfo.StageNumber, game.Click("DevMenu").TextOf("Menu/Slot4")));
    }

    [Fact]
    public void The_board_is_dealt_again_and_a_restart_keeps_the_chosen_ability()
    {
        using var game = Driver.InBattle(setup: new() { Dev = true });
        var (battle, dealt) = (Scenes.Active, BoardText.Of(game.Side.board));

        game.SkipPick().Click("DevMenu").Click("Menu/Weapon").Click("Option1").Run(2);
        Assert.NotEqual(dealt, BoardText.Of(game.Side.board));

        string[] steps = ["+1", "+1", "-1", "-10"];
        Assert.Equal(
            ["Stage 2", "Stage 3", "Stage 2", "Stage 1"],
            steps.Select(step => game.Click($"Menu/{step}").TextOf("Menu/Stage"))
        );
        game.Drag("TimeScale", new(500, 0));
        Assert.Equal(5, Time.Scale);

        game.Click("FPS").Click("Skill").Click("Option2").Click("Restart").Step();
        Assert.NotSame(battle, Scenes.Active);
        game.WaitUntil(() => game.IsPicking).SkipPick();
        Assert.Equal((false, "3"), (game.IsShown("FrameRate"), game.Click("DevMenu").TextOf("Menu/Skill")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_wrench_is_plain_covers_nothing_and_opens_at_one_click(bool isMatch)
    {
        var setup = new Setup { Dev = true };
        using var game = isMatch ? Driver.InMatch(setup: setup) : Driver.InBattle(setup: setup);
        var name = isMatch ? "dev/wrench-match" : "dev/wrench";

        // The opening pick comes in over the display; a match's holds a second row of power-ups of its own.
        WatchUntil(game, () => game.CanClick("Offer3"));
        game.Snap($"{name}-pick");
        if (isMatch)
            WatchUntil(game, () => !game.IsShown("PanelAbilitySelectMulti"));
        else
            game.SkipPick();
        // So do the panels that the display opens, each swelling a little past its place as it pops up.
        string[] panels = isMatch ? ["Arsenal", "Abilities", "Decks"] : ["Arsenal", "Abilities"];
        foreach (var panel in panels)
        {
            var close = game.Click(panel).Find<Widget>("Close");
            var place = (Rect?)null;
            WatchUntil(game, () => place == (place = close.ScreenRect) && game.CanClick("Close"));
            game.Click(close).WaitUntil(() => !close.IsActiveInScene);
        }

        // The slowest frame rate that a battle is still played at gives the readout its longest text.
        game.Click("DevMenu").Click("FPS").Click("Menu/Close");
        game.FrameTime = 1 / 8f;
        WatchUntil(game, () => game.TextOf("FrameRate") == "125.0ms(8fps)");
        var readout = game.Find<Label>("FrameRate");
        Assert.InRange(readout.TextWidth, 1, readout.ScreenRect.Width);
        game.Snap(name);

        Widget[] buttons = [game.Find<Widget>("DevMenu"), game.Find<Widget>("Speed")];
        Assert.All(buttons, button => Assert.Equal(1, button.Alpha, tolerance: 0.01));
        // A click that reaches the window twice, as one under a virtual screen may, opens the menu all the same.
        game.ClickAt(buttons[0].ScreenRect.Centre).ClickAt(buttons[0].ScreenRect.Centre);
        Assert.True(game.IsShown("Menu"));
        Assert.False(game.Click("Menu/Close").IsShown("Menu"));
    }

    /// <summary>Runs the battle until the condition holds, and sees at every frame that the controls cover nothing.</summary>
    static void WatchUntil(Driver game, Func<bool> isDone) =>
        game.WaitUntil(() =>
        {
            AssertCoverNothing(game);
            return isDone();
        });

    static readonly string[] Controls = ["DevMenu", "Speed", "FrameRate"];

    static void AssertCoverNothing(Driver game)
    {
        var board = game.Side.board.border.ScreenRect;
        foreach (var control in Controls.Where(game.IsShown).Select(game.Find<Widget>))
        {
            var place = control.ScreenRect;
            Assert.False(place.Overlaps(board), $"{control.Path} at {place} lies over the board at {board}");
            var covered = WidgetsUnder(control).FirstOrDefault(widget => widget.ScreenRect.Overlaps(place));
            Assert.True(covered is null, $"{control.Path} at {place} covers {covered?.Path} at {covered?.ScreenRect}");
        }
    }

    /// <summary>
    /// What the battle shows of its own under the control: its buttons, counters and captions, but not the backdrop
    /// that a panel lays over the whole screen. What it opens over the control may cover it.
    /// </summary>
    static IEnumerable<Widget> WidgetsUnder(Widget control) =>
        Scenes
            .Loaded.SelectMany(scene => scene.GetAllBelow<Widget>())
            .Where(widget => widget.IsActiveInScene && widget.GetAbove<UITestMenu>() is null)
            .Where(widget => widget is Button || widget is Label { Text.Length: > 0 })
            .Where(widget => widget.ScreenRect.Size != Screen.Size && !IsDrawnOver(widget, control));

    /// <summary>A canvas on the screen lies over the world, and over the screen's canvases of a lower order.</summary>
    static bool IsDrawnOver(Widget widget, Widget control) =>
        widget.GetAbove<Canvas>() is { Space: CanvasSpace.Screen } canvas
        && canvas.Order > control.GetAbove<Canvas>()!.Order;

    [Fact]
    public void The_wrench_lies_under_the_pause_dialog_and_the_defeat()
    {
        using var game = Driver.InBattle(setup: new() { Dev = true }).SkipPick().Run(2);
        var wrench = game.Find<Widget>("DevMenu");

        game.Click("Pause").Run(1).Snap("dev/wrench-paused");
        Assert.False(Input.WidgetAt(wrench.ScreenRect.Centre)?.IsWithin(wrench));
        game.Click("PausePopup/No").Run(0.5f);

        game.Side.castle.DecreaseHp(game.Side.castle.hp);
        game.WaitFor("UIResult/Continue").Run(1.3f).Snap("dev/wrench-defeat");
        Assert.False(Input.WidgetAt(wrench.ScreenRect.Centre)?.IsWithin(wrench));
    }

    [Fact]
    public void A_match_has_the_menu_too_whose_wave_it_calls_and_goes_on_after_a_reconnection()
    {
        using var game = Driver.InMatch(setup: new() { Dev = true }).WaitUntilGone("PanelAbilitySelectMulti");
        var (own, rivals) = (game.Side.castle.hp, game.Rival.castle.hp);

        game.Click("DevMenu").Click("Castle -100").Snap("dev/cheats-match");
        Assert.Equal((own - 100, rivals), (game.Side.castle.hp, game.Rival.castle.hp));

        // The open menu stays over the pick of the next wave, which waits for both players until it is called.
        game.WaitFor("PanelAbilitySelectMulti", seconds: 120);
        Assert.Equal(WaveState.READY, game.Side.waveManager.waveState);
        Assert.Equal(WaveState.SPAWNING, game.Click("Begin spawn").Side.waveManager.waveState);

        // The old socket is made deaf, so only a new one can keep the pings answered.
        qx.SocketIO.On(PvpEvent.Pong, _ => { });
        game.Click("Reconnect").Click("Menu/Close").Run(11);
        Assert.True(GameInfo.IsPlaying);
    }
}
