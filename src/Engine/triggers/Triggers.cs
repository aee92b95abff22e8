using System.Runtime.InteropServices;

namespace Matchkeep.Engine;

/// <summary>Finds the contacts of a fixed step. Only listeners search, so a crowd of enemies costs a pass per trap.</summary>
static class Triggers
{
    /// <summary>The areas as the step found them; callbacks may show, hide and move triggers meanwhile.</summary>
    static readonly List<(Trigger Trigger, Area Area)> Bodies = [];

    /// <summary>Those that are on a layer. A long battle leaves a thousand traps, which must not search each other.</summary>
    static readonly List<(Trigger Trigger, Area Area)> Noticeable = [];

    /// <summary>In the order of their showing, which is the order of their contacts.</summary>
    public static List<Trigger> Shown { get; } = [];

    public static void Step()
    {
        foreach (var trigger in Shown)
        {
            Bodies.Add((trigger, trigger.Measure()));
            if (trigger.Layers != 0)
                Noticeable.Add(Bodies[^1]);
        }
        foreach (var (trigger, area) in Bodies)
        {
            if (trigger is { IsShown: true, IsListening: true })
                trigger.Sense(area, CollectionsMarshal.AsSpan(Noticeable));
        }
        Bodies.Clear();
        Noticeable.Clear();
    }
}
