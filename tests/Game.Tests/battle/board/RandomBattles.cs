/*
 * Runs many random battles in one launched game. For each seed Fight enters a battle, plays it to
 * its end and returns the moves made, and the total guards against battles that pass because
 * nobody played. The seed feeds the battle, the dice for deck and enemies, and the player's input,
 * so a failure can be repeated from its number.
 */
namespace Matchkeep.Tests;

/// <summary>
/// Short seeded battles under random input, each with another deck and other enemies. None may hang or log a fault,
/// and every settled board must be sound. The classes below share the seeds out, so that they run side by side.
/// </summary>
public abstract class RandomBattles(int firstSeed, int count, int framesPerSecond)
{
    const int WaveCount = 2;
    const int EnemiesPerWave = 3;

    [Fact]
    public void No_battle_hangs_or_leaves_a_broken_board()
    {
        using var game = Driver.Launch();
        game.FrameTime = 1f / framesPerSecond;
        var moves = 0;

        foreach (var seed in Enumerable.Range(firstSeed, count))
        {
            try
            {
                moves += Fight(game, seed);
            }
            catch (Exception fault)
            {
                // Puts the seed into the message, as one test covers dozens of battles.
                throw new DriverException($"Seed {seed}: {fault}");
            }
        }

        Assert.True(moves > 5 * count, $"Only {moves} moves were made");
    }

    static int Fight(Driver game, int seed)
    {
        var dice = new Random(seed);
        // Takes one weapon from each class, with ids 1 to 10 for the first class and 41 to 50 for
        // the fifth. The order of the dice calls is part of the seed's meaning: another call in
        // between changes every battle.
        game.EnterBattle(
            new()
            {
                Seed = seed,
                Weapons = [.. Enumerable.Range(0, 5).Select(heroClass => 10 * heroClass + dice.Next(1, 11))],
                Castle = dice.Next(1, 6),
                EditWaves = waves => Shorten(waves, dice),
            }
        );
        EnemyManager.enemySpeedRate = 4;

        // Starting as busy has the first settled board checked too. After that the check runs just
        // in the frame where the board turns from busy to idle.
        var wasBusy = true;
        var player = game.PlayAs(Prowess.Random, seed);
        player.PlayUntil(
            () =>
            {
                if (wasBusy && !BattlePlayer.Board.IsBusy)
                    BoardTest.AssertSettled();
                wasBusy = BattlePlayer.Board.IsBusy;
                return BattlePlayer.IsOver;
            },
            seconds: 180
        );
        return player.MovesMade;
    }

    static void Shorten(List<WaveParse.Waves> waves, Random dice)
    {
        // Needs at least two waves, and three enemies in each variant; with fewer, RemoveRange
        // gets a negative count and throws.
        waves.RemoveRange(WaveCount, waves.Count - WaveCount);
        foreach (var variant in waves.SelectMany(wave => wave.waves))
        {
            variant.enemyList.RemoveRange(EnemiesPerWave, variant.enemyList.Count - EnemiesPerWave);
            foreach (var enemy in variant.enemyList)
                (enemy.enemyId, enemy.interval) = (dice.Next(QM.Data.EnemyList.list.Count) + 1, 0.4f);
        }
    }
}

/// <summary>
/// The five classes cover seeds 1 to 200 without overlap: up to 50, 100, 135, 170 and 200. A new
/// class should start at 201.
/// </summary>
public class RandomBattlesAt30() : RandomBattles(firstSeed: 1, count: 50, framesPerSecond: 30);

public class MoreRandomBattlesAt30() : RandomBattles(firstSeed: 51, count: 50, framesPerSecond: 30);

public class RandomBattlesAt60() : RandomBattles(firstSeed: 101, count: 35, framesPerSecond: 60);

public class MoreRandomBattlesAt60() : RandomBattles(firstSeed: 136, count: 35, framesPerSecond: 60);

public class RandomBattlesAt144() : RandomBattles(firstSeed: 171, count: 30, framesPerSecond: 144);
