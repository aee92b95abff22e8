using System.Diagnostics;
using System.Runtime.CompilerServices;
using Matchkeep.QM.Http;

namespace Matchkeep.Tests;

public sealed partial class Driver
{
    static readonly TimeSpan LongestRequest = TimeSpan.FromSeconds(60);

    public float FrameTime { get; set; } = 1 / 60f;

    /// <summary>
    /// While true, time stands still until each request is answered, so that a test runs the same on a busy machine.
    /// </summary>
    public bool ServerIsInstant { get; set; } = true;

    /// <summary>The same for the relay's answer to each ping.</summary>
    public bool AwaitsPongs { get; set; }

    /// <summary>Runs one frame of that many seconds. The benchmark wraps this, to draw each frame and to time it.</summary>
    public Action<float> RunFrame { get; set; } = Runtime.Frame;

    public Driver Step(int frames = 1)
    {
        for (; frames > 0; frames--)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameTime));
            RunFrame(FrameTime);
            if (ServerIsInstant)
                WaitForServer();
            if (AwaitsPongs)
                HoldUntil(() => !NetworkManager.Instance!.AwaitsPong);
            faults.ThrowIfAny();
        }
        return this;
    }

    /// <summary>Lets that much time pass. To wait for something to happen, use <see cref="WaitUntil"/>.</summary>
    public Driver Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime));

    /// <summary>Runs frames until the condition holds, and fails if it does not within that much of the game's time.</summary>
    public Driver WaitUntil(
        Func<bool> condition,
        float seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string description = ""
    ) => TryWaitUntil(condition, seconds) ? this : throw Failure($"Waited {seconds} s for {description}");

    public Driver WaitForScene(string name) =>
        WaitUntil(() => Scenes.Active.Name == name, 60, $"the scene {name}").Step();

    /// <summary>Runs frames of no length until every request has been answered.</summary>
    public Driver WaitForServer() => HoldUntil(() => HttpRequest.InFlight == 0, "the server's answer");

    /// <summary>Runs frames of no length until something has happened that takes real time, such as a message's arrival.</summary>
    public Driver HoldUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        var start = Stopwatch.GetTimestamp();
        while (!condition())
        {
            if (Stopwatch.GetElapsedTime(start) > LongestRequest)
                throw Failure($"Waited in vain for {description}");
            Thread.Sleep(1);
            RunFrame(0);
        }
        return this;
    }

    bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (var waited = 0.0; !condition(); waited += FrameTime)
        {
            if (waited > seconds)
                return false;
            Step();
        }
        return true;
    }
}
