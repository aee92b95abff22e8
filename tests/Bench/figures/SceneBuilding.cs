namespace Matchkeep.Bench;

/// <summary>The frame in which a scene is built, started and first drawn, when it has been shown once before.</summary>
sealed class SceneBuilding : Figure
{
    const double Goal = 100;

    public override Task<Reading[]> MeasureAsync(string scratch)
    {
        using var window = new VirtualWindow();
        using var game = Driver.Launch();
        Dictionary<string, List<double>> builds = [];
        game.RunFrame = seconds =>
        {
            var before = Scenes.Active;
            var cost = FrameCost.Of(() =>
            {
                Runtime.Frame(seconds);
                window.Draw();
            });
            if (Scenes.Active != before)
                builds[Scenes.Active.Name] = [.. builds.GetValueOrDefault(Scenes.Active.Name, []), cost.Milliseconds];
        };

        game.EnterLobby();
        for (var round = 0; round < 2; round++)
        {
            Linger(game.EnterBattle());
            Linger(game.LoadLobby());
            game.SearchRival().MeetAiRival().EnterMatch().Run(1);
            game.Side.castle.DecreaseHp(game.Side.castle.hp);
            game.Click("UIResultPVP/Continue").WaitForLobby();
        }
        return Task.FromResult<Reading[]>([
            .. Readings("the lobby", SceneNames.Lobby),
            .. Readings("a battle", SceneNames.Battle),
            .. Readings("a match", SceneNames.PvpBattle),
        ]);

        Reading[] Readings(string what, string scene) =>
            [
                Reading.AtMost($"Building and drawing {what}, second time", builds[scene][1], Goal, "ms"),
                Reading.Of("  first time", builds[scene][0], "ms"),
            ];
    }

    /// <summary>Stays as long as a battle lasts, by when the pictures of the scene before have been let go.</summary>
    static void Linger(Driver game)
    {
        var usual = game.FrameTime;
        game.FrameTime = 0.25f;
        game.Run(90).FrameTime = usual;
    }
}
