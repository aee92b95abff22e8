/*
 * Claims gifts and deletes mail in a new account's inbox and checks the rows, their ages and the
 * badges on the home page. A claim redraws the list only after a delay, so the tests run about two
 * seconds before they rely on the new rows.
 */
namespace Matchkeep.Tests;

public class InboxTests
{
    [Fact]
    public void The_welcome_gifts_are_each_shown_once_and_the_badges_follow()
    {
        using var game = Driver.InLobby();
        Assert.Equal(("4", "1"), (game.BadgeOf("Gifts"), game.BadgeOf("Mail")));

        // The first two gifts settle without a reveal; the third and fourth open one that must be
        // closed before going on.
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

        game.Click("Home/Gifts").Click("Gift1/Claim").Click("MailTab").Run(2.5f);
        // The delayed redraw has passed by now and must not have brought gift rows into the mail
        // tab.
        Assert.Equal((true, false), (game.IsShown("Mail5"), game.IsShown("Gift2")));

        game.Click("GiftTab");
        Assert.Equal((false, false, true), (game.IsShown("Mail5"), game.IsShown("Gift1"), game.IsShown("Gift2")));
    }

    /// <summary>
    /// 2.1 hours are 2 hours and 0.1 * 60 = 6 minutes; 73 hours are three whole days, with the rest
    /// dropped. After 31 days neither row shows an age.
    /// </summary>
    [Theory]
    [InlineData(2.1, "2h", "2h 6m ago")]
    [InlineData(73, "3d", "3 day ago")]
    [InlineData(31 * 24, "", "")]
    public void A_row_tells_its_age(double hours, string gift, string notice)
    {
        using var game = Driver.InLobby(setup: new() { Language = "en" });
        game.Clock.Advance(TimeSpan.FromHours(hours));

        Assert.Equal(gift, game.Click("Home/Gifts").TextOf("Gift1/Age"));
        Assert.Equal(notice, game.Click("MailTab").TextOf("Mail5/Age"));
    }
}
