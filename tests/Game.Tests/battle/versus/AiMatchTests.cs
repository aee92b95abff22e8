/*
 * Plays matches against an AI rival within one process, where both sides can be read directly.
 * Most tests start from Driver.InMatch, while those that check trophies, tickets or a second match
 * go through the lobby, the search and EnterMatch. Ends are forced by taking a castle's whole
 * health, except where the match is played out or left. The outcome is then read from
 * PVPResult.win, the result screen or the account.
 */
namespace Matchkeep.Tests;

/// <summary>Matches against the relay's AI rival.</summary>
public sealed class AiMatchTests
{
    /// <summary>
    /// Looked up at each use, so after a second EnterMatch it gives the rival of the new match. It
    /// can be read only while a match has one.
    /// </summary>
    static Player Rival => PlayerManager.Instance!.GetOther()!;

    [Fact]
    public void The_rival_picks_moves_and_powers_up_and_each_wave_starts_on_both_sides_at_once()
    {
        using var game = Driver.InMatch();
        Assert.True(Rival.IsAI && Rival.IsHost != game.Side.IsHost);
        Assert.Equal(game.Side.enemyManager.path.Length, Rival.enemyManager.path.Length, 2);
        Assert.False(game.IsShown(nameof(BtnShuffle)));

        game.WaitUntil(() => Rival.IsPlaying);
        Assert.True(game.Side.IsPlaying);
        Assert.Equal((1, 1), (game.Side.info.abilities.Count, Rival.info.abilities.Count));
        Assert.Contains(Rival.slotInfos, slot => slot.powerUpLevel > 1);

        // The wave's own allowance. Once the rival has fewer moves left than this, it has played
        // at least one.
        var moves = Rival.waveManager.newWaveInfo!.move;
        game.Run(2).WaitUntil(() => Rival.board.move < moves);

        game.WaitUntil(() => game.Waves.wave == 2 && game.Side.IsPlaying, 120);
        Assert.Equal((2, true), (Rival.waveManager.wave, Rival.IsPlaying));
        // Both sides must hold the same object, not just equal waves.
        Assert.Same(game.Waves.newWaveInfo, Rival.waveManager.newWaveInfo);

        game.Click("Decks").Click("Switch");
        Assert.Equal(Rival.info.abilities.Count, game.FindAll("PanelMultiPlayDeckInfo/Ability").Count());
    }

    [Fact]
    public void The_arena_shows_both_sides_whole_unflipped_and_with_their_roads_apart()
    {
        using var game = Driver.InMatch();
        var view = Camera.Main!.View;
        Assert.True(view.Width >= 13.5f && view.Height >= 26.2f, $"Only {view.Size} is visible.");
        // A negative scale on either axis would mirror a node and what lies below it.
        Assert.DoesNotContain(
            Scenes.Loaded.SelectMany(scene => scene.GetAllBelow<Node>()),
            node => node.Scale.X < 0 || node.Scale.Y < 0
        );

        var (own, rival) = (game.Side.board, Rival.board);
        Assert.Equal(own.squareSize, rival.squareSize);
        // The squares are equally large before scaling, so the nodes' scales alone make the
        // rival's board smaller: at most three quarters of the player's own.
        Assert.InRange(rival.Node.Scale.X, 0.3f, own.Node.Scale.X * 0.75f);

        var roads = new[] { game.Side, Rival }.Select(side => side.enemyManager.path).ToList();
        // Compares 101 points of one road, a hundredth of its length apart, with as many of the
        // other, and keeps the smallest distance.
        var closest = Sample(roads[0]).Min(point => Sample(roads[1]).Min(other => Vector3.Distance(point, other)));
        Assert.True(closest > 2, $"The roads come within {closest} of each other.");

        static IEnumerable<Vector3> Sample(Route road) => Enumerable.Range(0, 101).Select(i => road.PointAt(i / 100.0));
    }

    [Fact]
    public void Each_side_s_combo_rises_clear_of_its_board_s_notice_and_of_the_display()
    {
        using var game = Driver.InMatch();
        game.WaitUntil(() => game.Side.IsPlaying && Rival.IsPlaying);
        var display = new[] { "Rival", "RivalCounters", "Decks", "Player" }.Select(game.Find<Widget>).ToList();

        foreach (var side in (Player[])[Rival, game.Side])
        {
            var board = side.board;
            game.WaitUntil(() => !board.IsBusy);
            board.move = 99;
            // The notice must be up during the whole check, so it is taken down by hand at the end
            // of each round.
            board.ShowNoticeText(qxJsonTable.getLocalData("Ingame_Lang", "PUZZLE_NOTICE_003"), 0);
            // Swapping the middle of the top row with the block below makes a run, and what falls makes another.
            BoardText.Lay(board, "WWAAT GAWMG TMGAT GTWMW MAGTA");
            // Column 2, row 3 changes places with column 2, row 4, counted from the bottom row as
            // 0. The W of GAWMG rises, and WWAAT becomes WWWAT.
            side.BlockMove(2, 3, 2, 4);
            // Deep in a chain, where the text is widest.
            side.info.matchingCombo = 10;

            game.WaitUntil(() => Combo() is not null, seconds: 3);
            for (; Combo() is { } combo; game.Step())
            {
                var place = combo.ScreenRect;
                foreach (var widget in display.Append(board.panelShuffle))
                    Assert.False(place.Overlaps(widget.ScreenRect), $"{combo.Text} at {place} covers {widget.Path}.");
            }
            board.HideNoticeText();
        }

        // Matches any combo from 10 to 19 as well as 1. It gives null once the text is gone, which
        // ends the loop above.
        Label? Combo() =>
            game.FindAll("TextOutline")
                .OfType<Label>()
                .FirstOrDefault(text => text.Text.StartsWith("Combo 1", StringComparison.Ordinal));
    }

    [Fact]
    public void Neither_the_last_match_nor_a_hit_after_the_end_changes_the_winner()
    {
        using var game = Driver.InLobby();
        // Stands for a win left over from an earlier match. Entering the next one has to reset it
        // to 0.
        PVPResult.win = 1;
        game.SearchRival().MeetAiRival().EnterMatch();
        Assert.Equal(0, PVPResult.win);

        // More than any castle has, so each call is a fall. The rival's comes first and must
        // decide the match, though the player's own follows.
        Rival.DecreaseCastleHp(int.MaxValue);
        game.Side.DecreaseCastleHp(int.MaxValue);

        Assert.Equal(1, PVPResult.win);
    }

    [Fact]
    public void A_whole_match_costs_a_ticket_moves_the_trophies_and_leads_back_to_the_lobby()
    {
        using var game = Driver.InLobby(player => player.Pvp.Trophies = 50);
        var tickets = PVPInfo.Ticket;
        game.FrameTime = 1 / 30f;
        game.SearchRival().MeetAiRival().EnterMatch().PlayAs(Prowess.Good).PlayToEnd();

        // Seeds and rivals are the relay's, so now and then even a good player loses.
        var (rules, won) = (game.Server.Tables.Pvp, Rival.castle.IsDead);
        // Exactly one castle may have fallen.
        Assert.NotEqual(won, game.Side.castle.IsDead);
        game.WaitFor(won ? "UIResultPVP/Player/Winner" : "UIResultPVP/Rival/Winner");
        game.Click("UIResultPVP/Continue");
        if (game.IsShown(nameof(LevelUpResultPanel)))
            game.Run(2).ClickAt(Screen.Centre);

        game.WaitForLobby();
        // The loss is added as well, since the table gives it as a negative number. The ticket is
        // spent either way.
        Assert.Equal((50 + (won ? rules.Win : rules.Loss).Trophies, tickets - 1), (Account.trophy, PVPInfo.Ticket));
    }

    [Fact]
    public void Leaving_is_a_defeat_and_the_next_match_starts_afresh()
    {
        using var game = Driver.InLobby(player => player.Pvp.Trophies = 50).SearchRival().MeetAiRival().EnterMatch();
        game.PlayAs().PlayUntil(() => game.Waves.currentSpawnCount > 3);

        game.Click("Pause").Click("PausePopup/Yes").WaitForLobby();
        // Reads the account on the server's side and waits for the defeat to be booked there,
        // before the next search begins.
        game.HoldUntil(() => game.ReadAccount(player => player.Pvp.Trophies) < 50);

        game.SearchRival().MeetAiRival().EnterMatch().PlayAs().PlayUntil(() => game.Waves.wave == 2);
    }

    [Fact]
    public void A_surrender_that_is_confirmed_after_the_win_changes_nothing()
    {
        using var game = Driver.InMatch();
        // The popup has to be open before the rival's castle falls, so that the confirmation comes
        // after the win.
        game.WaitUntil(() => game.Side.IsPlaying).Click("Surrender").Run(0.5f);

        Rival.DecreaseCastleHp(int.MaxValue);
        game.Click("SurrenderPopup/Yes").WaitFor("UIResultPVP/Player/Winner");
    }

    [Fact]
    public void The_rival_pays_nothing_for_weapons_at_their_highest_power()
    {
        using var game = Driver.InMatch();
        // Gives the last entry a price, so that a payment at the highest power would show in the
        // balance.
        QM.Data.PowerUpList.list[^1].cost = 100;
        foreach (var slot in game.Rival.slotInfos)
            while (!slot.bMaxPower)
                slot.OnPowerUp();
        game.Rival.info.PowerUpCoin = 5000;

        game.Rival.OnUpdateAILevel();

        Assert.Equal(5000, game.Rival.info.PowerUpCoin);
    }
}
