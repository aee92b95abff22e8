namespace Matchkeep.Tests;

/// <summary>Late answers and refusals must leave the player a way on.</summary>
public class BadLineTests
{
    [Fact]
    public void A_reveal_whose_grant_a_later_answer_has_paid_out_closes_on_a_click()
    {
        using var game = Driver.InLobby().Click("Home/FreeChest").WaitFor("OpenReward");

        // As the answer to a resent claim of gold does.
        Payout.Fly(RewardType.Gold, game.Find("TopBar"));

        game.Click("OpenReward/Tap").AssertSettled();
    }

    [Fact]
    public void The_test_board_leads_back_when_its_battle_is_refused()
    {
        using var game = Driver.InLobby(
            player => (player.Stamina.Stored, player.Stamina.Since) = (0, Driver.StartOfTime.UtcDateTime),
            new() { Dev = true }
        );

        game.Click("Dev").Click("Test board").WaitForScene(SceneNames.DevBoard).WaitForScene(SceneNames.Lobby);
    }
}
