namespace Matchkeep.QM.PVP;

/// <summary>Numbers the own events and keeps them until they are acknowledged. Safe on any thread.</summary>
public sealed class Outbox(Peer myPeer)
{
    public const int MaxResends = 10;

    // Longer than the relay waits, so this only ends a match whose events the relay never heard of.
    const int PassesUntilHopeless = 20;

    readonly Lock resendLock = new();
    readonly SortedDictionary<int, ResendEventInfo> resendEventList = [];

    /// <summary>An event has stayed unacknowledged long after its last resend.</summary>
    public bool IsStuck
    {
        get
        {
            lock (resendLock)
                return resendEventList.Values.Any(waiting => waiting.Passes >= PassesUntilHopeless);
        }
    }

    public Envelope Add(PROTOCOL type, Json data, bool bReturn)
    {
        lock (resendLock)
        {
            var packet = new Envelope(myPeer.id, myPeer.packetSeq++, type, data, Immediately: bReturn, bReturn);
            myPeer.AddPacket(packet.Seq, packet);
            resendEventList[packet.Seq] = new();
            return packet;
        }
    }

    public void Acknowledge(int seq)
    {
        lock (resendLock)
            resendEventList.Remove(seq);
    }

    public Envelope? Find(int seq)
    {
        lock (resendLock)
            return myPeer.packetList.GetValueOrDefault(seq);
    }

    /// <summary>Counts one pass, and gives the numbers that are to be sent again in it.</summary>
    public List<int> TakeResends()
    {
        lock (resendLock)
        {
            foreach (var waiting in resendEventList.Values)
                waiting.Passes++;
            return [.. resendEventList.Where(waiting => waiting.Value.Passes <= MaxResends).Select(due => due.Key)];
        }
    }

    sealed class ResendEventInfo
    {
        public int Passes;
    }
}
