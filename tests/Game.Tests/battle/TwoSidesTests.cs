namespace Matchkeep.Tests;

/// <summary>The rules between two sides, in a bare arena against the relay's AI rival.</summary>
public sealed class TwoSidesTests
{
    static Player Rival => PlayerManager.Instance!.GetOther()!;

    [Fact]
    public void The_rival_picks_moves_and_powers_up_and_each_wave_starts_on_both_sides_at_once()
    {
        using var game = InMatch();
        Assert.True(Rival.IsAI && Rival.IsHost != game.Side.IsHost);
        game.Run(1).Snap("battle/versus-pick");

        game.WaitUntil(() => Rival.IsPlaying);
        Assert.True(game.Side.IsPlaying);
        Assert.Equal((1, 1), (game.Side.info.abilities.Count, Rival.info.abilities.Count));
        Assert.Contains(Rival.slotInfos, slot => slot.powerUpLevel > 1);

        var moves = Rival.waveManager.newWaveInfo!.move;
        game.Run(2).WaitUntil(() => Rival.board.move < moves);

        game.WaitUntil(() => game.Waves.wave == 2 && game.Side.IsPlaying, 120);
        Assert.Equal((2, true), (Rival.waveManager.wave, Rival.IsPlaying));
        Assert.Same(game.Waves.newWaveInfo, Rival.waveManager.newWaveInfo);

        game.Hud.ShowMultiPlayDeckInfo();
        game.Click("Switch").Snap("battle/versus-decks");
        Assert.Equal(Rival.info.abilities.Count, game.FindAll("PanelMultiPlayDeckInfo/Ability").Count());
    }

    [Fact]
    public void A_hit_after_the_end_does_not_change_the_winner()
    {
        using var game = InMatch();
        Assert.Equal(0, PVPResult.win);

        Rival.DecreaseCastleHp(int.MaxValue);
        game.Side.DecreaseCastleHp(int.MaxValue);

        Assert.Equal(1, PVPResult.win);
    }

    static Driver InMatch()
    {
        var game = Driver.InLobby().Expect("bg_pvp");
        var network = NetworkManager.Instance!;
        QM.Http.PVP.BeginGame();
        game.WaitForServer();
        network._callbackOnBattleStart = () => Scenes.Load(nameof(Arena));
        network.ConnectServer(_ => network.MatchStart(MatchDescription.ForQuickMatch()));
        (GameController.gameType, PVPResult.win) = (GameController.GameType.PVP, 1);
        Scenes.Register(nameof(Arena), scene => scene.Holding(Arena()));

        // The socket runs in real time, so frames are not let to race ahead of it.
        return game.WaitUntil(() => SleepThen(GameInfo.IsPlaying), 600);

        static bool SleepThen(bool isDone)
        {
            Thread.Sleep(1);
            return isDone;
        }
    }

    static IEnumerable<Node> Arena()
    {
        var scenery = new Scenery(new(new(-7, -13), new(7, 0)));
        return BattleScene.Around(new(), scenery, Side(PlayerType.Me, -1, scenery), Side(PlayerType.Opponent, 1, null));

        static Player Side(PlayerType type, int up, Scenery? scenery)
        {
            var board = new Board { textMoveCount = Kit.Label(), imgMoveCountGauge = new() };
            board.Node.Offset(0, 9 * up).Scaled(0.7f);
            var road = Route.Rounded(1, new(-6, 12 * up, 0), new(-6, 2 * up, 0), new(6, 2 * up, 0), new(6, 12 * up, 0));
            return new(type, board, BattleScene.EnemiesOn(road, new(0, 2 * up, 0)), scenery);
        }
    }
}
