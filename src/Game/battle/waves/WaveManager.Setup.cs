/*
 * Prepares each wave when OnFrame finds the machine in SETUP. SetUpWave advances wave, draws a
 * variant from the server's waves or the game's own tables, resets the counters and the board, and
 * moves to READY. LeadIntoWave then starts the spawning at once, after the first wave's ability
 * pick, or in PvP leaves it to PassSetupBarrier, which OnFrame calls in READY until no side is
 * left to wait for. A draw that yields no enemies ends the battle as a success for this device's
 * side.
 */
namespace Matchkeep;

// Choosing the next wave and getting the side ready for it.
public sealed partial class WaveManager
{
    ChapterInfo? chapterInfo;

    /// <summary>The wave's variant, when waves come from the server.</summary>
    public WaveParse.WaveInfo? newWaveInfo { get; private set; }

    /// <summary>The wave's variant, when waves come from the game's own tables.</summary>
    public WaveInfo? waveInfo { get; private set; }
    public int waveLevel { get; private set; }

    static int ChapterNumber => Chapter.currentChapter?.chapter ?? 1;

    /// <summary>Draws one of the wave's variants; none beyond the last wave.</summary>
    public WaveParse.WaveInfo? GetCurrentWaveInfoWaveParse() =>
        WaveParse.WaveList.waves.ElementAtOrDefault(wave - 1)?.waves.RandomPick(player.waveRandomGenerator);

    /// <inheritdoc cref="GetCurrentWaveInfoWaveParse"/>
    public WaveInfo? GetCurrentWaveInfo() =>
        chapterInfo?.waves.ElementAtOrDefault(wave - 1)?.waves.RandomPick(player.waveRandomGenerator);

    public int GetCurrentWaveLevel() => chapterInfo?.waves.ElementAtOrDefault(wave - 1)?.level ?? 1;

    /// <summary>
    /// Chapter numbers count from 1 and the list from 0, so chapter 3 reads chapterList[2].
    /// </summary>
    static ChapterInfo ChapterAsset() =>
        GameController.IsChapter
            ? GameInfo.Property.chapterList[ChapterNumber - 1]
            : GameInfo.Property.endlessTowerList[0];

    void SetUpWave()
    {
        wave++;
        (enemyCount, var moves) = GameInfo.Property.waveParseType switch
        {
            WaveParseType.Server => DrawServerWave(),
            WaveParseType.Property => DrawOwnWave(),
            _ => (0, 0),
        };
        // SPAWNING ends when this equals enemyCount, so the last wave's count must not carry over.
        currentSpawnCount = 0;

        if (player.IsMe)
        {
            if (enemyCount == 0)
            {
                GameController.Instance!.OnSuccess();
                return;
            }
            // PerfectStreak reads this static total once the wave is cleared, so each wave has to
            // start from zero.
            CastleManager.roundDamage = 0;
            Hud.UpdateWave(wave, waveCount);
        }

        player.board.move = 0;
        player.board.IncreaseMoveCount(moves);
        player.board.ClearRemoveTargetBlocks();
        (waveTime, waveScore, isWrappingUp, delayWaitExp) = (0, 0, false, ClearHold);
        // Set before LeadIntoWave, which may start the spawning; written afterwards, it would undo
        // that step.
        waveState = WaveState.READY;
        player.board.ResetHintArrow();
        LeadIntoWave();
    }

    (int Enemies, int Moves) DrawServerWave()
    {
        // Drawn once and kept, because another call could pick a different variant of the same
        // wave.
        newWaveInfo = GetCurrentWaveInfoWaveParse();
        if (newWaveInfo is not { enemyList: [var first, ..] } variant)
            return default;
        (waveLevel, waveCount) = (first.level, WaveParse.WaveList.waves.Count);
        player.info.ablility_lv =
            GameController.IsChapter && Chapter.currentChapter is { } chapter ? chapter.ability_lv : variant.ability_lv;
        return (variant.enemyList.Count, variant.move);
    }

    (int Enemies, int Moves) DrawOwnWave()
    {
        waveInfo = GetCurrentWaveInfo();
        // A variant can only come out of a non-null chapterInfo, so past this check chapterInfo is
        // safe to dereference.
        if (waveInfo is null)
            return default;
        (waveLevel, waveCount) = (GetCurrentWaveLevel(), chapterInfo!.RoundCount);
        return (waveInfo.enemyList.Count, waveInfo.move);
    }

    void LeadIntoWave()
    {
        if (player.IsAI)
            player.OnUpdateAILevel();
        // The spawning is started through the shared PlayerManager, so one side alone may go on
        // from here.
        if (!player.IsMe)
            return;

        if (GameController.IsPVP)
            qxUtil.DelayCallback(0, () => Hud.ShowAbilitySelectMultiPlay(null));
        else if (wave == 1)
            qxUtil.DelayCallback(0, () => Hud.ShowAbilitySelect(Sides.OnBeginSpawn));
        else
            Sides.OnBeginSpawn();
    }

    static void PassSetupBarrier()
    {
        if (!Sides.players.TrueForAll(side => side.IsAI || side.bSetupReady))
            return;
        // Lowered before the spawning starts, so that the next wave's barrier waits for new
        // reports.
        Sides.players.ForEach(side => side.bSetupReady = false);
        Sides.OnBeginSpawn();
    }
}
