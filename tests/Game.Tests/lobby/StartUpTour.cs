/*
 * Follows a player from the title to the first battle or the lobby, with pictures on the way: as a
 * guest, during maintenance, with an old version, without a server and through a social sign-in.
 * The sign-in tests share a chain of helpers: SignIn fills in the card, Answer checks a message
 * before pressing a button, and Enter answers the last message, waits for the battle and returns
 * the nickname. That nickname is what tells two accounts apart.
 */
namespace Matchkeep.Tests;

public class StartUpTour
{
    [Fact]
    public void A_guest_goes_into_the_tutorial_battle_and_is_the_same_account_after_a_restart()
    {
        using var game = Driver.Launch().WaitFor("SignIn").Snap("start/sign-in");
        Assert.False(game.IsShown("SignIn/Apple"));
        // Set to another mode on purpose, so that IsChapter below can only be true if the start-up
        // has changed it.
        GameController.gameType = GameController.GameType.INFINITY;

        game.Click("Guest").WaitUntilGone("SignIn").Run(0.2f).Snap("start/loading");
        Assert.NotEmpty(game.TextOf("Tip"));
        game.WaitForScene(SceneNames.Battle).WaitFor("Tutorial");
        Assert.True(GameController.IsChapter);
        var nick = Account.nick;
        Assert.Matches(@"^Guest\d{8}$", nick);

        // With the tutorial behind it the account goes to the lobby instead of the battle.
        // Stopping and starting the server shows that the account was stored and not just held in
        // memory.
        game.EditAccount(player => player.TutorialStep = 3).StopServer().StartServer().Restart();
        Assert.Contains(nick, game.WaitForScene(SceneNames.Lobby).TextsOf("Home/Profile"));
    }

    [Theory]
    [InlineData(2, "DSC_MAINTENANCE_2")]
    [InlineData(3, "DSC_MAINTENANCE_1")]
    public void Maintenance_counts_down_on_the_servers_clock_and_then_lets_the_player_in(int state, string key)
    {
        // Nine hours ahead of UTC. A countdown that mixed local time with the server's would be
        // wrong by that much.
        var farEast = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), "East", "East");
        using var game = Driver.Launch(new() { TimeZone = farEast });
        // The 30 seconds on top keep the minutes at 30 while the popup opens. Without them the
        // text would already say 29.
        var length = new TimeSpan(days: 1, hours: 2, minutes: 30, seconds: 30);
        game.ConfigureServer(
            $$"""{ "maintenance": { "until": "{{Driver.StartOfTime + length:O}}", "state": {{state}} } }"""
        );

        game.WaitFor("MaintenancePopup").Run(0.5f).Snap("start/maintenance");
        Assert.Equal(qxJsonTable.getLocalData("Error_Lang", key), game.TextOf("MaintenancePopup/Message"));
        // This label holds only hours and minutes, so the whole day does not appear in it.
        Assert.Equal(qxJsonTable.formatLocalData("Main_Lang", "TIMER_H_M", 2, 30) + " ", game.TextOf("Countdown"));

        game.Clock.Advance(length);
        // Nobody clicks here: the end of the countdown alone leads back to the title.
        game.WaitForScene(SceneNames.Title).WaitFor("SignIn");
    }

    [Fact]
    public void An_old_version_can_only_go_to_the_update_page()
    {
        // Far above the game's own version, so the start-up has to stop at the update.
        using var game = Driver.Launch().ConfigureServer("""{ "lowestVersion": "99.0" }""");
        List<string> opened = [];
        Device.OpenUrl = opened.Add;

        game.WaitFor("UpdatePopup").Run(0.5f).Snap("start/update").Click("UpdatePopup/Ok").Run(1);

        Assert.Equal([$"{game.Server.Url}/update"], opened);
        // OK opens the page but does not close the popup, so there is no way past it.
        Assert.True(game.IsShown("UpdatePopup"));
        Assert.False(game.IsShown("MessagePopup") || game.IsShown("SignIn"));
    }

    [Fact]
    public void Without_a_server_the_player_is_told_and_can_try_again_at_each_step()
    {
        using var game = Driver.Launch().StopServer();

        game.WaitFor("MessagePopup").Run(0.5f).Snap("start/no-server");
        Assert.Equal(ErrorCode.TextOf(ErrorCode.NoAnswer), game.TextOf("MessagePopup/Message"));
        // The server is still down, so trying again fails too. The second in between lets the old
        // box close, so that the wait finds a new one.
        game.Click("MessagePopup/Ok").Run(1).WaitFor("MessagePopup");

        game.StartServer().Click("MessagePopup/Ok").WaitFor("SignIn");
        // The same break one step later, while the guest is being made.
        game.StopServer().Click("Guest").WaitFor("MessagePopup");
        game.StartServer().Click("MessagePopup/Ok").WaitForScene(SceneNames.Battle);
    }

    [Theory]
    [InlineData("Facebook")]
    [InlineData("Google")]
    public void A_name_and_passphrase_find_their_account_from_any_profile(string service)
    {
        using var game = Driver.Launch();
        // Too short a passphrase, so the card's button stays off.
        game.Click($"SignIn/{service}").Type("SignInCard/Name", "Robin").Type("SignInCard/Passphrase", "short").Step();
        Assert.False(game.Snap("start/stand-in").CanClick("SignInCard/Confirm"));
        game.Click("SignInCard/Close");
        // Closing the card counts as a failed sign-in and is reported for these services.
        Answer(game, ErrorCode.TextOf(ErrorCode.SocialSignInFailed), "Ok");

        SignIn(game, service, "open sesame");
        var first = Enter(game, Connect(2));
        Assert.Equal(1, Preferences.GetInt($"{service}Login"));

        // Another profile with the same name and passphrase is the same identity. The game asks
        // before loading the account, and the nickname must match the first.
        SignIn(game.Restart("second"), service, "open sesame");
        game.WaitFor("MessagePopup").Run(0.5f).Snap("start/account-found");
        Answer(game, Connect(4), "Ok");
        Assert.Equal(first, Enter(game, Connect(3)));

        // The same name with another passphrase is another identity and gets an account of its
        // own.
        SignIn(game.Restart("stranger"), service, "open barley");
        Assert.NotEqual(first, Enter(game, Connect(2)));
    }

    [Fact]
    public void A_linked_identity_can_be_declined_or_given_a_new_account()
    {
        using var game = Driver.Launch();
        SignIn(game, "Facebook", "open sesame");
        var first = Enter(game, Connect(2));

        SignIn(game.Restart("second"), "Facebook", "open sesame");
        Answer(game, Connect(4), "Cancel");
        // Refusing the found account leads to the offer of a new one. Refusing that as well leaves
        // the player without an account, so the key stays empty.
        Answer(game, Connect(7), "Cancel");
        Assert.Equal("", NetworkManager.Instance!._userKey);

        SignIn(game, "Facebook", "open sesame");
        Answer(game, Connect(4), "Cancel");
        // This time the offer is accepted, so the same identity ends up with an account other than
        // the first.
        Answer(game, Connect(7), "Ok");
        Assert.NotEqual(first, Enter(game, Connect(2)));
    }

    [Fact]
    public void Where_Apple_is_offered_a_cancelled_sign_in_says_nothing()
    {
        using var game = Driver.Launch().WaitFor("SignIn");
        // Apple's button is hidden here, so the test switches on the buttons that the sign-in page
        // holds.
        game.Find("SignIn").GetAllBelow<Button>(includeInactive: true).ForEach(button => button.SetActive(true));

        // Unlike the other services, a closed Apple card brings no message.
        Assert.False(game.Click("SignIn/Apple").Click("SignInCard/Close").Run(0.5f).IsShown("MessagePopup"));

        SignIn(game, "Apple", "open sesame");
        Enter(game, Connect(2));
        Assert.Equal(1, Preferences.GetInt("AppleLogin"));
    }

    /// <summary>
    /// Looks the text up in the game's own table, so the tests name a message by its number and do
    /// not depend on the wording.
    /// </summary>
    static string Connect(int number) => qxJsonTable.getLocalData("Connect_Lang", $"ACCOUNT_CONNECT_{number}");

    static void SignIn(Driver game, string service, string passphrase) =>
        game.Click($"SignIn/{service}")
            .Type("SignInCard/Name", "Robin")
            .Type("SignInCard/Passphrase", passphrase)
            .Click("SignInCard/Confirm");

    static void Answer(Driver game, string question, string button)
    {
        Assert.Equal(question, game.WaitFor("MessagePopup").TextOf("MessagePopup/Message"));
        // The pause lets the box close. Without it the next wait could find the old message still
        // standing.
        game.Click($"MessagePopup/{button}").Run(0.4f);
    }

    /// <summary>Confirms the last message, and tells which account was loaded.</summary>
    static string Enter(Driver game, string message)
    {
        Answer(game, message, "Ok");
        // The accounts entered here have not done the tutorial, so they land in the battle and not
        // in the lobby.
        game.WaitForScene(SceneNames.Battle);
        return Account.nick;
    }
}
