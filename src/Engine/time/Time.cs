namespace Matchkeep.Engine;

/// <summary>The frame clock, which the host advances, and the wall clock, which it supplies.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    /// <summary>How fast game time runs. At 0 updates and buttons go on, while fixed steps and waits stand still.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Seconds of game time in this frame; inside a fixed step, the step.</summary>
    public static float Delta { get; internal set; }

    public static float RealDelta { get; private set; }

    /// <summary>Seconds of game time since the start.</summary>
    public static double Elapsed { get; private set; }

    public static double RealElapsed { get; private set; }

    public static long Frame { get; private set; }

    public static TimeProvider Clock { get; set; } = TimeProvider.System;

    /// <summary>The device's date and time, in its own zone.</summary>
    public static DateTime Now => Clock.GetLocalNow().DateTime;

    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;

    internal static void Advance(float realSeconds)
    {
        RealDelta = realSeconds;
        Delta = realSeconds * Scale;
        RealElapsed += RealDelta;
        Elapsed += Delta;
        Frame++;
    }

    internal static void Reset() => (Scale, Delta, RealDelta, Elapsed, RealElapsed, Frame) = (1, 0, 0, 0, 0, 0);
}
