namespace Matchkeep.Engine;

/// <summary>
/// A node's small animations, played by name, one at a time. Unlike a tween a clip is undone when its node is hidden,
/// so a pooled copy comes back as it was built.
/// </summary>
public sealed class ClipPlayer : Component
{
    readonly OrderedDictionary<string, Clip> clips = [];
    Clip? current;
    float time;

    sealed record Clip(string Name, float Seconds, Action<float> Pose, bool Loops);

    /// <summary>The clip that plays whenever the node is shown.</summary>
    public string? OnShow { get; set; }

    /// <summary>The name of the clip under way, if any.</summary>
    public string? Playing => current is not null && (current.Loops || time < current.Seconds) ? current.Name : null;

    /// <param name="pose">Sets the look for a progress from 0 to 1. The look at 0 is the one at rest.</param>
    public ClipPlayer Define(string name, float seconds, Action<float> pose, bool loops = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        clips[name] = new(name, seconds, pose, loops);
        return this;
    }

    /// <summary>Plays from the start. A clip that does not loop holds its last pose.</summary>
    public void Play(string name)
    {
        Stop();
        if (clips.TryGetValue(name, out current))
            current.Pose(0);
        else
            Log.Missing("clip", name);
    }

    /// <summary>Plays the clip that was defined first, if there is one.</summary>
    public void PlayDefault()
    {
        if (clips.Count > 0)
            Play(clips.GetAt(0).Key);
    }

    public void Stop()
    {
        current?.Pose(0);
        (current, time) = (null, 0);
    }

    protected override void OnShown()
    {
        if (OnShow is not null)
            Play(OnShow);
    }

    protected override void OnFrame()
    {
        if (Playing is null)
            return;
        time += Time.Delta;
        time = current!.Loops ? time % current.Seconds : Math.Min(time, current.Seconds);
        current.Pose(time / current.Seconds);
    }

    protected override void OnHidden() => Stop();
}
