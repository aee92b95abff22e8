namespace Matchkeep.Tests;

/// <summary>The older modes and the development scenes, which only the developer's panel leads to.</summary>
public class DevMonkeyTests : MonkeyTest
{
    public static TheoryData<string, int> Entries =>
        [.. from seed in Seeds from entry in DevEntries.OfEveryFeature() select (entry.Caption, seed.Data)];

    [Theory, MemberData(nameof(Entries))]
    public void Every_entry_has_a_way_back(string entry, int seed)
    {
        using var game = Driver.InLobby(WellOff, new() { Dev = true, Seed = seed });
        var monkey = Loose(game, seed, Mishaps.BadServer | Mishaps.PassingDays);

        for (var visit = 0; visit < 3; visit++)
        {
            game.Click("Dev").Click($"DevPanel/{entry}").Step();
            monkey.Play(40, until: () => game.IsAtHome).GoHome();
        }
    }
}
