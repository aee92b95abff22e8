/*
 * Takes pictures of the settings page and the profile, with a few checks on the way that each step
 * had its effect. The first test goes from an unlinked guest to the question before signing out,
 * the second through the decks, the avatars and the nickname. Both stop at an open question and
 * never confirm it.
 */
namespace Matchkeep.Tests;

public class SettingsTour
{
    [Fact]
    public void The_settings_before_and_after_linking()
    {
        using var game = Driver.InLobby();

        game.Click("BottomBar/Settings").Run(1).Snap("settings/page");
        game.Click("Setting/Language").Run(1).Snap("settings/language").Click("LanguagePopup/Close");
        game.Click("Setting/Vibration").Click("Facebook/Link").SignInAs("ada").Click("MessagePopup/Ok");
        game.Run(1).Snap("settings/linked").Click("Logout").Run(1).Snap("settings/sign-out");

        // Signing out asks first and leaves a way back.
        Assert.True(game.CanClick("MessagePopup/Cancel"));
    }

    [Fact]
    public void The_profile_turns_through_its_decks_and_leads_to_avatar_and_nickname()
    {
        // Distinct values, so that a number in the wrong place stands out in the picture.
        using var game = Driver.InLobby(player =>
            (
                player.Level,
                player.Tier,
                player.Tower.BestWave,
                player.PvpStanding.BestRank,
                player.TowerStanding.BestRank
            ) = (12, 4, 23, 8, 141)
        );

        game.Click("Home/Profile").Run(1).Snap("profile/own");
        // The decks form a ring of three: left of the first comes 3, and right of that comes 1
        // again.
        Assert.EndsWith("3", game.Click("DeckLeft").TextOf("DeckId"));
        Assert.EndsWith("1", game.Click("DeckRight").TextOf("DeckId"));

        game.Click("MyPagePopup/Avatar").Click("Avatar6").Run(1).Snap("profile/avatars");
        // Exactly one avatar may carry the mark, so the earlier choice must have lost it.
        Assert.Equal("Avatar6", Assert.Single(game.FindAll("ChangeThum/Selected")).Parent!.Name);
        game.Click("ChangeThum/Close").Click("Rename").Run(1).Snap("profile/nickname");
        game.Type("ChangeNick/Nickname", "Rosalind").Click("Change").Run(1).Snap("profile/nickname-question");
    }
}
