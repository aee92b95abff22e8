/*
 * Plays or forces battles to their end and checks the result screens against the server's account.
 * The usual path is to read a Purse first, end the battle, wait for the Continue button, read the
 * amounts shown, and compare the account with the sum of the two. Other tests fill the static
 * results by hand and call EndGameRes, which needs no played battle. The snapshots are taken along
 * the way, after a Run that gives the screen time to build up.
 */
namespace Matchkeep.Tests;

public sealed class ResultTour
{
    [Fact]
    public void A_won_chapter_shows_what_the_server_paid_and_leads_through_its_chests_to_the_lobby()
    {
        using var game = Driver.InBattle(new() { Level = 20, Weapons = [9, 14, 27] });
        // Must be read before the battle ends, as the server pays for it then.
        var before = Purse.Of(game);
        game.FrameTime = 1 / 30f;

        game.PlayAs().PlayToEnd();
        game.WaitFor("UIResult/Continue").Run(1.3f).Snap("results/chapter-won");
        var shown = Purse.Shown(game, "UIResult");
        Assert.Equal("10", game.TextOf("UIResult/Waves"));
        Assert.Equal(Text("CLEAR_CHAPTER_001"), game.TextOf("UIResult/Best"));
        // Three chests are shown but only two are opened below. The third waits in a slot, which
        // is why the lobby has a caption on Slot2 at the end.
        Assert.Equal(3, game.FindAll("UIResult/Chest").Count());

        game.Click("Details").Run(1).Snap("results/details");
        // The expected best slot is worked out from the damage itself. Just one Best mark may
        // exist, and its parent must carry that slot's number as its name.
        var best = game.Side.slotInfos.MaxBy(slot => slot.damageStats)!;
        Assert.Equal($"{best.slotNumber}", Assert.Single(game.FindAll("PanelResultDetail/Best")).Parent!.Name);
        Assert.Contains($"{(long)best.damageStats}", game.TextsOf($"PanelResultDetail/{best.slotNumber}"));

        game.Click("Summary").Click("UIResult/Continue").Run(1.4f).Snap("results/level-up");
        Assert.Equal("2", game.TextOf("LevelUpResultPanel/Level"));
        game.Click("LevelUpResultPanel/Continue");
        var goldInChests = 0;
        foreach (var chest in (int[])[1, 2])
        {
            Assert.Equal($"chest/closed_{chest}", game.Find<Image>("OpenReward/Chest").Picture?.Path);
            game.TurnCards().Run(1.5f).Snap("results/chest");
            // Gold from chests is not part of the amount on the result screen, so it is summed
            // here and added to the expected purse.
            goldInChests += int.Parse(game.TextOf("OpenRewardAtOnce/Gold"));
            game.CloseReveal();
        }

        game.WaitForScene(SceneNames.Lobby);
        Assert.Equal(new(before.Gold + shown.Gold + goldInChests, before.Exp + shown.Exp), Purse.Of(game));
        // An emptied list shows that no reward is left to be revealed a second time.
        Assert.Empty(Reward.list);
        Assert.True(game.IsShown("Slot2/Caption"));
    }

    [Fact]
    public void The_tutorial_battle_shows_the_chests_that_it_opens_and_the_one_that_waits_in_a_slot()
    {
        using var game = Driver.InBattle(
            new()
            {
                Tutorial = true,
                Level = 20,
                Weapons = [9, 14, 27],
            }
        );
        // ToArray keeps the slots as they stood before the battle, for finding the newly filled
        // one afterwards.
        var slotsBefore = game.ReadAccount(player => player.ChestSlots.ToArray());
        game.FrameTime = 1 / 30f;

        game.PlayAs().PlayToEnd();
        game.WaitFor("UIResult/Continue").Run(1.3f).Snap("results/tutorial-won");
        var shown = game.FindAll("UIResult/Chest").Select(icon => ChestOf(icon.Get<Image>()!)).ToList();
        // Counted before Continue sets off the reveals. One reveal is not in lists, so two entries
        // there mean three reveals.
        var bundles = Reward.lists.Count + 1;
        game.Click("UIResult/Continue");
        // The level-up panel comes between the result and the chests, but only if a level was
        // gained.
        if (game.Run(1.4f).IsShown(nameof(LevelUpResultPanel)))
            game.Click("LevelUpResultPanel/Continue");
        List<int> given = [];
        for (var bundle = 0; bundle < bundles; bundle++)
        {
            // The chest has to be read before CloseReveal, which moves on to the next bundle or
            // the lobby.
            given.Add(ChestOf(game.WaitFor("OpenReward/Chest").Find<Image>("OpenReward/Chest")));
            game.CloseReveal();
        }
        game.WaitForScene(SceneNames.Lobby);

        var slots = game.ReadAccount(player => player.ChestSlots);
        // Adds the chests in slots that were empty before and are filled now. They go after the
        // opened ones because the result screen shows them in that order.
        given.AddRange(
            slots.Where((chest, slot) => slotsBefore[slot] is null && chest is not null).Select(c => c!.ChestId)
        );
        Assert.Equal(given, shown);
        Assert.Equal(3, shown.Count);
    }

    [Fact]
    public void A_lost_chapter_pays_for_its_waves()
    {
        using var game = Driver.InBattle(new() { Chapter = 3, Level = 20 });
        var before = Purse.Of(game);

        // One wave is cleared and the second is under way, so the screen must count 1.
        LoseAfterWaves(game, 1);
        game.WaitFor("UIResult/Continue").Run(1.3f).Snap("results/chapter-lost");

        var shown = Purse.Shown(game, "UIResult");
        Assert.Equal((Text("DEFEAT_TITLE_2"), "1"), (game.TextOf("UIResult/Title"), game.TextOf("UIResult/Waves")));
        Assert.False(game.IsShown("UIResult/Chest"));
        Assert.True(shown.Gold > 0);
        Assert.Equal(new(before.Gold + shown.Gold, before.Exp + shown.Exp), Purse.Of(game));
        game.Click("UIResult/Continue").WaitForScene(SceneNames.Lobby);
    }

    [Fact]
    public void A_tower_run_counts_up_its_score()
    {
        using var game = Driver.InBattle(new() { Tower = true, Level = 20 });
        var before = Purse.Of(game);

        LoseAfterWaves(game, 2);
        game.WaitFor("UIResultInfinity/Continue").Run(2.1f).Snap("results/tower");

        var shown = Purse.Shown(game, "UIResultInfinity");
        // The star row must show the ranked score held by the server, not one added up on the
        // game's side.
        Assert.Equal(
            $"{game.ReadAccount(player => player.Tower.Ranked.Score)}",
            game.TextOf("UIResultInfinity/star/Amount")
        );
        Assert.Equal("2", game.TextOf("UIResultInfinity/Waves"));
        Assert.Equal(new(before.Gold + shown.Gold, before.Exp + shown.Exp), Purse.Of(game));
        game.Click("UIResultInfinity/Continue").WaitForScene(SceneNames.Lobby);
    }

    [Fact]
    public void A_battle_that_ends_before_it_began_has_a_result_once_the_server_answers()
    {
        using var game = Driver.InBattle().SkipPick();
        GameController.Instance!.OnDead(false);

        // No time has run since OnDead, so its report finds the server stopped. The result stays
        // hidden until Yes on the notice sends the report again and an answer comes.
        game.StopServer().WaitFor("NoticePopup");
        Assert.False(game.IsShown("UIResult/Continue"));
        game.StartServer().Click("NoticePopup/Yes").WaitFor("UIResult/Continue").Run(1).Snap("results/nothing");

        Assert.Equal(new(0, 0), Purse.Shown(game, "UIResult"));
        game.Click("Details");
        // With no waves behind it, the battle must still give each rate as a plain 0.
        Assert.All(game.FindAll("PerSecond").Cast<Label>(), rate => Assert.Equal("0", rate.Text));
    }

    [Fact]
    public void More_chests_than_there_is_room_for_show_the_first_five()
    {
        using var game = Driver.InBattle().SkipPick();
        // Seven chests are put straight into the static result, and the screen may show only five
        // icons.
        ChapterResult.chestReward = [1, 2, 3, 4, 5, 6, 1];

        UIResult.Instance!.EndGameRes(0, null);

        Assert.Equal(5, game.Run(1.3f).Snap("results/many-chests").FindAll("UIResult/Chest").Count());
    }

    [Fact]
    public void A_refused_end_still_lets_the_player_back_to_the_lobby()
    {
        // With no chapter run in the account, the server has nothing to end and refuses the
        // report.
        using var game = Driver.InBattle().SkipPick().EditAccount(player => player.ChapterRun = null);

        GameController.Instance!.OnDead(false);

        // After the refusal the way back is WayOut, not the Continue button of a normal result.
        game.Click("NoticePopup/Yes").Click("UIResult/WayOut").WaitForScene(SceneNames.Lobby);
    }

    /// <summary>
    /// The sign stands apart from the number, so -12 trophies are shown as "- 12".
    /// </summary>
    [Theory]
    [InlineData(1, 30, "Player", "+ 30")]
    [InlineData(0, -12, "Rival", "- 12")]
    public void A_match_crowns_its_winner(int win, int trophies, string winner, string shown)
    {
        using var game = Driver.InBattle().SkipPick();
        // The rival and the static PVPResult values are filled in before EndGameRes, so the match
        // screen can be shown from an ordinary battle.
        NetworkManager.Instance!.pvpManager.SetPvPRivalData(
            Json.Parse("""{"opponentData":{"nick":"Marigold","level":7,"tier":3,"countryCode":"FR","thumId":"5"}}""")
        );
        (PVPResult.win, PVPResult.trophy, PVPResult.gold, PVPResult.exp, PVPResult.bp) = (win, trophies, 150, 20, 10);
        (PVPResult.rank, PVPResult.pvp_point) = (14, PVPInfo.pvpPointMax / 2);

        UIResultPVP.Instance!.EndGameRes(0, null);
        game.Run(2.7f).Snap($"results/pvp-{winner.ToLowerInvariant()}-wins");

        // Only one crown may be on screen, and it must be the one under the winner's side.
        Assert.True(Assert.Single(game.FindAll("Winner")) == game.Find($"{winner}/Winner"));
        Assert.Equal(shown, game.TextOf("UIResultPVP/trophy/Amount"));
        Assert.Equal("14", game.TextOf("UIResultPVP/ranking/Amount"));
    }

    [Fact]
    public void The_plain_screens_of_success_and_failure()
    {
        using var game = Driver.InBattle().SkipPick();
        var (success, fail) = (UISuccess.Instance!, UIFail.Instance!);

        success.Show(success.ShowClear);
        game.WaitFor("UISuccess/Level");
        success.PlayParticle();
        game.Run(1).Snap("results/plain-success");
        success.Hide();

        fail.Show();
        // TapToStart comes up between 1.4 and 1.6 seconds after Show, so an early tap cannot skip
        // the screen.
        Assert.False(game.Run(1.4f).IsShown("TapToStart"));
        Assert.True(game.Run(0.2f).Snap("results/plain-fail").IsShown("TapToStart"));
        fail.ShowGood();
        game.WaitFor("TapToStart", seconds: 1).Snap("results/plain-good");
        fail.ShowOutOfMoves();
        game.Run(1.6f).Snap("results/plain-out-of-moves").Click("TapToStart");
        // The tap removes the failure screen and leads to the pick of a battle.
        game.WaitUntil(() => !fail.Exists() && game.IsPicking);
    }

    /// <summary>
    /// Waves are numbered from 1, so clearing two means playing until wave 3 has begun. The defeat
    /// is then called directly once an enemy is there, which makes the number of cleared waves
    /// exact.
    /// </summary>
    static void LoseAfterWaves(Driver game, int waves)
    {
        game.FrameTime = 1 / 30f;
        game.PlayAs().PlayUntil(() => game.Side.waveManager.wave > waves).AwaitEnemy();
        GameController.Instance!.OnDead(false);
    }

    /// <summary>
    /// Takes the kind from the last character of the picture's path: "chest/closed_2" gives 2. This
    /// holds for kinds of one digit only.
    /// </summary>
    static int ChestOf(Image chest) => chest.Picture!.Path[^1] - '0';

    /// <summary>
    /// Expected words are looked up by key, so the tests do not depend on the wording.
    /// </summary>
    static string Text(string key) => qxJsonTable.getLocalData("Ingame_Lang", key);
}
