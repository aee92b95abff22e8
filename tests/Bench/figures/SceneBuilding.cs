/*
 * Times the building of the lobby, a battle and a match by going through them twice. A replaced
 * RunFrame measures each frame and records those in which the active scene changes, while the rest
 * of MeasureAsync just steers the game from scene to scene. Readings then looks the times up by
 * scene name.
 */
namespace Matchkeep.Bench;

/// <summary>The frame in which a scene is built and started, and the drawing of its first picture.</summary>
sealed class SceneBuilding : Figure
{
    const double Goal = 100;

    public override Task<Reading[]> MeasureAsync(string scratch)
    {
        using var window = new VirtualWindow();
        using var game = Driver.Launch();
        Dictionary<string, List<(double Built, double Shown)>> builds = [];
        game.RunFrame = seconds =>
        {
            var before = Scenes.Active;
            var built = FrameCost.Of(() => Runtime.Frame(seconds)).Milliseconds;
            // Includes the building: 80 ms to build and 15 ms to draw give 95.
            var shown = built + FrameCost.Of(window.Draw).Milliseconds;
            if (Scenes.Active != before)
                builds[Scenes.Active.Name] = [.. builds.GetValueOrDefault(Scenes.Active.Name, []), (built, shown)];
        };

        game.EnterLobby();
        // Two rounds are needed because Readings takes entry 1 of each scene, the second build.
        for (var round = 0; round < 2; round++)
        {
            Linger(game.EnterBattle());
            Linger(game.LoadLobby());
            game.SearchRival().MeetAiRival().EnterMatch().Run(1);
            // Taking all the castle's hit points ends the match at once.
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
                Reading.AtMost($"Building {what}, second time", builds[scene][1].Built, Goal, "ms"),
                Reading.Of("  with its first picture", builds[scene][1].Shown, "ms"),
                Reading.Of("  first time, with its picture", builds[scene][0].Shown, "ms"),
            ];
    }

    /// <summary>Stays as long as a battle lasts, by when the pictures of the scene before have been let go.</summary>
    static void Linger(Driver game)
    {
        // Longer steps get through 70 seconds in about 280 frames. The usual step is put back so
        // that later scenes run as before.
        var usual = game.FrameTime;
        game.FrameTime = 0.25f;
        game.Run(70).FrameTime = usual;
    }
}
