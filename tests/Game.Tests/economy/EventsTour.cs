/*
 * Walks a lobby through the pass, the missions, the inbox, the reward popups and the developer
 * entries, naming a picture with Snap at each stop. Each test builds its own game, the longer two
 * seeding the account in the callback of Driver.InLobby, and then plays a chain of clicks. A click
 * relies on the screen the previous one left open, so stops cannot be reordered freely. The Run
 * before a picture decides which moment of an animation it shows.
 */
using Matchkeep.Server;

namespace Matchkeep.Tests;

public class EventsTour
{
    [Fact]
    public void The_pass_the_missions_and_the_inbox()
    {
        using var game = Driver.InLobby(player =>
        {
            // With step 3 current and free 1 and 2 and premium 1 taken, the premium reward of step
            // 2 is still open for the click below, while step 3 still offers its unlock.
            player.Pass = new()
            {
                Step = 3,
                Points = 12,
                FreeClaimed = [1, 2],
                PremiumClaimed = [1],
            };
            // Claiming PlayChapter adds 20, so 100 becomes the 120 that the chest needs further
            // down.
            player.Missions.Points = 100;
            player.Missions.Counters[MissionKind.PlayChapter] = 2;
            player.Missions.Counters[MissionKind.UpgradeThief] = 1;
        });

        game.Run(15).Snap("events/home");
        game.Click("Home/BattlePass").Run(1.2f).Snap("events/pass");
        game.Click("Step2/Premium").CloseReveal().Drag("Step3", new(0, -500)).Run(1).Snap("events/pass-claimed");
        game.Click("Step3/Unlock").Run(0.5f).Snap("events/pass-unlock").Click("NoticeGemBuyBattlepass/Close");
        game.Click("BattlePassPage/Back").Click("Home/Missions").Run(0.5f).Snap("events/missions");
        game.Click("PlayChapter/Claim").Run(2.1f).Snap("events/missions-claimed");
        game.Click("DaliyMission/Chest").CloseReveal().Snap("events/missions-chest-taken").Click("DaliyMission/Close");
        game.Click("Home/Gifts").Run(0.5f).Snap("events/gifts");
        game.Click("GiftBox/MailTab").Run(0.1f).Snap("events/mail");
        game.Click("Mail5/Delete").WaitFor("GiftBox/Empty").Snap("events/mail-empty");
    }

    [Fact]
    public void The_login_free_and_milestone_rewards()
    {
        using var game = Driver.InLobby(player =>
        {
            (player.Logins.Days, player.Tower.BestWave, player.Pvp.BestTrophies) = (3, 70, 3000);
            // The best wave of 70 lies far above these marks, so the tower list has both claimed
            // and still claimable milestones to show.
            player.TowerMilestonesClaimed = [3, 5, 10, 20];
        });
        var hub = MainUIManager.Instance!;

        // Three counted logins make Receive lead to the weapon choice, which is closed again
        // without a pick.
        hub.OpenPopupLoginReward();
        game.Run(0.5f).Snap("events/login").Click("First/Receive").Run(1).Snap("events/login-pick");
        game.Click("LoginRewardSelect/Close").Click("Home/FreeReward").Run(0.5f).Snap("events/free-rewards");
        game.Click("FreeRewardPopup/Free").Click("AdReward1/Watch").WatchAd().Run(2).Snap("events/free-rewards-taken");
        game.Click("FreeRewardPopup/Close").Click("TopBar/Stamina").Run(0.5f).Snap("events/stamina");
        game.Click("StaminaPopup/Close")
            .Click("Home/Tower")
            .Click("RewardInfo")
            .Run(0.5f)
            .Snap("events/milestones-tower");
        game.Click("RewardInfoPopup/PvpTab").Step().Snap("events/milestones-pvp");
        game.Click("RewardInfoPopup/Close")
            .Click("InfinitePopup/Close")
            .Click("BottomBar/Ranking")
            .Run(0.5f)
            .Snap("events/ranking");
        game.Click("Rank/Rewards").Run(0.5f).Snap("events/season-rewards");

        // Compared as a sequence, so the order of the rows counts too; the bands join without a
        // gap and the last is open-ended.
        Assert.Equal(
            ["1", "2 ~ 3", "4 ~ 10", "11 ~ 100", "101 ~"],
            game.FindAll("WeekRewardInfo/Rank").OfType<Label>().Select(rank => rank.Text)
        );
    }

    [Theory]
    [InlineData("Attendance", "AttendanceRewardPopup")]
    [InlineData("Lucky shot offer", "LuckyShopPopup")]
    [InlineData("Ticket refill", "TicketPopup")]
    [InlineData("Tour rewards", "AddRewardPopup")]
    [InlineData("Ad entrance", "AdEntrance")]
    public void A_screen_without_a_live_opener(string entry, string popup)
    {
        using var game = Driver.InLobby(setup: new() { Dev = true });

        // The picture takes its name from the entry: "Lucky shot offer" becomes
        // events/lucky-shot-offer.
        game.Click("Dev")
            .Click($"DevPanel/{entry}")
            .Run(0.5f)
            .Snap($"events/{entry.ToLowerInvariant().Replace(' ', '-')}");

        game.Click($"{popup}/Close").WaitUntilGone(popup);
    }
}
