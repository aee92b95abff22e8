/*
 * Keeps watch over the connection by ping and by device address, and decides whether a broken line
 * is mended or given up. During a running match, OnClose starts an attempt on a new socket, and
 * TimeReconnection starts the next one unless OnAuth has ended the attempt in time. In other
 * cases, or once the attempts are used up, GiveSocketUp leads to LoseConnection.
 */
namespace Matchkeep;

// Noticing that the line is dead, and getting back into a running match.
public sealed partial class NetworkManager
{
    const int MaxAttempts = 11;
    /// <summary>
    /// Errors and attempts raise the same counter, which OnAuth sets back to 0. Ten errors are
    /// tolerated if no attempt is made, and fewer once attempts have used up part of the count.
    /// </summary>
    const int MaxToleratedErrors = 10;
    const float SecondsPerAttempt = 1;

    const string PingId = "PING";
    const string WaitPongId = "WAIT_PONG";
    const float PingInterval = 10;
    const float PongPatience = 15;

    readonly AddressWatch addressWatch = new(AddressWatch.GetMyIP);
    int _attemptCount;
    bool bTryReconnect;
    float fReconnectInterval;
    Tween? pongDeadline;

    /// <summary>A peer's messages can arrive: there is one, and the line is not being mended.</summary>
    public bool IsLineUp => IsSending && !bTryReconnect && !_disconnected;

    public bool AwaitsPong => pongDeadline is { IsAlive: true };

    public void Reconnect() => OnClose(SocketEvent.TransportClose);

    public void PingOn() => Ping();

    public void PingOff() => Tweens.Kill(PingId);

    void Ping()
    {
        if (!IsConnected())
            return;
        Emit(PvpEvent.Ping);
        pongDeadline = Tweens.Delay(PongPatience, ShowNetworkErrorPopup).Named(WaitPongId);
    }

    void Pong()
    {
        Tweens.Kill(WaitPongId);
        // A ping sent on resuming can be answered while an earlier one is still scheduled.
        // Dropping that one keeps a single chain of pings.
        PingOff();
        Tweens.Delay(PingInterval, Ping).Named(PingId);
    }

    void OnClose(string reason)
    {
        if (reason == SocketEvent.TransportError || bTryReconnect || _disconnected)
            return;
        if (reason == SocketEvent.TransportClose && IsMatchRunning && _attemptCount < MaxAttempts)
            StartAttempt();
        else
            GiveSocketUp();
    }

    void OnError()
    {
        if (_disconnected)
            return;
        if (IsMatchRunning && _attemptCount < MaxToleratedErrors)
            _attemptCount++;
        else
            LoseConnection();
    }

    void StartAttempt()
    {
        (bTryReconnect, fReconnectInterval) = (true, SecondsPerAttempt);
        _attemptCount++;
        qx.SocketIO.Disconnect();
        Connect();
    }

    void OnReconnected()
    {
        bTryReconnect = false;
        Ping();
        // Handshakes are not resent like events, and this one may have gone down with the line.
        if (enteredScene && !_bEnterIngameDone)
            EenterInGameScene();
    }

    void GiveSocketUp()
    {
        _disconnected = true;
        qx.SocketIO.Release();
        ClearQueue();
        // If another socket has been opened before the delay ends, the number differs and the new
        // connection is left alone.
        var released = socketNumber;
        qxUtil.DelayCallback(
            NoticeDelay,
            () =>
            {
                if (released == socketNumber)
                    LoseConnection();
            }
        );
    }

    void TimeReconnection()
    {
        if (!bTryReconnect || (fReconnectInterval -= Time.Delta) > 0)
            return;
        // OnClose ignores calls while this flag is set, so it must drop first or no further
        // attempt would start.
        bTryReconnect = false;
        Reconnect();
    }

    void WatchAddress()
    {
        if (!IsConnected() || !addressWatch.HasChanged(Time.Delta))
            return;
        Log.Warning("Detect network switching!!!");
        Reconnect();
    }
}
