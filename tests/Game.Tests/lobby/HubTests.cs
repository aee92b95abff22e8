/*
 * Tests the hub that holds the lobby together: its counters, tabs, badge, tutorial reward and
 * picture loaders. Several tests change the client's data directly and then call the hub, since
 * its labels follow such changes only when told to. The others go through clicks and compare the
 * screen with the hub's own state.
 */
using Kind = Matchkeep.MainUIManager.SpriteKind;

namespace Matchkeep.Tests;

public class HubTests
{
    static MainUIManager Hub => MainUIManager.Instance!;

    /// <summary>
    /// The values fit a step of two fifths of the remaining way, rounded down: 1000 + 4 = 1004,
    /// then 1006.4 shows as 1006. From 1008 such a step would change nothing, so the counter jumps
    /// to 1010. The last case exceeds 32 bits and the precision of a float.
    /// </summary>
    [Theory]
    [InlineData(1000, 1010, "1004 1006 1007 1008 1010")]
    [InlineData(10, 0, "6 3 1 0")]
    [InlineData(20_000_000_000, 20_000_000_010, "20000000004 20000000006 20000000007 20000000008 20000000010")]
    public void A_counter_rolls_when_told_to_and_then_stands_still(long from, ulong to, string frames)
    {
        using var game = Driver.InLobby(player => player.Wallet.Gold = from);
        Account.coin = to;
        Assert.Equal($"{from}", game.Step(3).TextOf("TopBar/Gold"));

        Hub.UpdateGemCoin();
        // Each value belongs to a single frame, so the roll must neither pause nor skip.
        Assert.All(frames.Split(' '), shown => Assert.Equal(shown, game.Step().TextOf("TopBar/Gold")));

        Account.coin = 77;
        Assert.Equal($"{to}", game.Step(3).TextOf("TopBar/Gold"));
    }

    [Fact]
    public void A_tab_shows_its_page_alone_and_a_plus_leads_to_the_shop()
    {
        using var game = Driver.InLobby();

        // Home comes a second time at the end, which tests the way back and leaves the chapter
        // card within reach for the next click.
        foreach (var tab in Enum.GetValues<MainTab>().Append(MainTab.Home))
        {
            game.Click($"BottomBar/{tab}");
            // Single fails unless exactly one page is active, and the pages must stand in the
            // order of the enum.
            Assert.Same(Hub.mainPageArr[(int)tab], Assert.Single(Hub.mainPageArr, page => page.IsActive));
        }

        game.Click("ChapterCard").Click("TopBar/Gem");
        Assert.True(Hub.mainPageArr[(int)MainTab.Shop].IsActive);
        Assert.False(game.IsShown("ChapterListPage"));
    }

    [Fact]
    public void A_tab_sounds_at_every_click_but_not_when_the_lobby_opens()
    {
        // Starts before the lobby exists, so that the listener is attached in time to hear a sound
        // made while it opens.
        using var game = Driver.Launch();
        var sounds = 0;
        Mixer.Shared.Started += Count;

        game.EnterLobby().Run(1);
        Assert.Equal(0, sounds);

        // Home is already showing, yet its click must sound too, which makes two with Deck.
        game.Click("BottomBar/Home").Run(1).Click("BottomBar/Deck");
        Mixer.Shared.Started -= Count;
        Assert.Equal(2, sounds);

        void Count(SoundClip clip, float volume) => sounds += clip == SoundClip.Load("gnb") ? 1 : 0;
    }

    [Fact]
    public void The_deck_badge_counts_new_weapons_and_castles()
    {
        using var game = Driver.InLobby();
        Assert.False(game.IsShown("BottomBar/Deck/Badge"));

        // Two weapons and one castle make 3. The badge does not watch these flags, so the hub is
        // asked to update it.
        WeaponList.list[1].newItem = WeaponList.list[2].newItem = CastleList.list[1].newItem = true;
        Hub.UpdateAlarm();

        Assert.Equal("3", game.TextOf("BottomBar/Deck/Badge"));
    }

    [Fact]
    public void The_tutorial_can_be_finished_in_the_lobby_and_its_gold_flies_into_the_top_bar()
    {
        using var game = Driver.InLobby(player => player.TutorialStep = 0, new() { Scene = SceneNames.Lobby });
        var expected = Account.coin + (ulong)Account.tutorial_reward;
        while (game.IsShown("Tutorial"))
            game.Click("Tutorial/Next");

        // Without the server the reward cannot be confirmed. The popup must stay open behind the
        // message, because confirming is tried again from there once the server is back.
        game.StopServer().Click("TutorialFInishPopup/Confirm").WaitFor("MessagePopup");
        Assert.True(game.IsShown("TutorialFInishPopup"));
        game.StartServer().Click("MessagePopup/Ok").WaitUntilGone("TutorialFInishPopup");

        // The popup is gone before the gold has landed, so the label still lags behind the total
        // here and reaches it within two seconds.
        Assert.NotEqual($"{expected}", game.TextOf("TopBar/Gold"));
        Assert.Equal($"{expected}", game.Run(2).TextOf("TopBar/Gold"));
        Assert.True(Account.IsTutorialDone);
        Assert.Empty(Reward.list);
        Assert.Empty(Hub.effectPanel.Children);
    }

    [Fact]
    public void The_loaders_find_their_pictures_and_fall_back_where_there_is_none()
    {
        using var game = Driver.InLobby();
        // These two kinds are left out; any other must yield a picture either by kind alone or as
        // a thumbnail with id 1.
        Kind[] shownElsewhere = [Kind.SpriteFlag, Kind.SpriteEmoji];

        Assert.All(
            Enum.GetValues<Kind>().Except(shownElsewhere),
            kind => Assert.NotNull(Hub.LoadSprite(kind) ?? Hub.LoadThumSprite(kind, 1))
        );
        Assert.EndsWith("thum_W10", Hub.LoadThumSprite(Kind.SpriteThumTrophy, 10)!.Path);
        Assert.EndsWith("small_unknown", Hub.LoadThumSprite(Kind.SpriteFlag, "ZZ")!.Path);
        Assert.EndsWith("thum_cha_002_3", MainUIManager.LoadSpriteCharacterSkin(2, 3)!.Path);
        // The result is null only if both lookups find nothing, so one assertion covers an id past
        // the end and the id 0.
        Assert.Null(Hub.LoadThumSprite(Kind.SpriteThumTrophy, 12) ?? Hub.LoadThumSprite(Kind.SpriteWeapon, 0));

        foreach (
            var (id, picture) in new[] { ("12", "thum_cha_11"), ("0", "thum_guest_01"), ("13", null), ("x", null) }
        )
        {
            // A fresh image for each id makes sure that a missing picture is not hidden by the one
            // before. Note that id 12 maps to picture 11.
            var image = new Image();
            MainUIManager.SetProfileThum(image, id);
            Assert.Equal(picture, Path.GetFileName(image.Picture?.Path));
        }
    }
}
