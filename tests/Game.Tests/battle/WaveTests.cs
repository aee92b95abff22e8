/*
 * Follows waves from the first pick through spawning, clearing and reporting to the next wave.
 * Most tests use ShortBattle, where a wave is over when its single enemy is gone, and then wait
 * for the wave number to rise, which needs the server's answer to the report. Some stop the server
 * to hold a wave in that gap and start it again to see the report sent anew. The rest check how
 * wave tables are chosen, loaded and matched.
 */
namespace Matchkeep.Tests;

public sealed class WaveTests
{
    /// <summary>
    /// The ways in which a wave's last enemy can leave the field, each of which has to finish the
    /// wave.
    /// </summary>
    public enum Exit
    {
        Killed,
        KilledAsItSpawns,
        RunsAway,
        ReachesTheCastle,
    }

    [Fact]
    public void The_first_wave_waits_for_the_pick_and_brings_its_moves()
    {
        using var game = Driver.InBattle();

        game.Run(5);
        // Five seconds without an answer to the pick must not start the wave or spawn anything.
        Assert.Equal((WaveState.READY, 0), (game.Waves.waveState, game.Waves.currentSpawnCount));

        game.Pick().WaitForEnemy();
        game.Run(1);
        Assert.Single(game.Side.info.abilities);
        Assert.Equal(game.Waves.newWaveInfo!.move, game.Side.board.move);
        Assert.Equal("1 / 10", game.TextOf("Hud/Wave"));
    }

    [Fact]
    public void A_wave_of_two_variants_takes_the_first_and_only_one_of_more_draws_its_variant()
    {
        // Seeded like the battle, this generator repeats the battle's draws beside it.
        var twin = new MersenneTwister(4);
        using var game = Driver
            .InBattle(
                new()
                {
                    Seed = 4,
                    EditWaves = waves =>
                    {
                        ShortBattle.OneEnemyEach()(waves);
                        // Cuts the first wave down to two variants, while the later waves keep all
                        // of theirs.
                        waves[0].waves.RemoveRange(2, waves[0].waves.Count - 2);
                    },
                }
            )
            .SkipPick();
        var table = WaveParse.WaveList.waves;
        Assert.Same(table[0].waves[0], game.Waves.newWaveInfo);

        game.WaitForEnemy().AsDead();
        game.SkipPicksUntil(() => game.Waves.wave == 2);

        // The second wave's variant is the one that the twin's first draw points to.
        Assert.Same(table[1].waves[twin.Range(0, table[1].waves.Count - 1)], game.Waves.newWaveInfo);
        // Equal next numbers show that both generators have drawn equally often: once for wave 2
        // and not at all for wave 1.
        Assert.Equal(twin.NextUInt(), game.Side.waveRandomGenerator.NextUInt());
    }

    [Theory]
    [InlineData(Exit.Killed)]
    [InlineData(Exit.KilledAsItSpawns)]
    [InlineData(Exit.RunsAway)]
    [InlineData(Exit.ReachesTheCastle)]
    public void A_wave_is_reported_once_however_its_last_enemy_leaves(Exit exit)
    {
        using var game = ShortBattle.Begin(new() { Tower = true, Level = 20 });
        var enemies = game.Side.enemyManager;

        if (exit == Exit.KilledAsItSpawns)
        {
            // Counts the wave's one enemy as spawned already, so the one made by hand is the last.
            // It dies and is cleared before any frame has run.
            game.Waves.currentSpawnCount = 1;
            enemies.SpawnEnemy(ShortBattle.Gloop, 1)!.AsDead();
            enemies.ClearDeadEnemy();
        }
        else if (exit == Exit.Killed)
            game.WaitForEnemy().AsDead();
        else if (exit == Exit.RunsAway)
            enemies.RemoveEnemy(game.WaitForEnemy());
        else
            game.WaitForEnemy().follower.Progress = 0.95;
        // The five extra seconds give a second report time to arrive, which would raise the tally
        // or the wave number.
        game.SkipPicksUntil(() => game.Waves.wave == 2).Run(5);

        Assert.Equal((2, WaveState.WAIT), (game.Waves.wave, game.Waves.waveState));
        Assert.Equal(1, game.ReadAccount(player => player.Tower.Run!.Tally.Waves));
    }

    /// <summary>
    /// An unhurt castle earns 20 on top of the 30 for the wave, and a single point of damage
    /// forfeits it.
    /// </summary>
    [Theory]
    [InlineData(0, 50)]
    [InlineData(1, 30)]
    public void A_wave_that_leaves_the_castle_unhurt_pays_a_bonus(int damage, int exp)
    {
        using var game = ShortBattle.Begin();
        // Removing the enemy keeps it from ever reaching the castle, so the damage is just that of
        // the case.
        game.Side.enemyManager.RemoveEnemy(game.WaitForEnemy());
        game.Side.castle.DecreaseHp(damage);

        game.WaitUntil(() => game.Waves.wave == 2);

        Assert.Equal(exp, PlayerInfoIngame.IngameExp);
        // The damage counter starts again from 0 with the new wave, so an old hit cannot cost the
        // next bonus.
        Assert.Equal(0, CastleManager.roundDamage);
    }

    [Fact]
    public void A_chapters_chest_drops_in_its_wave_and_not_again_in_the_tower()
    {
        using var game = ShortBattle.Begin();
        // Waves 1 to 4 must drop no chest; the one in wave 5 does.
        while (game.Waves.wave < 5)
            Assert.False(game.ClearWave().IsShown("ChestReward"));

        game.WaitForEnemy().AsDead();
        game.SkipPicksUntil(() => game.IsShown("ChestReward"));

        // The tower is entered within the same game, so a chest left over from the chapter would
        // show up here.
        game.EnterBattle(new() { Tower = true }).SkipPick();
        game.Waves.OnClearRound(0, null);
        Assert.False(game.IsShown("ChestReward"));
    }

    [Fact]
    public void A_report_that_gets_no_answer_is_sent_again_from_the_notice()
    {
        using var game = ShortBattle.Begin();
        game.StopServer().WaitForEnemy().AsDead();

        game.WaitFor("NoticePopup").Run(3);
        // The wave waits for its answer and does not move on by itself, even three seconds after
        // the notice.
        Assert.Equal(WaveState.WAIT_RESPONSE, game.Waves.waveState);

        game.StartServer().Click("NoticePopup/Yes").WaitUntil(() => game.Waves.wave == 2);
        // The report was sent twice, but the wave is counted once.
        Assert.Equal(1, game.ReadAccount(player => player.ChapterRun!.Waves));
    }

    [Fact]
    public void One_ok_sends_again_every_request_whose_notice_another_covered()
    {
        using var game = ShortBattle.Begin(new() { Tower = true });
        game.StopServer().WaitForEnemy().AsDead();
        game.WaitFor("NoticePopup");
        GameController.Instance!.OnDead(false);
        // Gives the notice for the defeat time to come up over the one for the cleared wave.
        game.Run(1.5f);

        game.StartServer().Click("NoticePopup/Yes").WaitFor("UIResultInfinity/Continue");
        // The result screen needs the report of the end and this count needs that of the wave, so
        // the one click must have sent both.
        Assert.Equal(1, game.ReadAccount(player => player.Tower.BestWave));
    }

    [Fact]
    public void The_tutorial_does_not_end_before_its_waves_have_come()
    {
        using var game = Driver.InBattle(new() { Tutorial = true });
        // Lets the requests under way finish first, so that stopping the server hits only those of
        // the reloaded battle.
        game.WaitForServer().StopServer();
        // With the table emptied, the reloaded scene has to ask the server for its waves.
        WaveParse.WaveList.waves.Clear();
        Scenes.Load(SceneNames.Battle);
        game.WaitFor("NoticePopup");

        game.Waves.TutorialDone();
        game.Run(3);
        // The early TutorialDone must neither end the battle nor start a wave that does not exist
        // yet.
        Assert.Equal((GameState.Playing, WaveState.TUTORIAL), (GameInfo.state, game.Waves.waveState));

        // TutorialDone is not called again: once the waves arrive, the earlier call takes effect
        // and the pick opens.
        game.StartServer().Click("NoticePopup/Yes").WaitUntil(() => game.IsPicking);
        Assert.Equal(10, game.Waves.waveCount);
        Assert.NotEqual(0, game.ReadAccount(player => player.TutorialStep));
    }

    [Fact]
    public void The_games_own_tables_give_the_waves_that_the_server_sends()
    {
        using var game = Driver.InBattle(new() { Chapter = 3 });

        // The game's table holds enemy levels relative to their wave, so a wave of level 4 with an
        // enemy of 2 gives 6. The server sends the sum. Chapter 3 is at index 2, and only the
        // first variant of each wave is compared.
        var own = GameInfo
            .Property.chapterList[2]
            .waves.SelectMany(wave =>
                wave.waves[0].enemyList.Select(enemy => (enemy.enemyId, wave.level + enemy.level, wave.waves[0].move))
            );
        var sent = WaveParse.WaveList.waves.SelectMany(wave =>
            wave.waves[0].enemyList.Select(enemy => (enemy.enemyId, enemy.level, wave.waves[0].move))
        );

        Assert.Equal(sent, own);
    }
}
