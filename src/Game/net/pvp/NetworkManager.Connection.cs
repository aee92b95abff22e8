namespace Matchkeep;

// Opening, authenticating and ending the PvP connection.
public sealed partial class NetworkManager
{
    const float NoticeDelay = 0.1f;

    Action<int>? _connectCallback;
    bool _isAuth;
    bool _disconnected = true;

    /// <summary>Counts the sockets, so that work which an earlier one left for the main thread can be told apart.</summary>
    int socketNumber;

    public PVPManager pvpManager => field ??= Node.Add(new PVPManager(this));

    public static bool IsConnected() => qx.SocketIO.IsConnected();

    /// <param name="callback">Told 0 once the relay has accepted the session key, or at once on an open socket.</param>
    public void ConnectServer(Action<int>? callback)
    {
        var myId = IsConnected() ? delivery?.myPeer.id : null;
        Clear();
        _bBattleOver = _isAuth = false;
        if (myId is not null)
            BecomePeer(myId);
        _connectCallback = callback;
        addressWatch.Restart();
        pvpManager.Init();
        if (IsConnected())
            callback?.Invoke(0);
        else
            Connect();
    }

    /// <summary>Leaves the match and closes the socket. Safe to call at any time.</summary>
    public void DisconnectServer()
    {
        delivery?.Dispose();
        if (IsConnected())
        {
            Emit(PvpEvent.Disconnect, "");
            qx.SocketIO.Disconnect();
            socketNumber++;
            _bBattleOver = true;
            Clear();
        }
        (_attemptCount, bTryReconnect) = (0, false);
        PingOff();
        Tweens.Kill(WaitPongId);
    }

    protected override void OnFrame()
    {
        RunMainThreadStuff();
        Pop();
        WatchAddress();
        TimeReconnection();
    }

    protected override void OnDestroyed()
    {
        // A second copy that removes itself has no connection, and must not end the first one's.
        if (socketNumber > 0)
            DisconnectServer();
        base.OnDestroyed();
    }

    static void Emit(string name, string data = PvpEvent.NoData) => qx.SocketIO.Emit(name, data);

    void Clear()
    {
        _disconnected = _bDontSendPacket = _matchStart = _bLostOpponent = false;
        _bLoadingDone = _bEnterIngameDone = enteredScene = _bPausePop = false;
        _protocolMap.Clear();
        delivery?.Dispose();
        delivery = null;
        opponent = null;
    }

    void Connect()
    {
        socketNumber++;
        qx.SocketIO.Connect(_addrLeagueServer, QM.Data.Account.CSCode, Listen);
    }

    void Listen()
    {
        OnMainThread(SocketEvent.Connect, _ => Auth());
        OnMainThread(SocketEvent.Disconnect, OnClose);
        OnMainThread(SocketEvent.Error, _ => OnError());
        OnMainThread(PvpEvent.Auth, OnAuth);
        OnMainThread(PvpEvent.BattleStart, OnBattleStart);
        OnMainThread(PvpEvent.LoadingDone, _ => OnLoadingDone());
        OnMainThread(PvpEvent.EnterScene, _ => OnEnterInGameScene());
        OnMainThread(PvpEvent.LostOpponent, _ => OnLostOpponent());
        OnMainThread(PvpEvent.BattleOver, _ => DisconnectServer());
        OnMainThread(PvpEvent.Pong, _ => Pong());
        ListenForEvents();
    }

    void Auth()
    {
        List<(string, Json)> members = [("version", _version), ("sessionKey", _sessionKey)];
        if (_isAuth)
            members.Add(("reconnect", true));
        Emit(PvpEvent.Auth, Json.Object(members).ToString());
    }

    void OnAuth(string reply)
    {
        if (bTryReconnect)
            OnReconnected();
        _attemptCount = 0;
        if (_isAuth)
            return;
        BecomePeer(Json.Parse(reply)["id"].AsText);
        _connectCallback?.Invoke(0);
    }

    void BecomePeer(string id)
    {
        _isAuth = true;
        delivery = new(id, qx.SocketIO.Emit);
    }
}
