namespace Matchkeep;

/// <summary>A balance on the top bar, which rolls towards the account's value rather than jump to it.</summary>
public sealed class RollingCounter(Label label, Image icon)
{
    const double SharePerFrame = 0.4;
    const ulong SnapDistance = 3;

    /// <summary>Where the flying coins or gems of this balance land.</summary>
    public Image Icon => icon;

    public ulong Value
    {
        get;
        set => label.Text = $"{field = value}";
    }

    /// <summary>One frame's step, which rounds down. Tells whether the counter has arrived.</summary>
    public bool RollTowards(ulong target)
    {
        var distance = Math.Max(Value, target) - Math.Min(Value, target);
        if (distance >= SnapDistance)
        {
            var step = distance * SharePerFrame;
            Value = target > Value ? Value + (ulong)step : Value - (ulong)Math.Ceiling(step);
        }
        else if (distance > 0)
            Value = target;
        return Value == target;
    }
}
