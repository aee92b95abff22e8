/*
 * Runs the benchmarks in one of three roles: a worker for Trials, a child that measures one
 * figure, or the parent that starts such a child for each chosen figure and prints all readings.
 */
using Matchkeep.Bench;

// The switches are tested first, as they would otherwise be taken for parts of figure names.
if (args is [Trials.WorkerSwitch])
    return Trials.Work();
if (args is [OwnProcess.Switch, var figure, var scratch])
    return await OwnProcess.MeasureAsync(figure, scratch);

var all = Figure.Kinds.Select(kind => kind.Name).Order().ToList();
var chosen = all.FindAll(name =>
    args.Length == 0 || args.Any(part => name.Contains(part, StringComparison.OrdinalIgnoreCase))
);
if (chosen.Count == 0)
{
    Console.Error.WriteLine($"No such figure. There are: {string.Join(", ", all)}.");
    return 2;
}

List<Reading> readings = [];
var exitCode = 0;
foreach (var name in chosen)
{
    Console.Error.WriteLine($"Measuring {name}...");
    var measured = OwnProcess.Run(name);
    readings.AddRange(measured ?? [new(name, "could not be measured")]);
    // One failure makes the exit code 1 for good, but the remaining figures still run.
    exitCode = measured is null ? 1 : exitCode;
}
ReadingTable.Print(readings);
return exitCode;
