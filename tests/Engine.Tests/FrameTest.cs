namespace Matchkeep.Tests;

/// <summary>The base of tests that run frames on a fresh engine. A logged error or miss that is not taken fails them.</summary>
[Collection(nameof(FrameTests))]
public abstract class FrameTest : IDisposable
{
    protected const float FrameTime = 0.02f;

    readonly List<string> complaints = [];

    protected FrameTest() => Log.Written += Note;

    public void Dispose()
    {
        Runtime.Shutdown();
        (Time.Clock, Device.Language) = (TimeProvider.System, "en");
        Log.Written -= Note;
        GC.SuppressFinalize(this);
        Assert.Empty(complaints);
    }

    protected static Node Spawn(string name = "") => Scenes.Active.AddChild(new Node(name));

    /// <summary>Runs frames for that many seconds of real time, and at least one.</summary>
    protected static void Run(float seconds = FrameTime)
    {
        for (var frames = MathF.Round(seconds / FrameTime); frames > 0; frames--)
            Runtime.Frame(FrameTime);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, found {actual}.");

    protected static long BytesAllocatedBy(Action action)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>The errors and misses logged so far, which the test thereby accepts.</summary>
    protected string[] TakeComplaints()
    {
        string[] taken = [.. complaints];
        complaints.Clear();
        return taken;
    }

    void Note(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Missing)
            complaints.Add(entry.Message);
    }
}

/// <summary>There is one engine in a process, so the tests that run it take turns.</summary>
[CollectionDefinition(nameof(FrameTests), DisableParallelization = true)]
public sealed class FrameTests;
