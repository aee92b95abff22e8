/*
 * Drives the developer scenes through their own buttons and checks what they show, store and lead
 * to. Each test starts a game with Driver, clicks through one scene, and then reads texts, static
 * game state or preferences. The smoke test is run both on a device that has an account and on one
 * that has lost it.
 */
namespace Matchkeep.Tests;

public class DevScenesTour
{
    [Fact]
    public void The_smoke_test_runs_its_whole_chain_and_leads_to_the_lobby()
    {
        using var game = Driver.InScene(SceneNames.SmokeTest);

        // The chain answers step by step, so the full count has to be awaited before the texts are
        // judged.
        game.WaitUntil(() => game.TextsOf("Answers").Count == 17);
        Assert.DoesNotContain(game.TextsOf("Answers"), answer => answer.Contains(':'));
        // The key p takes a screenshot, whose file is looked for below.
        Input.TypeText("p");
        game.Run(2).Snap("dev/smoke-test");

        Assert.Equal(
            (qxJsonTable.formatLocalData("Main_Lang", "SPECIAL_OFFER_DES_1", 2), "16.7 ms (60 fps)"),
            (game.TextOf("Test"), game.TextOf("FPSDisplay"))
        );
        Assert.DoesNotContain("{0}", game.TextOf("Test"));
        // The file name carries the time of the game's clock, so the date in the pattern is fixed.
        Assert.Single(Directory.GetFiles(Path.Combine(game.ProfileFolder, "ScreenShot"), "Screen_2030-03-05_09-*.png"));
        game.Click("Lobby").WaitForScene(SceneNames.Lobby);
    }

    [Theory]
    [InlineData(SceneNames.SmokeTest, "Connect")]
    [InlineData(SceneNames.DevLoadout, "PvP")]
    public void A_match_request_without_a_deck_is_given_a_rival(string scene, string button)
    {
        using var game = Driver.InScene(scene).Click(button).HoldUntil(NetworkManager.IsMatchStart);

        game.MeetAiRival(isMet: NetworkManager.IsAIBattle);

        Assert.True(NetworkManager.IsConnected());
        Assert.NotEmpty(PVPManager.Instance!.rivalData.nick);
    }

    [Fact]
    public void The_smoke_test_makes_a_guest_where_the_device_has_none()
    {
        using var game = Driver.InLobby();
        // The credentials are cleared only after the lobby is up, and the scene loaded next then
        // finds none.
        CredentialStore.Clear();

        Scenes.Load(SceneNames.SmokeTest);
        // Making the guest adds one answer to the 17 of a device that has an account.
        game.WaitFor("Answers").WaitUntil(() => game.TextsOf("Answers").Count == 18);
        Assert.DoesNotContain(game.TextsOf("Answers"), answer => answer.Contains(':'));
        Assert.Matches(@"^Player\d{5}$", Preferences.GetString("NICK"));
    }

    [Fact]
    public void The_loadout_keeps_within_its_bounds_and_is_stored_as_texts()
    {
        using var game = Driver.InScene(SceneNames.DevLoadout);

        // Two steps down end at stage 0 and the ball level stays at 1, while the club goes up from
        // type 0 to 1.
        game.Click("Stage/Down")
            .Click("Stage/Down")
            .Click("Club/Up")
            .Click("Ball level/Down")
            .Click("Save")
            .Snap("dev/loadout");

        Assert.Equal(0, GameInfo.StageNumber);
        // The numbers are stored as JSON strings, so "1" and not 1 is what a reader of this
        // preference gets.
        Assert.Equal(
            """{"CharacterType":"0","CharacterLevel":"1","GolfStickType":"1","GolfStickLevel":"1","GolfBallType":"0","GolfBallLevel":"1"}""",
            Preferences.GetString("PlayerInfor")
        );
    }

    [Fact]
    public void The_reset_forgets_the_account_too()
    {
        using var game = Driver.InScene(SceneNames.DevStage).Snap("dev/stage");
        Assert.Equal("1", game.Click("Pick a stage").Click("Stage/Down").TextOf("Stage/Value"));

        game.Click("Close").Click("Reset device").WaitForScene(SceneNames.Title);

        Assert.Equal("", NetworkManager.Instance!._userKey);
    }

    [Fact]
    public void The_test_board_holds_the_first_weapon_only_also_after_a_spell()
    {
        using var game = Driver
            .InScene(SceneNames.DevBoard, new() { Dev = true })
            .WaitFor("PanelAbilitySelect")
            .SkipPick()
            .Run(3)
            .Snap("dev/board");
        // A full board has 25 blocks, so this count leaves no room for another weapon or a special
        // block.
        Assert.Equal(25, PlainFirstWeapons(game));

        // The spell empties the board, and the three seconds let it fill again before the count.
        game.Click("DevMenu").Click("Cast spell").Click("Menu/Close").Run(3).Snap("dev/board-after-spell");
        Assert.Equal(25, PlainFirstWeapons(game));
    }

    static int PlainFirstWeapons(Driver game) =>
        game.Side.board.GetBlocks().Count(block => block.slotInfo.slotNumber == SlotNumber.Slot1 && block.IsNormal());
}
