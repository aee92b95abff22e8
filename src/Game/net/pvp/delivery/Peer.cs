namespace Matchkeep.QM.PVP;

/// <summary>One participant of a match, with the numbered events that they have sent.</summary>
public sealed class Peer
{
    public readonly Dictionary<int, Envelope> packetList = [];
    public string id = "";
    public bool isHost;
    public bool isMine;

    /// <summary>The next number to send (own peer) or to release (the opponent).</summary>
    public int packetSeq = 1;

    /// <summary>Stores an event, unless its number already has one.</summary>
    public bool AddPacket(int seq, Envelope packet) => packetList.TryAdd(seq, packet);

    /// <summary>Releases the stored events in order, up to the first number that is missing.</summary>
    public void PushToDataQ(Action<Envelope> push)
    {
        for (; packetList.TryGetValue(packetSeq, out var packet); packetSeq++)
            if (!packet.Immediately)
                push(packet);
    }
}
