using Matchkeep.Desktop;

namespace Matchkeep.Bench;

/// <summary>
/// What stays resident in one process with the window, the sound and the server, over many battles of the same
/// chapter with the lobby between them. No collection is forced.
/// </summary>
sealed class Memory : Figure
{
    const int EarlyBattle = 5;
    const int LateBattle = 25;

    /// <summary>Drawing every frame would take an hour, so each few seconds a short run of them is drawn.</summary>
    const int FramesDrawn = 6;
    const int OutOfFrames = 120;

    public override Task<Reading[]> MeasureAsync(string scratch)
    {
        using var window = new VirtualWindow();
        using var audio = AudioDevice.Open();
        using var game = Driver.InLobby();
        var frame = 0;
        game.FrameTime = 1 / 30f;
        game.RunFrame = seconds =>
        {
            Runtime.Frame(seconds);
            if (frame++ % OutOfFrames < FramesDrawn)
                window.Draw();
        };

        List<double> megabytes = [];
        while (megabytes.Count < LateBattle)
        {
            game.EnterBattle(
                new()
                {
                    Level = 20,
                    Weapons = [9, 14, 27],
                    Seed = megabytes.Count,
                }
            );
            game.PlayAs().PlayToEnd();
            game.WaitFor("UIResult/Continue").Run(2).LoadLobby().Run(4);
            megabytes.Add(Environment.WorkingSet / (1024.0 * 1024));
        }
        var (early, late) = (megabytes[EarlyBattle - 1], megabytes[LateBattle - 1]);
        return Task.FromResult<Reading[]>([
            Reading.AtMost(
                $"Memory with the server, most in {LateBattle} battles",
                Math.Round(megabytes.Max()),
                350,
                "MB"
            ),
            Reading.AtMost($"  growth from battle {EarlyBattle} to {LateBattle}", 100 * (late / early - 1), 5, "%"),
        ]);
    }
}
