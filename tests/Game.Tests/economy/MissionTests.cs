/*
 * Follows missions from progress to claim, points and the chest at 120 points. Progress comes
 * either from a real battle or from counters written into the account before the lobby loads.
 * Claims are then made at awkward moments, during another claim's animation, across a redraw or
 * after the day has changed, and the tests compare the gauge, the rows and the badge with the
 * points those claims should bring.
 */
using Matchkeep.Server;

namespace Matchkeep.Tests;

public class MissionTests
{
    [Fact]
    public void A_battle_finishes_a_mission_and_brings_points_for_the_pass()
    {
        using var game = Driver.InBattle(new() { Level = 20 });
        game.FrameTime = 1 / 30f;

        // The battle has to get past its first wave before OnDead ends it by direct call, which
        // saves playing on to a natural defeat.
        game.PlayAs().PlayUntil(() => game.Side.waveManager.wave > 1).AwaitEnemy();
        GameController.Instance!.OnDead(false);
        game.Click("UIResult/Continue").WaitForScene(SceneNames.Lobby).Run(0.5f);
        MainUIManager.Instance!.CloseOpenedPopup();

        Assert.Equal(("1", "2/10"), (game.BadgeOf("Missions"), game.TextOf("BattlePass/Caption")));
        game.Click("Home/Missions").Click("PlayChapter/Claim").Run(3).AssertSettled();
        Assert.Equal("20/120", game.TextOf("DaliyMission/Points"));
    }

    [Fact]
    public void Claims_in_quick_succession_fill_the_gauge_whose_chest_opens_once()
    {
        using var game = Driver.InLobby(player =>
        {
            // 70 plus 20 for PlayChapter and 10 for UpgradeThief gives the 100 checked first. The
            // counter of 3 also meets the second PlayChapter goal, whose 20 points fill the gauge
            // to 120.
            player.Missions.Points = 70;
            player.Missions.Counters[MissionKind.PlayChapter] = 3;
            player.Missions.Counters[MissionKind.UpgradeThief] = 1;
        });
        // The badge counts missions and not levels: PlayChapter has two levels ready but adds only
        // one.
        Assert.Equal("2", game.BadgeOf("Missions"));

        // The first claim's redraw falls into the middle of the second's animation.
        game.Click("Home/Missions")
            .Click("PlayChapter/Claim")
            .Run(2)
            .Click("UpgradeThief/Claim")
            .Run(3)
            .AssertSettled();
        Assert.Equal(("100/120", "Lv2"), (game.TextOf("DaliyMission/Points"), game.TextOf("PlayChapter/Level")));
        Assert.False(game.IsShown("UpgradeThief") || game.CanClick("DaliyMission/Chest"));

        // Waits for the text itself, since the gauge may still be on its way to the new total just
        // after the click.
        game.Click("PlayChapter/Claim").WaitUntil(() => game.TextOf("DaliyMission/Points") == "120/120", 3);
        game.Click("DaliyMission/Chest").CloseReveal().AssertSettled();
        Assert.False(game.CanClick("DaliyMission/Chest") || game.IsShown("DaliyMission/Hint"));
        Assert.Equal("", game.BadgeOf("Missions"));
    }

    [Fact]
    public void A_row_shows_no_more_than_its_goal_and_moves_on_even_if_it_was_redrawn_before_the_answer()
    {
        using var game = Driver.InLobby(
            player => player.Missions.Counters[MissionKind.PlayChapter] = 2,
            new() { Language = "en" }
        );
        Assert.Contains("Play a chapter battle", game.Click("Home/Missions").TextsOf("PlayChapter"));
        // The counter stands at 2 but the first goal is 1, so the progress is capped at the goal.
        Assert.Equal("1/1", game.TextOf("PlayChapter/Progress"));

        // Claims and rebuilds the list before the answer can arrive, so the answer has to move on
        // a row that was not the one clicked.
        game.Find<MissionList>("PlayChapter").OnGetRewardRelease();
        game.Find<DaliyMission>("DaliyMission").ResetMissionList();
        game.ServerIsInstant = false;
        game.Step().WaitForServer().Step();

        Assert.Contains("Play 3 chapter battles", game.TextsOf("PlayChapter"));
        Assert.Equal("20/120", game.AssertSettled().TextOf("DaliyMission/Points"));
    }

    [Fact]
    public void Yesterdays_mission_and_chest_get_a_readable_refusal()
    {
        using var game = Driver.InLobby(player =>
            (player.Missions.Points, player.Missions.Counters[MissionKind.PlayChapter]) = (120, 1)
        );
        // The popup stays open while the day changes, so it still offers yesterday's claims and
        // the refusal has to come from the server.
        game.Click("Home/Missions").Clock.Advance(TimeSpan.FromDays(1));

        // Each refusal opens a message, which must be closed before the next claim can be clicked.
        foreach (var claim in new[] { "PlayChapter/Claim", "DaliyMission/Chest" })
        {
            game.Click(claim).Run(0.5f);
            Assert.Contains(ErrorCode.TextOf(Refusal.Expired().Code), game.TextsOf("MessagePopup"));
            game.Click("MessagePopup/Ok").AssertSettled();
        }
    }
}
