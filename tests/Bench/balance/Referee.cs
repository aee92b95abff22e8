/*
 * Runs one trial from start to finish and boils it down to an outcome. Oversee turns the trial
 * into a battle, attaches a Referee to the player's side and lets the driver play to the end or to
 * the time limit. Meanwhile OnLateFrame adds to the tallies, which Verdict reads once play has
 * stopped.
 */
namespace Matchkeep.Bench;

/// <summary>Stages a trial in the real game, and watches every frame of it.</summary>
sealed class Referee(Driver game, Trial trial) : Component
{
    const float FrameSeconds = 1 / 30f;
    const float LongestBattle = 2 * 3600;

    readonly List<double> waveSeconds = [];

    /// <summary>The hit points that each enemy on the field had a frame ago.</summary>
    readonly List<(Enemy Enemy, float Hp)> lastSeen = [];
    double destroyed;
    double? firstKill;

    public static Outcome Oversee(Trial trial)
    {
        var battle = new BattleSetup
        {
            Chapter = trial.Chapter,
            Tower = trial.Ground == Ground.Tower,
            Weapons = trial.Deck.Weapons,
            Castle = trial.Deck.Castle,
            Levels = trial.Deck.Levels,
            Seed = trial.Seed,
            EditWaves = trial.Ground == Ground.Gauntlet ? Gauntlet.Line : null,
        };
        using var game = trial.Ground == Ground.Arena ? Driver.InMatch(battle) : Driver.InBattle(battle);
        game.FrameTime = FrameSeconds;
        if (trial.Ground == Ground.Gauntlet)
            Gauntlet.Begin(game, trial.Ability);

        // Attached before play begins, so that the tallies start with the first frame played.
        var referee = game.Side.Node.Add(new Referee(game, trial));
        game.PlayAs(trial.Prowess, trial.Seed).PlayToEnd(LongestBattle);
        return referee.Verdict();
    }

    protected override void OnLateFrame()
    {
        if (game.Side.IsPlaying)
            CountTime(game.Side.waveManager.wave);
        // Comes after CountTime, so that the time of a first kill includes the current frame.
        CountLosses();
        if (trial.Ground == Ground.Arena)
            game.Rival.enemyManager.FindForwardEnemy()?.AsDead();
        if (trial.Ground == Ground.Gauntlet)
            Gauntlet.HoldCastle(game.Side.castle);
    }

    void CountTime(int wave)
    {
        // A wave number that jumps ahead leaves zeros for the waves between, which keeps index and
        // wave in step.
        while (waveSeconds.Count < wave)
            waveSeconds.Add(0);
        waveSeconds[^1] += Time.Delta;
    }

    void CountLosses()
    {
        // An enemy that falls from 50 to 20 adds 30. The held references still reach enemies that
        // have since left the list.
        foreach (var (enemy, hp) in lastSeen)
        {
            if (enemy.state != EnemyState.DeadAsCollide)
                destroyed += hp - enemy.hp;
            if (enemy.state == EnemyState.Dead)
                firstKill ??= waveSeconds.Sum();
        }
        lastSeen.Clear();
        foreach (var enemy in game.Side.enemyManager.enemyList)
            lastSeen.Add((enemy, enemy.hp));
    }

    Outcome Verdict()
    {
        var castle = game.Side.castle;
        // Without a kill, the whole fighting time stands in for the first one.
        return new(
            Won: !castle.IsDead,
            game.Side.waveManager.wave,
            [.. waveSeconds],
            CastleLeft: (double)castle.hp / castle.maxHp,
            destroyed,
            firstKill ?? waveSeconds.Sum()
        );
    }
}
