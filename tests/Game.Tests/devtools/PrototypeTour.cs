/*
 * Plays through the prototype's lobby: its pages, upgrades, languages, stamina, the start of a
 * battle and the popup with its result. PlayerInfo and GameInfo are static state shared by the
 * tests' actions and the screens, so the tests set values there and read them back after driving
 * the screen. Values that an action changes, such as the purse or the stamina, are read before it
 * and compared afterwards.
 */
using System.Text.RegularExpressions;

namespace Matchkeep.Tests;

public class PrototypeTour
{
    [Fact]
    public void It_swipes_through_its_pages_and_upgrades_a_weapon_and_the_castle()
    {
        using var game = Driver
            .InScene(SceneNames.PrototypeLoading, new() { Dev = true })
            .Run(1)
            .Snap("prototype/loading");
        game.WaitForScene(SceneNames.PrototypeLobby).Run(0.5f).Snap("prototype/story");
        game.Click("Chapters").Run(1.5f).Snap("prototype/chapters").Click("Close").Run(0.5f);
        // Taken before the upgrade, so that the price can be told from the difference.
        var purse = PlayerInfo.Coin;

        game.Drag("Pages", new(-700, 0)).Run(1).Snap("prototype/inventory");
        game.Click("Weapon").Click("Upgrade").Run(0.3f).Snap("prototype/weapon");
        Assert.Equal(("Lv 2", $"{purse - WeaponManager.LevelUpCost(1)}"), (game.TextOf("Level"), game.TextOf("Gold")));
        game.Click("Close").Click("UpgradeCastle").Run(0.5f).Snap("prototype/bought").Click("Confirm").Run(2);
        Assert.Equal("Lv 2", game.TextOf("CastleLevel"));
        // Upper bound on running tweens: two for each weapon and two more. Tweens started again on
        // each visit or purchase without ending the old ones would pass it.
        Assert.InRange(Tweens.Count, 1, 2 * (GameInfo.Property.weaponProperties.Count + 1));

        game.Drag("Pages", new(-700, 0))
            .Run(1)
            .Snap("prototype/shop")
            .Click("Tab3")
            .Click("Music")
            .Snap("prototype/options");
        game.Click("Page0").Click("StoryPage/Start").WaitForScene(SceneNames.Battle);
        Assert.True(PlayerInfo.Stamina < PlayerInfo.MaxStamina);
    }

    /// <summary>
    /// Korean texts may hold no Latin letter and German ones no Hangul. The level mark "Lv " and an
    /// x before a digit are cut out first, so "Lv 2" is judged as "2" and does not fail the Korean
    /// run.
    /// </summary>
    [Theory]
    [InlineData("ko", "[A-Za-z]")]
    [InlineData("de", @"\p{IsHangulSyllables}")]
    public void Every_text_is_in_the_chosen_language_and_an_increase_is_as_large_as_any(string language, string foreign)
    {
        using var game = Driver.InScene(SceneNames.PrototypeLobby, new() { Dev = true, Language = language }).Run(0.5f);
        // The popup's texts are gathered while it is open, so each popup has to be read before its
        // Close.
        List<string> texts = [.. game.TextsOf(), .. game.Click("Chapters").Run(1.5f).TextsOf("PopupController")];

        game.Click("Close").Run(0.5f).Drag("Pages", new(-700, 0)).Run(1).Click("Weapon").Click("Upgrade").Run(0.3f);
        texts.AddRange(game.TextsOf("PopupController"));
        var increases = game.FindAll("Increase").Cast<Label>().ToList();
        // The check on all increases would pass on an empty list, so there must be at least one.
        Assert.NotEmpty(increases);
        Assert.All(increases, rise => Assert.InRange(rise.ShownFontSize, TextSize.Small, TextSize.Huge));
        game.Click("Close").Run(0.5f).Click("UpgradeCastle").Run(0.5f);
        texts.AddRange(game.TextsOf("PopupController"));

        // Levels and prices read the same in every language.
        Assert.DoesNotContain(texts, text => Regex.IsMatch(Regex.Replace(text, @"Lv |x(?=\d)", ""), foreign));
    }

    [Fact]
    public void Stamina_returns_with_time_and_an_unreadable_time_counts_as_now()
    {
        using var game = Driver.InScene(SceneNames.PrototypeLobby);
        PlayerInfo.UseStamina(PlayerInfo.Stamina - 3);
        // Asks for more than the 3 left. The expected values below start from 3, so this must take
        // nothing.
        PlayerInfo.UseStamina(4);
        Preferences.SetString("LastStaminaTime", "half past never");
        // This step reads the broken time and counts from now, so it has to come before the clock
        // moves on.
        game.Step();

        game.Clock.Advance(TimeSpan.FromSeconds(150));
        // The figures fit one point a minute: 150 seconds give 2 points, 3 + 2 = 5, and the 30
        // seconds left over still count. With 31 more they complete the next minute and give 6.
        Assert.Equal($"5/{PlayerInfo.MaxStamina}", game.Step().TextOf("Stamina"));
        game.Clock.Advance(TimeSpan.FromSeconds(31));
        Assert.Equal($"6/{PlayerInfo.MaxStamina}", game.Step().TextOf("Stamina"));
    }

    [Fact]
    public void A_start_is_paid_for_once_and_only_if_the_battle_begins()
    {
        using var game = Driver.InScene(SceneNames.PrototypeLobby);
        var (page, stamina) = (Scenes.Find<Parapelle.StoryPage>()!, PlayerInfo.Stamina);

        // Chapter 2 cannot be started here, so after the server's answer the lobby is still open
        // and the stamina untouched.
        PlayerInfo.CurrentChapter = 2;
        game.Click("StoryPage/Start").WaitForServer();
        Assert.Equal((SceneNames.PrototypeLobby, stamina), (Scenes.Active.Name, PlayerInfo.Stamina));

        PlayerInfo.CurrentChapter = 1;
        // Two releases in a row, before the scene can change, must start one battle and cost one
        // chapter's stamina.
        page.onStartBtnRelease();
        page.onStartBtnRelease();
        game.WaitForScene(SceneNames.Battle);
        Assert.Equal(stamina - PlayerInfo.GetChapterInfo(1).Info.needStamina, PlayerInfo.Stamina);
    }

    [Fact]
    public void A_result_shows_once_and_experience_raises_one_level_at_a_time()
    {
        using var game = Driver.InLobby();
        (GameInfo.PrevGameResult, GameInfo.LastChapter, GameInfo.LastRound, GameInfo.RewardCoin) = (
            GameResult.Win,
            1,
            10,
            300
        );
        // The result has to be set before the lobby loads, as the popup comes up on arrival.
        Scenes.Load(SceneNames.PrototypeLobby);
        game.WaitFor("PopupGameResult").Run(0.5f).Snap("prototype/result");
        var needed = PlayerInfo.NextExp;

        Assert.True(PlayerInfo.IncreaseExp(100_000));

        // Showing the result sets it back to None, so it does not come up again. The experience
        // beyond the first level stays as a remainder, however large, and the level goes to 2
        // only.
        Assert.Equal(
            (GameResult.None, 2, 100_000 - needed),
            (GameInfo.PrevGameResult, PlayerInfo.Level, PlayerInfo.Exp)
        );
    }
}
