namespace Matchkeep;

// The messages of a match: handed to the delivery on the way out, and to their handlers, one a frame, on the way in.
public sealed partial class NetworkManager
{
    /// <summary>The answer to a request for the sequence number, which nothing advances.</summary>
    const int _packetSeq = 1;

    readonly Dictionary<PROTOCOL, Action<Json>> _protocolMap = [];
    volatile EventDelivery? delivery;
    bool _bDontSendPacket = true;
    bool _bPausePop;

    /// <summary>False without a connection and against the AI rival.</summary>
    public bool IsSending => Sender is not null;

    EventDelivery? Sender => _bDontSendPacket ? null : delivery;

    public void SendData(PROTOCOL protocol, Json info, bool bReturn = false) => Sender?.Send(protocol, info, bReturn);

    /// <summary>Sends a message that is applied on arrival, and neither acknowledged nor resent.</summary>
    public void SendDataNoSeq(PROTOCOL protocol, Json info) => Sender?.SendNoSeq(protocol, info);

    public void SetAsOffline() => _bDontSendPacket = true;

    public void AddProtocol(PROTOCOL protocol, Action<Json> handler) => _protocolMap[protocol] = handler;

    /// <summary>Holds the peer's further messages back while a replayed move settles.</summary>
    public void PausePop() => _bPausePop = true;

    public void StartPop() => _bPausePop = false;

    public void ClearQueue() => delivery?.Inbox.ClearQueue();

    public void PauseResendEvent() => delivery?.PauseResending(true);

    public void ResumeResendEvent() => delivery?.PauseResending(false);

    /// <summary>Asks the peer to send one of its events again.</summary>
    public void ReqPacket(int seq)
    {
        if (IsSending)
            Emit(PvpEvent.ReqPacket, PvpEvent.Numbered(seq));
    }

    public void ReqPacketSeq() => Emit(PvpEvent.ReqPacketSeq);

    public void ResPacketSeq() => Emit(PvpEvent.ResPacketSeq, PvpEvent.Numbered(_packetSeq));

    void StartDelivery(EventDelivery events, Peer peer)
    {
        events.Inbox.AddPeer(peer);
        events.Stuck += () =>
            AddMainThreadStuff(() =>
            {
                if (delivery == events)
                    LoseConnection();
            });
        events.StartResending(Time.Clock);
    }

    void ListenForEvents()
    {
        var executeImmediately = Deferred<Envelope>(Dispatch);
        var receiveLater = Deferred<Envelope>(packet => delivery?.Receive(packet));

        qx.SocketIO.On(PvpEvent.Event, text => OnEvent(Envelope.Parse(text)));
        qx.SocketIO.On(PvpEvent.EventAck, text => delivery?.Acknowledge(Json.Parse(text)["seq"].AsInt));
        qx.SocketIO.On(PvpEvent.ReqPacket, text => delivery?.ResendEventPacket(Json.Parse(text)["seq"].AsInt));

        void OnEvent(Envelope packet)
        {
            if (packet is { Seq: <= 0, Immediately: true })
                executeImmediately(packet);
            else if (packet.Seq <= 0)
                return;
            else if (delivery is { } events && events.Inbox.GetPeer(packet.Id) is not null)
                events.Receive(packet);
            // The battle start that introduces its sender may still be waiting for the main thread.
            else
                receiveLater(packet);
        }
    }

    void Pop()
    {
        if (_bPausePop || delivery?.Inbox.Next is not { } next)
            return;
        if (PVPManager.NeedsBattle(next.Type) && Battle?.Opponent is null)
            return;
        delivery.Inbox.Take();
        Dispatch(next);
    }

    void Dispatch(Envelope packet)
    {
        if (packet is { Type: { } type, Data.Exists: true } && _protocolMap.TryGetValue(type, out var handler))
            handler(packet.Data);
    }
}
