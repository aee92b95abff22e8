/*
 * Turns each reading into four cells, pads them to the widest in their column and writes the lines
 * to standard output.
 */
namespace Matchkeep.Bench;

/// <summary>Prints readings as a Markdown table with aligned columns.</summary>
static class ReadingTable
{
    public static void Print(IEnumerable<Reading> readings)
    {
        string[] head = ["Figure", "Measured", "Goal", ""];
        // Made a list because the rows are walked for the widths and again for printing.
        var rows = readings.Select(Cells).ToList();
        var widths = head.Select((_, column) => rows.Append(head).Max(row => row[column].Length)).ToList();
        string[] rule = [.. widths.Select(width => new string('-', width))];

        // The last Prepend comes out first: head, rule, then the readings.
        foreach (var row in rows.Prepend(rule).Prepend(head))
            Console.WriteLine($"| {string.Join(" | ", row.Zip(widths, (cell, width) => cell.PadRight(width)))} |");
    }

    static string[] Cells(Reading reading) =>
        [
            reading.What,
            reading.Measured,
            reading.Goal,
            reading.Met switch
            {
                true => "met",
                false => "MISSED",
                null => "",
            },
        ];
}
