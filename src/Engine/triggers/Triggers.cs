using System.Runtime.InteropServices;

namespace Matchkeep.Engine;

/// <summary>Finds the contacts of a fixed step. Only listeners search, so a crowd of enemies costs a pass per trap.</summary>
static class Triggers
{
    /// <summary>The areas as the step found them; callbacks may show, hide and move triggers meanwhile.</summary>
    static readonly List<(Trigger Trigger, Area Area)> Bodies = [];

    /// <summary>In the order of their showing, which is the order of their contacts.</summary>
    public static List<Trigger> Shown { get; } = [];

    public static void Step()
    {
        foreach (var trigger in Shown)
            Bodies.Add((trigger, trigger.Measure()));
        var bodies = CollectionsMarshal.AsSpan(Bodies);
        foreach (var (trigger, area) in bodies)
        {
            if (trigger is { IsShown: true, IsListening: true })
                trigger.Sense(area, bodies);
        }
        Bodies.Clear();
    }
}
