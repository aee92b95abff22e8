/*
 * Checks that gifts and notices leave the inbox once they are claimed or deleted, and that the two
 * lobby badges keep pace. The tests start from the lobby's own welcome inbox, Gift1 to Gift4 and
 * Mail5, so their counts rest on that content. Some go through clicks alone, while others call a
 * row or the popup directly to force a redraw between a claim and its answer, or to give a row a
 * chosen date.
 */
namespace Matchkeep.Tests;

public class InboxTests
{
    [Fact]
    public void The_welcome_gifts_are_each_shown_once_and_the_badges_follow()
    {
        using var game = Driver.InLobby();
        Assert.Equal(("4", "1"), (game.BadgeOf("Gifts"), game.BadgeOf("Mail")));

        // These two gifts are claimed back to back with no reveal to close, unlike Gift3 and Gift4
        // below, which each open one.
        game.Click("Home/Gifts").Click("Gift1/Claim").Click("Gift2/Claim").AssertSettled();
        Assert.Equal("2", game.BadgeOf("Gifts"));
        game.Run(2)
            .Click("Gift3/Claim")
            .CloseReveal()
            .Click("Gift4/Claim")
            .CloseReveal()
            .WaitFor("GiftBox/Empty")
            .AssertSettled();
        game.Click("MailTab").Click("Mail5/Delete").WaitFor("GiftBox/Empty");

        Assert.Equal(("", ""), (game.BadgeOf("Gifts"), game.BadgeOf("Mail")));
        Assert.Equal(0, game.ReadAccount(player => player.Inbox.Gifts.Count + player.Inbox.Mails.Count));
    }

    [Fact]
    public void The_redraw_after_a_claim_leaves_the_other_tab_alone()
    {
        using var game = Driver.InLobby();

        // The mail tab is opened straight after the claim, so the redraw of the gifts comes while
        // the other tab is in front; it must not bring Gift2 into view there.
        game.Click("Home/Gifts").Click("Gift1/Claim").Click("MailTab").Run(2.5f);
        Assert.Equal((true, false), (game.IsShown("Mail5"), game.IsShown("Gift2")));

        game.Click("GiftTab");
        Assert.Equal((false, false, true), (game.IsShown("Mail5"), game.IsShown("Gift1"), game.IsShown("Gift2")));
    }

    [Fact]
    public void Reading_only_the_notices_leaves_the_gifts_on_their_badge()
    {
        using var game = Driver.InLobby();

        game.Click("Home/Mail").Click("Mail5/Delete");

        Assert.Equal(("4", ""), (game.BadgeOf("Gifts"), game.BadgeOf("Mail")));
    }

    [Fact]
    public void The_badge_does_not_count_the_gifts_of_the_account_before()
    {
        using var game = Driver.InLobby().Click("Home/Gifts").WaitFor("Gift1");

        // The inbox is emptied before the reload, so a badge of 4 afterwards could only be left
        // over from the first account.
        game.SignUp("Successor").EditAccount(player => (player.Inbox, player.TutorialStep) = (new(), 3)).ReloadLobby();

        Assert.Equal("", game.BadgeOf("Gifts"));
    }

    [Fact]
    public void A_gift_whose_row_is_redrawn_before_the_answer_is_not_offered_again()
    {
        using var game = Driver.InLobby().Click("Home/Gifts").WaitFor("Gift1");

        // The handler and the redraw run with no step between them, so a fresh row for Gift1
        // already stands there when the answer to the claim arrives.
        game.Find<GiftList>("Gift1").OnGetRelease();
        MainUIManager.Instance!.giftBoxPopup.FirstDrawGiftList();
        game.ServerIsInstant = false;
        game.Step().WaitForServer().Step();

        Assert.False(game.IsShown("Gift1"));
        game.AssertSettled();
    }

    [Fact]
    public void A_sample_row_tells_its_age_and_removes_itself_when_it_is_from_last_month()
    {
        using var game = Driver.InLobby().Click("Home/Mail").WaitFor("Mail5");
        var row = game.Find<MailList>("Mail5");

        // 125.5 minutes are 2 hours and 5.5 minutes; the half is cut off, and it keeps the text
        // from changing should a few seconds pass.
        row.TestSetInfo(1, "Hello", qxUtil.FormatTime(Time.Now.AddMinutes(-125.5)));
        Assert.Equal(["Hello", "2 시 5 분"], game.TextsOf("Mail5"));

        row.TestSetInfo(1, "Hello", qxUtil.FormatTime(Time.Now.AddMonths(-1)));
        game.WaitUntil(() => !row.Exists(), seconds: 1);
    }

    /// <summary>
    /// Gifts show one unit and notices more: 2.1 hours are 126 minutes, hence "2h" and "2h 6m ago",
    /// and 73 hours are cut to 3 days. At 31 days both texts are empty.
    /// </summary>
    [Theory]
    [InlineData(2.1, "2h", "2h 6m ago")]
    [InlineData(73, "3d", "3 day ago")]
    [InlineData(31 * 24, "", "")]
    public void A_row_tells_its_age(double hours, string gift, string notice)
    {
        using var game = Driver.InLobby(setup: new() { Language = "en" });
        // The clock moves before either tab is opened, so the rows are drawn with the new age from
        // the start.
        game.Clock.Advance(TimeSpan.FromHours(hours));

        Assert.Equal(gift, game.Click("Home/Gifts").TextOf("Gift1/Age"));
        Assert.Equal(notice, game.Click("MailTab").TextOf("Mail5/Age"));
    }
}
