namespace Matchkeep.Tests;

public class DevMonkeyTests : MonkeyTest
{
    [Theory, MemberData(nameof(Seeds))]
    public void Every_entry_of_the_developers_panel_has_a_way_back(int seed)
    {
        using var game = Driver.InLobby(WellOff, new() { Dev = true, Seed = seed });
        var monkey = Loose(game, seed, Mishaps.SlowServer | Mishaps.Outages, LobbyExits);

        foreach (var entry in DevEntries.OfEveryFeature())
        {
            game.Click("Dev").Click($"DevPanel/{entry.Caption}");
            monkey.Play(25).GoHome();
        }
    }
}
