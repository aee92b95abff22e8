/*
 * Damages one stored thing in each test, be it the credentials, the server's data, the key ring or
 * the preferences, and checks that the player still gets into the game. The tests change files
 * under the profile or server folder, then launch or restart through Driver and click their way
 * on.
 */
namespace Matchkeep.Tests;

/// <summary>The start-up when a disk has let the player down.</summary>
public class LostDataTests
{
    [Fact]
    public void Keys_that_cannot_be_stored_are_reported_and_the_next_try_works()
    {
        using var game = Driver.Launch();
        var obstacle = Path.Combine(game.ProfileFolder, "credentials");
        // A plain file under the folder's name keeps the folder from being made, so storing keys
        // fails until the file is deleted below.
        File.WriteAllText(obstacle, "");

        game.Click("Guest").WaitFor("MessagePopup").Run(0.5f).Snap("start/cannot-save");
        Assert.Equal(ErrorCode.TextOf(ErrorCode.ProfileCannotSave), game.TextOf("MessagePopup/Message"));
        Assert.Equal("", NetworkManager.Instance!._userKey);

        File.Delete(obstacle);
        game.Click("MessagePopup/Ok").Click("Guest").WaitFor("Tutorial");
    }

    [Fact]
    public void Once_the_database_is_gone_the_player_can_start_anew_and_the_old_keys_are_kept()
    {
        using var game = Driver.InLobby().StopServer();
        var keys = NetworkManager.Instance!._userKey;
        // The server then starts on an empty folder and knows nothing of the keys that the device
        // still holds.
        Directory.Move(game.ServerFolder, game.ServerFolder + ".old");

        game.StartServer().Restart().WaitFor("MessagePopup").Run(0.5f).Snap("start/unknown-account");
        // Cancel leads back to the title with the keys untouched. Only the later Ok gives them up,
        // which leaves one .refused file.
        game.Click("MessagePopup/Cancel").WaitForScene(SceneNames.Title);
        Assert.Equal(keys, NetworkManager.Instance!._userKey);

        game.Click("MessagePopup/Ok").Click("Skip").Click("Guest").WaitFor("Tutorial");
        Assert.Single(Directory.GetFiles(Path.Combine(game.ProfileFolder, "credentials"), "*.refused"));
    }

    [Fact]
    public void A_torn_key_ring_signs_the_player_out_and_lets_them_in_again()
    {
        using var game = Driver.InLobby();
        var ring = Directory.GetFiles(Path.Combine(game.ProfileFolder, "credentials", "keys")).Single();
        File.WriteAllText(ring, "<key");

        game.Restart().Click("Guest").WaitFor("Tutorial");

        // No click on Guest this time: the keys made after the damage must have been stored
        // readably.
        game.Restart().WaitFor("Tutorial");
    }

    [Fact]
    public void Damaged_preferences_are_set_aside_and_the_game_starts()
    {
        var profile = Directory.CreateTempSubdirectory("matchkeep-damaged-").FullName;
        var preferences = Path.Combine(profile, "preferences.json");
        File.WriteAllText(preferences, """{"WATCH_TITLE": 1, "LOCAL_""");

        // The block closes the game before its files are read and its folder is deleted.
        using (var game = Driver.Launch(new() { Profile = profile }))
            game.WaitUntil(() => game.CanClick("Guest"));

        Assert.Equal("""{"WATCH_TITLE": 1, "LOCAL_""", File.ReadAllText(preferences + ".damaged"));
        Directory.Delete(profile, recursive: true);
    }
}
