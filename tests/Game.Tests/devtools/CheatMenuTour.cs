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
        Assert.Equal((11, "33"), (GameInfo.StageNumber, game.Click("DevMenu").TextOf("Menu/Slot4")));
    }

    [Fact]
    public void The_board_is_dealt_again_the_wave_is_called_and_a_restart_keeps_the_chosen_ability()
    {
        using var game = Driver.InBattle(setup: new() { Dev = true });
        var (battle, dealt) = (Scenes.Active, BoardText.Of(game.Side.board));

        Assert.NotEqual(WaveState.SPAWNING, game.Side.waveManager.waveState);
        Assert.Equal(WaveState.SPAWNING, game.Click("DevMenu").Click("Begin spawn").Side.waveManager.waveState);
        game.SkipPick().Click("Menu/Weapon").Click("Option1").Run(2);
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
        Assert.Equal((false, "3"), (game.IsShown("FrameRate"), game.Click("DevMenu").TextOf("Menu/Skill")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_wrench_is_plain_covers_nothing_and_opens_at_one_click(bool isMatch)
    {
        var setup = new Setup { Dev = true };
        using var game = isMatch
            ? Driver.InLobby(setup: setup).SearchRival().MeetAiRival().EnterMatch().Run(1).Click("Offer2")
            : Driver.InBattle(setup: setup).SkipPick();
        game.WaitUntil(() => !game.IsPicking).WaitUntilGone("PanelAbilitySelectMulti").Run(2);
        game.Snap(isMatch ? "dev/wrench-match" : "dev/wrench");
        Widget[] controls = [game.Find<Widget>("DevMenu"), game.Find<Widget>("Speed")];
        var cells = game.Side.board.squares.SelectMany(row => row).Select(BattlePlayer.PointOf).ToList();
        var spacing = Math.Abs(cells[1].X - cells[0].X);
        var (boardLeft, boardTop) = (cells.Min(cell => cell.X) - spacing / 2, cells.Max(cell => cell.Y) + spacing / 2);

        foreach (var control in controls)
        {
            var place = control.ScreenRect;
            Assert.Equal(1, control.Alpha, tolerance: 0.01);
            Assert.True(place.Max.X < boardLeft && place.Max.Y < boardTop, $"{control.Path} lies at {place}");
            Assert.DoesNotContain(HudWidgets(), widget => widget.ScreenRect.Overlaps(place));
        }
        // A click that reaches the window twice, as one under a virtual screen may, opens the menu all the same.
        game.ClickAt(controls[0].ScreenRect.Centre).ClickAt(controls[0].ScreenRect.Centre);
        Assert.True(game.IsShown("Menu"));
        Assert.False(game.Click("Menu/Close").IsShown("Menu"));
    }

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

    /// <summary>What the battle shows of its own over the board and the field: its buttons, counters and captions.</summary>
    static IEnumerable<Widget> HudWidgets() =>
        Scenes
            .Loaded.SelectMany(scene => scene.GetAllBelow<Widget>())
            .Where(widget => widget.IsActiveInScene && widget.GetAbove<UITestMenu>() is null)
            .Where(widget => widget is Button || widget is Label { Text.Length: > 0 });

    [Fact]
    public void A_match_has_the_menu_too_and_goes_on_after_a_reconnection()
    {
        using var game = Driver.InMatch(setup: new() { Dev = true }).SkipPick();
        var (own, rivals) = (game.Side.castle.hp, game.Rival.castle.hp);

        game.Click("DevMenu").Click("Castle -100").Snap("dev/cheats-match");
        Assert.Equal((own - 100, rivals), (game.Side.castle.hp, game.Rival.castle.hp));

        // The old socket is made deaf, so only a new one can keep the pings answered.
        qx.SocketIO.On(PvpEvent.Pong, _ => { });
        game.Click("Reconnect").Click("Menu/Close").Run(11);
        Assert.True(GameInfo.IsPlaying);
    }
}
