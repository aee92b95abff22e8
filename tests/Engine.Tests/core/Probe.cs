/*
 * Overrides the engine's callbacks to write "name callback" into a list that probes can share, so
 * that one list shows the order across components. Optional hooks let a test act from inside a
 * callback.
 */
namespace Matchkeep.Tests;

/// <summary>Writes each of its callbacks into a shared diary, as in "a shown".</summary>
sealed class Probe(string name, List<string> diary) : Component
{
    public Action? EachFrame { get; init; }

    public Action? EachFixedStep { get; init; }

    public Action? AtCreation { get; init; }

    /// <summary>
    /// Tests reach this and Ring by method name, through messages and delayed calls.
    /// </summary>
    public void Greet(string visitor) => Note($"greets {visitor}");

    public void Ring() => Note("rings");

    protected override void OnCreated() => Note("created", AtCreation);

    protected override void OnShown() => Note("shown");

    protected override void OnStarted() => Note("started");

    protected override void OnFixedStep() => Note("fixed", EachFixedStep);

    protected override void OnFrame() => Note("frame", EachFrame);

    protected override void OnLateFrame() => Note("late");

    protected override void OnHidden() => Note("hidden");

    protected override void OnDestroyed() => Note("destroyed");

    void Note(string callback, Action? then = null)
    {
        // The entry goes in before the hook runs, so it stays even if the hook throws, and
        // precedes what the hook writes.
        diary.Add($"{name} {callback}");
        then?.Invoke();
    }
}
