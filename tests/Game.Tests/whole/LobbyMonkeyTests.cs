/*
 * Lets a seeded monkey loose in the lobby of a well-off account, once while days pass and once
 * with every mishap. Each round ends with GoHome, so a screen without a way out fails the test.
 */
namespace Matchkeep.Tests;

public class LobbyMonkeyTests : MonkeyTest
{
    [Theory, MemberData(nameof(Seeds))]
    public void Clicking_anything_for_days_keeps_the_game_and_the_server_in_agreement(int seed)
    {
        using var game = Driver.InLobby(WellOff, new() { Seed = seed });
        var monkey = Loose(game, seed, Mishaps.PassingDays, [.. LobbyExits, "BottomBar/Settings"]);

        for (var round = 0; round < 4; round++)
        {
            monkey.Play(125).GoHome();
            game.ReloadLobby();
        }

        // A run whose clicks hardly touched the purse would prove little about agreement, so more
        // than five entries are required.
        Assert.True(monkey.Purses.Count > 5, $"Only {monkey.Purses.Count} clicks paid or cost anything.");
    }

    [Theory, MemberData(nameof(Seeds))]
    public void A_slow_or_absent_server_traps_nobody(int seed)
    {
        using var game = Driver.InLobby(WellOff, new() { Seed = seed });
        var monkey = Loose(game, seed, Mishaps.All, LobbyExits);

        for (var round = 0; round < 8; round++)
            monkey.Play(50).GoHome();
    }
}
