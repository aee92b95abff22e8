namespace Matchkeep.Tests;

/// <summary>A duel against the relay's AI rival, in a scene that holds nothing but the two sides.</summary>
static class BareDuel
{
    /// <summary>Returns with the first pick open.</summary>
    public static Driver Begin(Action<Server.Player>? account = null)
    {
        var game = Driver.InLobby(account).Expect("bg_pvp");
        var network = NetworkManager.Instance!;
        QM.Http.PVP.BeginGame();
        game.WaitForServer();
        network._callbackOnBattleStart = () => Scenes.Load(nameof(BareDuel));
        network.ConnectServer(_ => network.MatchStart(MatchDescription.ForQuickMatch()));
        (GameController.gameType, PVPResult.win) = (GameController.GameType.PVP, 1);
        Scenes.Register(nameof(BareDuel), scene => scene.Holding(Layout()));

        // The socket runs in real time, so frames are not let to race ahead of it.
        return game.WaitUntil(() => SleepThen(GameInfo.IsPlaying), 600);

        static bool SleepThen(bool isDone)
        {
            Thread.Sleep(1);
            return isDone;
        }
    }

    static IEnumerable<Node> Layout()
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
