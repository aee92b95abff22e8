namespace Matchkeep;

// From the last enemy's end to the next wave's set-up.
public sealed partial class WaveManager
{
    /// <summary>The seconds for which every side has to stay clear.</summary>
    const float ClearHold = 0.5f;
    const float ReportDelay = 1.5f;
    const float ChestShowTime = 2;

    float delayWaitExp;

    /// <summary>The experience and the report of this wave are on their way.</summary>
    bool isWrappingUp;

    static bool IsPerfectClear => CastleManager.roundDamage <= 0;

    /// <summary>Pays the wave's experience out of its last enemy, and then reports the wave.</summary>
    public void ShowExpAni(Enemy enemy) => WrapUp(enemy.Node.Position);

    public void SendWaveResult()
    {
        if (!player.IsMe || GameController.Instance!.IsGameOver)
            return;
        Enter(WaveState.WAIT_RESPONSE);
        var variant = newWaveInfo?.waveSubNumber ?? 1;
        if (GameController.IsPVP)
        {
            player.bClearWave = true;
            PVPManager.Instance?.ClearWave();
        }
        else if (GameController.IsChapter)
            QM.Http.Chapter.ClearRound(ChapterNumber, wave, variant, OnClearRound);
        else if (GameController.IsInfinity)
            QM.Http.InfinityTower.ClearWave((int)(waveTime * 1000), waveScore / 100, variant, OnClearRound);
    }

    /// <summary>After a failure the side stays where it is: the request is sent again, or the player leaves.</summary>
    public void OnClearRound(int errorCode, string? data)
    {
        if (errorCode > 0 || !this.Exists())
            return;
        if (player.IsMe && wave >= waveCount)
        {
            Enter(WaveState.CLEAR);
            GameController.Instance!.OnSuccess();
            return;
        }
        qxUtil.DelayCallback(ShowChestReward() ? ChestShowTime : 0, FinishWave);
    }

    /// <summary>Drops the chest that the server has just granted, if any.</summary>
    public bool ShowChestReward()
    {
        // The last chapter's answer stays in the record, and must not drop again in another mode.
        if (!GameController.IsChapter || ChapterResult.clearWaveBoxId <= 0)
            return false;
        ChestReward.Drop(ChapterResult.clearWaveBoxId, player.enemyManager.enemyCenter);
        return true;
    }

    void CheckClear()
    {
        var isClear = true;
        foreach (var side in Sides.players)
            isClear &= side.waveManager.UpdateBlinder() && !side.board.isBlockMove;

        delayWaitExp = isClear ? delayWaitExp - Time.Delta : ClearHold;
        if (delayWaitExp > 0)
            return;

        waveState = WaveState.WAIT_EXP;
        scenery?.Calm();
        if (GameController.IsPVP)
            SendWaveResult();
        else // The last enemy may have run away, or died before the wave was all out.
            WrapUp(player.enemyManager.enemyCenter.Position);
    }

    /// <summary>Covers the board while the side has nothing left to fight, and says whether that is so.</summary>
    bool UpdateBlinder()
    {
        var board = player.board;
        if (IsClearWave && !board.bBlockingTouch)
            board.ShowBlinder();
        else if (player.enemyManager.enemyList.Count > 0 && board.bBlockingTouch)
            board.HideBlinder();
        return IsClearWave;
    }

    void WrapUp(Vector3 origin)
    {
        if (isWrappingUp)
            return;
        isWrappingUp = true;
        if (PlayerInfoIngame.IsMaxLevelIngame)
            qxUtil.DelayCallback(ReportDelay, SendWaveResult);
        else
            StartRoutine(ExpOrbs.Fly(origin, WaveExp, OnExpArrived));
    }

    static int WaveExp() =>
        Chapter.currentChapter is { } chapter ? chapter.round_exp + (IsPerfectClear ? chapter.round_exp_bonus : 0) : 0;

    void OnExpArrived(int exp)
    {
        qxUtil.DelayCallback(0.3f, () => player.info.IncreaseExp(exp, bAnimate: true, 0.5f));
        qxUtil.DelayCallback(ReportDelay, SendWaveResult);
    }

    static void PassClearBarrier()
    {
        if (!Sides.players.TrueForAll(side => side.IsAI || side.bClearWave))
            return;
        foreach (var side in Sides.players)
        {
            side.bClearWave = false;
            side.waveManager.OnClearRound(0, null);
        }
    }

    void FinishWave()
    {
        Enter(WaveState.SETUP);
        scenery?.Calm();
        var abilities = player.info.abilities;
        if (IsPerfectClear)
            abilities.ForEach(ability => ability.OnRoundPerfectClear(player, null));
        abilities.ForEach(ability => ability.OnRoundClear(player, null));
    }
}
