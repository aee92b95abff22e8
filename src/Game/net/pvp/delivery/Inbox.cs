namespace Matchkeep.QM.PVP;

/// <summary>Puts the received events back in their sender's order and queues each of them once. Safe on any thread.</summary>
public sealed class Inbox
{
    readonly Lock receiveLock = new();
    readonly Dictionary<string, Peer> peers = [];
    readonly Queue<Envelope> _dataQ = [];

    /// <summary>The oldest queued event, which stays in the queue.</summary>
    public Envelope? Next
    {
        get
        {
            lock (receiveLock)
                return _dataQ.TryPeek(out var packet) ? packet : null;
        }
    }

    public void AddPeer(Peer peer)
    {
        lock (receiveLock)
            peers.TryAdd(peer.id, peer);
    }

    public Peer? GetPeer(string id)
    {
        lock (receiveLock)
            return peers.GetValueOrDefault(id);
    }

    /// <summary>Takes in a numbered event. Copies, the own events and those of strangers are dropped.</summary>
    public void InsertEventPacket(Envelope packet)
    {
        lock (receiveLock)
        {
            if (GetPeer(packet.Id) is not { isMine: false } sender || !sender.AddPacket(packet.Seq, packet))
                return;
            if (packet.Immediately)
                Push(packet);
            UpdateQ();
        }
    }

    public Envelope? Take()
    {
        lock (receiveLock)
            return _dataQ.TryDequeue(out var packet) ? packet : null;
    }

    public void ClearQueue()
    {
        lock (receiveLock)
            _dataQ.Clear();
    }

    void UpdateQ()
    {
        foreach (var sender in peers.Values.Where(peer => !peer.isMine))
            sender.PushToDataQ(Push);
    }

    void Push(Envelope packet) => _dataQ.Enqueue(packet);
}
