namespace Matchkeep.Tests;

/// <summary>Battles whose waves are a single enemy each, and the steps that tests take in them.</summary>
static class ShortBattle
{
    public const int Gloop = 1;
    public const int KingGloop = 9;

    /// <summary>Past the first pick, with no ability gained. The enemy is too tough for idle heroes to stop.</summary>
    public static Driver Begin(BattleSetup? battle = null, int enemyId = Gloop, int level = 500) =>
        Driver.InBattle((battle ?? new()) with { EditWaves = OneEnemyEach(enemyId, level) }).SkipPick();

    public static Action<List<WaveParse.Waves>> OneEnemyEach(int enemyId = Gloop, int level = 1) =>
        waves =>
        {
            foreach (var variant in waves.SelectMany(wave => wave.waves))
                variant.enemyList =
                [
                    new()
                    {
                        enemyId = enemyId,
                        level = level,
                        interval = 0.1f,
                    },
                ];
        };

    extension(Driver game)
    {
        public WaveManager Waves => game.Side.waveManager;

        public Enemy WaitForEnemy()
        {
            game.WaitUntil(() => game.Side.enemyManager.FindForwardEnemy() is not null);
            return game.Side.enemyManager.FindForwardEnemy()!;
        }

        /// <summary>Turns down every pick that opens on the way.</summary>
        public Driver SkipPicksUntil(Func<bool> condition, float seconds = 30) =>
            game.WaitUntil(
                () =>
                {
                    if (game.IsPicking)
                        game.SkipPick();
                    return condition();
                },
                seconds
            );

        public Driver ClearWave()
        {
            var wave = game.Waves.wave;
            game.WaitForEnemy().AsDead();
            return game.SkipPicksUntil(() => game.Waves.wave > wave || !GameInfo.IsPlaying);
        }
    }
}
