using Matchkeep.Bench;

if (args is [Trials.WorkerSwitch])
    return Trials.Work();

var all = typeof(Figure)
    .Assembly.GetTypes()
    .Where(type => type.IsSubclassOf(typeof(Figure)) && !type.IsAbstract)
    .OrderBy(type => type.Name)
    .ToList();
var chosen = all.FindAll(type =>
    args.Length == 0 || args.Any(name => type.Name.Contains(name, StringComparison.OrdinalIgnoreCase))
);
if (chosen.Count == 0)
{
    Console.Error.WriteLine($"No such figure. There are: {string.Join(", ", all.Select(type => type.Name))}.");
    return 2;
}

List<Reading> readings = [];
var exitCode = 0;
foreach (var type in chosen)
{
    Console.Error.WriteLine($"Measuring {type.Name}...");
    var scratch = Directory.CreateTempSubdirectory("matchkeep-bench-");
    try
    {
        readings.AddRange(await ((Figure)Activator.CreateInstance(type)!).MeasureAsync(scratch.FullName));
    }
    catch (Exception error)
    {
        Console.Error.WriteLine(error);
        readings.Add(new(type.Name, "could not be measured"));
        exitCode = 1;
    }
    scratch.Delete(recursive: true);
}
ReadingTable.Print(readings);
return exitCode;
