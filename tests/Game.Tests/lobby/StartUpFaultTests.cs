/*
 * Scripts the server's replies one by one and checks how the start-up copes with redirects,
 * refusals and failures. Replies are used up in the order in which they were queued, so a test has
 * to queue them in the order of the game's requests. Launch points the game at the scripted
 * server, and Received then shows how often and with what it was asked.
 */
namespace Matchkeep.Tests;

/// <summary>The start-up against a server that misbehaves.</summary>
public sealed class StartUpFaultTests : IDisposable
{
    readonly ScriptedServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void An_address_is_followed_but_not_for_ever()
    {
        using var other = new ScriptedServer();
        // Sends the game on to the second server, which then names itself again and again. The
        // arena address stands in a reply that only redirects, so it must not be kept.
        server.WillAnswer(200, $$"""{"address":"{{other.Url}}","arena":"http://stale"}""");
        for (var answer = 0; answer < 20; answer++)
            other.WillAnswer(200, $$"""{"address":"{{other.Url}}"}""");

        using var game = Launch().WaitFor("MessagePopup");

        // One request to the first server and five to the second, then the game gives up with a
        // message although more replies are waiting.
        Assert.Equal((1, 5), (server.Received.Count, other.Received.Count));
        Assert.Equal("", NetworkManager.Instance!._addrLeagueServer);
    }

    [Fact]
    public void A_refused_guest_is_tried_again_under_new_names_but_not_for_ever()
    {
        // The first request gets an empty but good reply. The refusals after it answer the
        // attempts to make a guest.
        server.WillAnswer(200, "{}");
        for (var answer = 0; answer < 20; answer++)
            server.WillAnswer(400, "202");

        using var game = Launch().Click("Guest").WaitFor("MessagePopup");

        // Skips that first request. Five different ones remain, so a refused name was not simply
        // sent again.
        Assert.Equal(5, server.Received.Skip(1).Distinct().Count());
        Assert.Equal(ErrorCode.TextOf(202), game.TextOf("MessagePopup/Message"));
        game.Click("MessagePopup/Ok").WaitUntil(() => game.CanClick("Guest"));
    }

    [Fact]
    public void Once_an_account_is_made_no_second_click_can_replace_it()
    {
        server.WillAnswer(200, "{}");
        // From this reply on the account exists, and another click would make a second one and
        // lose the first.
        server.WillAnswer(200, """{"userKey":"user","secretKey":"secret"}""");
        using var game = Launch().Click("Guest");

        Assert.Equal("user", NetworkManager.Instance!._userKey);
        Assert.False(game.CanClick("Guest"));
    }

    [Theory]
    [InlineData(ScriptedServer.HangUp, "", SceneNames.Lobby)]
    [InlineData(500, "108", SceneNames.Title)]
    public void The_lobby_never_opens_without_the_last_reply(int status, string body, string sceneAfterOk)
    {
        // These three replies carry the start-up as far as the last request, which then fails in
        // one of two ways.
        foreach (var answer in new[] { "{}", """{"sessionKey":"s"}""", """{"tutorial_step":3}""" })
            server.WillAnswer(200, answer);
        server.WillAnswer(status, body);
        using var game = Launch();
        // Stored keys let the start-up go on without the sign-in page. They must be in place
        // before the clock runs on.
        CredentialStore.Replace("user", "secret");

        // The extra seconds would let a lobby that opens too early show itself.
        game.WaitFor("MessagePopup").Run(3);
        Assert.Equal(SceneNames.LoadingData, Scenes.Active.Name);

        server.WillAnswer(200, "{}");
        // After a broken connection OK asks again, gets the good reply and opens the lobby. After
        // error 108 it leads back to the title instead.
        game.Click("MessagePopup/Ok").WaitUntil(() => Scenes.Active.Name != SceneNames.LoadingData);
        Assert.Equal(sceneAfterOk, Scenes.Active.Name);
    }

    Driver Launch() => Driver.Launch(new() { ServerUrl = server.Url });
}
