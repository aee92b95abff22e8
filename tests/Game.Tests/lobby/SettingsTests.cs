/*
 * Checks what the settings and the profile change, and whether it lasts: in the running lobby,
 * after a restart and from another profile. Restart with a name switches to the profile of that
 * name, which acts as another device with its own stored sign-in while the server stays the same.
 * Most flows pass through message boxes, so the order of the OK clicks follows the order of the
 * questions.
 */
namespace Matchkeep.Tests;

public class SettingsTests
{
    [Fact]
    public void Nickname_avatar_language_music_and_sound_survive_a_restart()
    {
        using var game = Driver.InLobby();

        game.Click("Home/Profile").Click("MyPagePopup/Avatar").Click("ChangeThum/Avatar7").Click("ChangeThum/Close");
        game.Click("Rename").Type("ChangeNick/Nickname", "Rosalind the Bold").Click("ChangeNick/Change");
        // The first OK confirms the question. Once the nickname popup has gone, the second puts
        // away the message that follows.
        game.Click("MessagePopup/Ok").WaitUntilGone("ChangeNick").Click("MessagePopup/Ok").WaitUntilGone("Dark");
        // The nickname is cut to ten characters, the space included.
        Assert.Equal("Rosalind t", game.TextOf("Home/Profile"));

        game.Click("BottomBar/Settings").Click("Setting/Music").Click("Setting/Sound");
        Assert.False(GameSoundController.Instance!.bgm!.IsPlaying);
        game.Click("Setting/Language").Click("LanguagePopup/FR").Step(2).RestartIntoLobby();

        game.Click("Home/Profile");
        Assert.Equal("Rosalind t", game.TextOf("MyPagePopup/Name"));
        // The pictures count from zero, so the button Avatar7 belongs to picture 06.
        Assert.Equal(
            "UI_NEW/thum/thum_cha_06",
            game.Find<Image>("Avatar").Children.OfType<Image>().First().Picture!.Path
        );
        // The one change of name is used up, and the restart must not give it back.
        Assert.False(game.Find<Button>("Rename").Interactable);

        game.Click("MyPagePopup/Close").Click("BottomBar/Settings");
        Assert.Equal("Français", game.TextOf("Setting/Language"));
        // Vibration was not touched and has to stay on, which shows that the switches are stored
        // separately.
        string[] switches = ["Music", "Sound", "Vibration"];
        Assert.Equal([false, false, true], switches.Select(name => game.Find<Toggle>($"Setting/{name}").IsOn));
        Assert.False(GameSoundController.Instance!.bgm!.IsPlaying);
        game.Click("Setting/Music");
        Assert.True(GameSoundController.Instance.bgm.IsPlaying);
    }

    [Fact]
    public void A_taken_nickname_is_refused_and_the_popup_stays()
    {
        using var game = Driver.InLobby().AddRival("Rosalind");

        // Differs from the rival's name only in the capital, and still counts as taken.
        game.Click("Home/Profile").Click("Rename").Type("ChangeNick/Nickname", "rosalind").Click("ChangeNick/Change");
        game.Click("MessagePopup/Ok").Run(1);

        Assert.Equal(ErrorCode.TextOf(202), game.TextOf("MessagePopup/Message"));
        // With the message gone the popup below takes clicks again, so another name can be tried.
        Assert.True(game.Click("MessagePopup/Ok").Run(1).CanClick("ChangeNick/Change"));
        Assert.Equal("Guest48210377", Account.nick);
    }

    [Fact]
    public void A_linked_account_is_found_again_from_another_profile_after_signing_out()
    {
        // An unusual number of gems serves to recognise the account later.
        using var game = Driver.InLobby(player => player.Wallet.Gems = 4321);
        game.Click("BottomBar/Settings");
        // A guest without a linked sign-in could not come back, so signing out is offered only
        // after linking.
        Assert.False(game.CanClick("Logout"));

        game.Click("Google/Link").SignInAs("ada").Click("MessagePopup/Ok").WaitUntilGone("MessagePopup");
        Assert.False(game.CanClick("Google/Link"));
        // The music is switched off first, to show that signing out also puts the sound settings
        // back.
        game.Click("Setting/Music").Click("Logout").Click("MessagePopup/Ok").WaitForScene(SceneNames.Title);
        Assert.Equal(("", false), (NetworkManager.Instance!._userKey, GameSoundController.MuteMusic));
        game.Click("Skip").WaitFor("SignIn");

        // This profile has no stored account, so only the sign-in can lead back to the first one.
        game.Restart("elsewhere").Click("SignIn/Google").SignInAs("ada");
        game.Click("MessagePopup/Ok").Click("MessagePopup/Ok").WaitForLobby();

        Assert.Equal("4321", game.TextOf("TopBar/Gem"));
        Assert.True(game.Click("BottomBar/Settings").CanClick("Logout"));
    }

    /// <summary>
    /// The first answer says whether to load the account found, the second confirms that choice. Ok
    /// and Ok load First. Cancel and Ok keep Second and move the sign-in to it. A Cancel to the
    /// second question changes nothing, so Second stays without a link.
    /// </summary>
    [Theory]
    [InlineData("Ok", "Ok", "First", true)]
    [InlineData("Ok", "Cancel", "Second", false)]
    [InlineData("Cancel", "Ok", "Second", true)]
    [InlineData("Cancel", "Cancel", "Second", false)]
    public void A_sign_in_that_is_taken_offers_its_account_or_moves_over(
        string load,
        string sure,
        string nick,
        bool linked
    )
    {
        using var game = Driver.Launch().EnterLobby(nick: "First");
        game.Click("BottomBar/Settings").Click("Facebook/Link").SignInAs("ada").WaitFor("MessagePopup");
        game.Restart("second").EnterLobby(nick: "Second");

        game.Click("BottomBar/Settings").Click("Facebook/Link").SignInAs("ada");
        game.Click($"MessagePopup/{load}").Run(1).Click($"MessagePopup/{sure}").Run(1);
        // Only loading the other account brings one more message and leads back to the title.
        if (nick == "First")
            game.Click("MessagePopup/Ok").WaitForScene(SceneNames.Title);
        game.RestartIntoLobby().Click("BottomBar/Settings");

        Assert.Equal((nick, linked), (Account.nick, game.CanClick("Logout")));

        // Once its sign-in has moved away, signing out would lose the first account for good.
        var hasMoved = linked && nick == "Second";
        // Returns to the first profile, to see what the choice did to the account that held the
        // sign-in before.
        game.Restart("player").WaitForLobby().Click("BottomBar/Settings");
        Assert.Equal((!hasMoved, hasMoved), (game.CanClick("Logout"), game.CanClick("Facebook/Link")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_sign_in_that_is_missing_or_cancelled_says_so_and_frees_the_lobby(bool missing)
    {
        using var game = Driver.InLobby().Click("BottomBar/Settings");
        // Without its component the button has no sign-in to start. The other case starts one and
        // closes the card, and both must end in the same message.
        if (missing)
            game.Find<SocialSignIn>("Google/Link").Remove();

        game.Click("Google/Link");
        if (!missing)
            game.Click("SignInCard/Close");

        Assert.Equal(ErrorCode.TextOf(106), game.TextOf("MessagePopup/Message"));
        Assert.True(game.Click("MessagePopup/Ok").Run(1).CanClick("Google/Link"));
    }

    [Fact]
    public void The_links_lead_to_the_servers_pages()
    {
        using var game = Driver.InLobby();
        List<string> opened = [];
        // Collects the addresses instead of opening a browser.
        Device.OpenUrl = opened.Add;

        game.Click("BottomBar/Settings").Click("Privacy").Click("Terms");

        Assert.Equal([$"{game.Server.Url}/privacy", $"{game.Server.Url}/terms"], opened);
    }

    [Fact]
    public void A_change_of_language_leaves_no_text_behind_that_a_restart_would_translate()
    {
        using var game = Driver.InLobby();
        // The result is not needed. Visiting the pages first fills them with text in the old
        // language, which the change then has to replace.
        ReadEveryPage();

        game.Click("Setting/Language").Click("LanguagePopup/RU").Step(2);
        var changed = ReadEveryPage();

        game.RestartIntoLobby();
        // After the restart the pages are built in the new language from the start, so they serve
        // as the measure for those changed in place.
        Assert.Equal(ReadEveryPage(), changed);

        // Countdowns move on in the meantime.
        List<string> ReadEveryPage() =>
            [
                .. Enum.GetValues<MainTab>()
                    .SelectMany(tab => game.Click($"BottomBar/{tab}").Step().TextsOf("Pages"))
                    .Select(text => string.Concat(text.Where(char.IsLetter))),
            ];
    }
}
