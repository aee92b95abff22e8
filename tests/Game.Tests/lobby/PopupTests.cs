/*
 * Drives the lobby's popups through MainUIManager and by clicks on named nodes, then checks what
 * the player can see and press. xUnit makes a new instance for each test case, so a case starts in
 * its own lobby, held by the game field, and Dispose ends it. Closing takes game time and answers
 * arrive only afterwards, so the tests run the clock between an action and its check, or leave
 * that out on purpose to act during the closing.
 */
namespace Matchkeep.Tests;

public sealed class PopupTests : IDisposable
{
    /// <summary>
    /// Seconds of game time that let a popup finish its opening or closing before the next step or
    /// check.
    /// </summary>
    const float Bounce = 0.4f;

    readonly Driver game = Driver.InLobby();

    /// <summary>
    /// Read anew at each use, so it follows the Instance of the moment and keeps no manager from an
    /// earlier scene.
    /// </summary>
    static MainUIManager Hub => MainUIManager.Instance!;

    public void Dispose() => game.Dispose();

    // A capital opens the tower's or the PvP popup, a small letter closes it, 2 closes PvP quietly and ! the current one.
    [Theory]
    [InlineData("TTt", 0)]
    [InlineData("TP", 2)]
    [InlineData("TPp", 1)]
    [InlineData("TPpp", 1)]
    [InlineData("TPpTt", 0)]
    [InlineData("TP2P2", 1)]
    [InlineData("TP2!", 1)]
    [InlineData("TP!t", 0)]
    public void The_dark_layers_match_the_popups_that_are_open(string steps, int open)
    {
        // With "TPpp" the second p closes a popup that is already closed and must not take away
        // the layer of the tower's popup, so one stays open. "TP2P2" opens and quietly closes PvP
        // twice above the tower's popup, which also leaves one.
        foreach (var step in steps)
        {
            Action act = step switch
            {
                'T' => Hub.OpeninfinitePopup,
                'P' => Hub.OpenPVPPopup,
                't' => Hub.infinitePopup.Close,
                'p' => Hub.pvpPopup.Close,
                '2' => Hub.pvpPopup.Controller.ClosePopup2,
                _ => Hub.CloseOpenedPopup,
            };
            act();
            game.Run(Bounce);
        }

        // One open popup lights the first layer and two light both. The page below takes clicks
        // only with none open, and the tower popup's own button only while nothing covers it.
        Assert.Equal((open > 0, open > 1), (Hub.bgBlack.IsActive, Hub.bgBlack2.IsActive));
        Assert.Equal((open == 0, open == 1), (game.CanClick("Home/Play"), game.CanClick("InfinitePopup/Close")));
    }

    [Fact]
    public void An_answer_counts_once_after_the_box_has_closed_however_often_it_is_pressed()
    {
        List<string> answers = [];
        Hub.OpeninfinitePopup();
        Hub.OpenPopupMessageYesNo("Replaced", () => answers.Add("old"));
        // Replaces the message still on the screen, whose "old" action must then never run.
        Hub.OpenPopupMessageYesNo("Sure?", () => answers.Add("yes"), () => answers.Add("no"));

        // The click only starts the closing. The two direct calls stand for further presses during
        // it, and the list has to stay empty until the box is gone.
        var box = game.Click("MessagePopup/Ok").Find<MessagePopup>("MessagePopup");
        box.OnOkRelease();
        box.OnCancelRelease();
        Assert.Empty(answers);
        game.Run(Bounce);

        Assert.Equal(["yes"], answers);
        // The tower's popup is still open below the message, so its dark layer remains.
        Assert.True(Hub.bgBlack.IsActive);
    }

    [Fact]
    public void A_message_that_opens_while_the_last_one_closes_stays_and_both_answers_count()
    {
        List<string> answers = [];
        Hub.OpenPopupMessage("First", () => answers.Add("first"));
        game.Click("MessagePopup/Ok");
        // No time has run since the click, so the first box is still closing when the second
        // message arrives.
        Hub.OpenPopupMessage("Second", () => answers.Add("second"));

        Assert.Equal("Second", game.Run(1).TextOf("MessagePopup/Message"));
        game.Click("MessagePopup/Ok").Run(Bounce);

        Assert.Equal(["first", "second"], answers);
        Assert.False(Hub.bgBlack.IsActive);
    }

    [Fact]
    public void Prices_are_compared_with_the_whole_balance()
    {
        (Account.coin, Account.gem) = (1UL << 32, 499);

        // The coins are 2 to the power of 32, whose lower 32 bits are all zero. A balance cut to
        // 32 bits would read 0 and fail the price of 100. The gems test the edge, as 499 pays for
        // exactly 499.
        Assert.True(Hub.CheckPrice(RewardType.Gold, 100) && Hub.CheckPrice(RewardType.Gem, 499));
        // A weapon is not paid from either balance, so even the largest price passes.
        Assert.True(Hub.CheckPrice(RewardType.Weapon, long.MaxValue));
        Assert.False(game.IsShown("MessagePopup"));

        Assert.False(Hub.CheckPrice(RewardType.Gem, 500));
        Assert.Equal(ErrorCode.TextOf(ErrorCode.NotEnoughGems), game.TextOf("MessagePopup/Message"));
    }

    [Fact]
    public void A_dead_session_restarts_the_game_whatever_the_screen_wanted()
    {
        // The action handed over must be dropped for this code. OK leads through the title back
        // into the lobby instead.
        Hub.OpenPopupError(ErrorCode.SessionExpired, () => Assert.Fail("The screen's own action ran."));

        game.Click("MessagePopup/Ok").WaitForScene(SceneNames.Title).WaitForScene(SceneNames.Lobby);

        Assert.True(game.CanClick("Home/Play"));
    }

    [Fact]
    public void Maintenance_sends_the_player_out_only_after_the_reveal()
    {
        game.ConfigureServer("""{ "maintenance": { "until": "2030-03-05T10:00:00Z" } }""");

        game.Click("Home/FreeChest").WaitFor("OpenReward").Run(2);
        Assert.False(game.IsShown("MessagePopup"));
        // The message is held back while the reveal is showing. Emptying its list ends the reveal
        // without clicking through it, and the message has to follow within 1.1 seconds.
        Reward.list.Clear();

        game.WaitFor("MessagePopup", seconds: 1.1f);
        Assert.Equal(ErrorCode.TextOf(ErrorCode.ServiceStateChanged), game.TextOf("MessagePopup/Message"));
        game.Click("MessagePopup/Ok").WaitFor("MaintenancePopup");
    }
}
