namespace Matchkeep.Bench;

/// <summary>One measured value beside its goal, with a null verdict where it only informs.</summary>
sealed record Reading(string What, string Measured, string Goal = "", bool? Met = null)
{
    public static Reading Of(string what, double value, string unit) => new(what, $"{value:#,0.##} {unit}");

    public static Reading AtMost(string what, double value, double goal, string unit) =>
        new(what, $"{value:#,0.##} {unit}", $"at most {goal:#,0.##} {unit}", value <= goal);

    public static Reading AtLeast(string what, double value, double goal, string unit) =>
        new(what, $"{value:#,0.##} {unit}", $"at least {goal:#,0.##} {unit}", value >= goal);
}

/// <summary>A performance figure. Every subclass is found and run; its class name selects it on the command line.</summary>
abstract class Figure
{
    public static IEnumerable<Type> Kinds =>
        typeof(Figure).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Figure)) && !type.IsAbstract);

    /// <param name="scratch">An empty folder, which is removed afterwards.</param>
    public abstract Task<Reading[]> MeasureAsync(string scratch);

    /// <summary>The value that this share of the samples does not exceed.</summary>
    protected static double Percentile(IEnumerable<double> samples, double share)
    {
        var sorted = samples.Order().ToList();
        return sorted[(int)Math.Ceiling(sorted.Count * share) - 1];
    }

    protected static double Median(IEnumerable<double> samples) => Percentile(samples, 0.5);
}
