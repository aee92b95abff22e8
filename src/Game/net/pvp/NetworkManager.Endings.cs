namespace Matchkeep;

// The ways a match ends before a castle has fallen.
public sealed partial class NetworkManager
{
    bool _bBattleOver;
    bool _bLostOpponent;

    public bool bLostOpponent => _bLostOpponent;

    bool IsMatchRunning => _matchStart && !_bBattleOver;

    public bool IsLostOpponent() => _bLostOpponent;

    public bool IsBattleOver() => _bBattleOver;

    public void Giveup()
    {
        Emit(PvpEvent.Giveup);
        _bBattleOver = true;
    }

    /// <summary>Tells the relay that this device is done with the match; its answer closes the connection.</summary>
    public void BattleOver()
    {
        Emit(PvpEvent.BattleOver);
        _bBattleOver = true;
    }

    public void Surrender()
    {
        Giveup();
        Battle?.Interrupt(Interruption.Surrender);
        PVPResult.win = 0;
        qxUtil.DelayCallback(NoticeDelay, () => Battle?.OnDead(false));
    }

    public void ShowNetworkErrorPopup() =>
        qxUtil.DelayCallback(
            NoticeDelay,
            () =>
            {
                // A battle that has its outcome needs no connection, and must not be surrendered after the fact.
                if (Battle is not { IsMultiPlay: true, IsGameOver: false } battle || _bLostOpponent)
                    return;
                battle.Interrupt(Interruption.NetworkError);
                battle.ShowNoticePopup(qxJsonTable.getLocalData("Error_Lang", "NETWORK_LOST_CONNECT_2"), Surrender);
            }
        );

    public void ShowBattleLostOpponentPopup()
    {
        _bLostOpponent = true;
        PauseResendEvent();
        Battle?.Interrupt(Interruption.LostOpponent);
        qxUtil.DelayCallback(
            NoticeDelay,
            () => Battle?.ShowNoticePopup(qxJsonTable.getLocalData("Ingame_Lang", "WIN_ALREDAY_2"), TakeWin)
        );
    }

    /// <summary>Notes the opponent's loss, and ends a connection whose loading handshake can no longer come.</summary>
    public void OnBattleLostOpponentPopup()
    {
        _bLostOpponent = true;
        if (!_bLoadingDone)
            DisconnectServer();
    }

    void OnLostOpponent()
    {
        if (_bLostOpponent)
            return;
        _bLostOpponent = true;
        PauseResendEvent();
        if (!_bBattleOver && Battle is { IsMultiPlay: true, IsGameOver: false })
            ShowBattleLostOpponentPopup();
    }

    void TakeWin()
    {
        PVPResult.win = 1;
        Battle?.OnDead(false);
    }

    /// <summary>Gives the connection up, and says so unless the match was decided anyway.</summary>
    void LoseConnection()
    {
        var decided = _bLostOpponent || _bBattleOver;
        DisconnectServer();
        if (!decided)
            ShowNetworkErrorPopup();
    }
}
