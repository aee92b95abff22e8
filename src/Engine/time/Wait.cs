namespace Matchkeep.Engine;

/// <summary>
/// Something for a routine to yield. It may also yield null (one frame), another enumerator, a routine or a scene load.
/// </summary>
public sealed class Wait
{
    Wait(Func<bool> isOver) => IsOver = isOver;

    internal Func<bool> IsOver { get; }

    public static Wait Seconds(float seconds)
    {
        var end = Time.Elapsed + seconds;
        return new(() => Time.Elapsed >= end);
    }

    public static Wait Until(Func<bool> condition) => new(condition);
}
