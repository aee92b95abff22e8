using System.Text.Json;

namespace Matchkeep.Tests;

/// <summary>
/// The game's state is static, so each player of a match needs a process. This is one: it reads an order a line,
/// carries it out on its driver, and answers with a line that says what it then shows.
/// </summary>
public sealed class Puppet
{
    Driver? driver;

    public Driver Game
    {
        get => driver ?? throw new InvalidOperationException("The game is not running.");
        set => driver = value;
    }

    public Prowess Prowess { get; set; }
    public BattlePlayer Player => field ??= Game.PlayAs(Prowess);
    public MatchWatch Watch { get; } = new();

    /// <summary>The moment up to which the game has been told to play. A gesture may carry it a little beyond.</summary>
    public double Horizon { get; set; }

    /// <summary>The highest number that the other player has been heard to call.</summary>
    public int Heard { get; set; }

    public void Quit()
    {
        driver?.Dispose();
        driver = null;
    }

    static void Main()
    {
        var answers = Console.Out;
        Console.SetOut(TextWriter.Null);
        var puppet = new Puppet();
        while (Console.ReadLine() is { } line)
            answers.WriteLine(JsonSerializer.Serialize(puppet.Obey(JsonSerializer.Deserialize<Order>(line)!)));
        puppet.Quit();
    }

    Sight Obey(Order order)
    {
        try
        {
            order.CarryOut(this);
            return driver is null ? new() : Watch.Look(driver) with { Heard = Heard };
        }
        catch (Exception failure)
        {
            return new() { Failure = $"{order}: {failure}" };
        }
    }
}
