namespace Matchkeep.QM.PVP;

/// <summary>
/// Carries one connection's messages over a line that may lose, double and reorder them: numbered ones are
/// acknowledged, resent until they are, and come out of the <see cref="Inbox"/> once and in order.
/// </summary>
public sealed class EventDelivery : IDisposable
{
    public static readonly TimeSpan ResendInterval = TimeSpan.FromSeconds(2);

    readonly Action<string, string> emit;
    readonly Outbox outbox;
    ITimer? resendTimer;
    volatile bool _pauseResend;

    /// <param name="emit">Puts a named event on the line; it must not wait for the network.</param>
    public EventDelivery(string myId, Action<string, string> emit)
    {
        this.emit = emit;
        myPeer = new() { id = myId, isMine = true };
        outbox = new(myPeer);
        Inbox.AddPeer(myPeer);
    }

    /// <summary>Raised on the timer's thread when resending has been in vain.</summary>
    public event Action? Stuck;

    public Peer myPeer { get; }
    public Inbox Inbox { get; } = new();

    public void Send(PROTOCOL type, Json data, bool bReturn = false) => Emit(outbox.Add(type, data, bReturn));

    public void SendNoSeq(PROTOCOL type, Json data) => Emit(new(myPeer.id, 0, type, data, Immediately: true));

    /// <summary>Takes in a numbered event. Every copy is acknowledged, since the last acknowledgement may be lost.</summary>
    public void Receive(Envelope packet)
    {
        Inbox.InsertEventPacket(packet);
        emit(PvpEvent.EventAck, PvpEvent.Numbered(packet.Seq));
    }

    public void Acknowledge(int seq) => outbox.Acknowledge(seq);

    public void ResendEventPacket(int seq)
    {
        if (outbox.Find(seq) is { } packet)
            Emit(packet);
    }

    public void StartResending(TimeProvider time) =>
        resendTimer ??= time.CreateTimer(_ => RunResendEvent(), null, ResendInterval, ResendInterval);

    public void PauseResending(bool paused) => _pauseResend = paused;

    public void Dispose()
    {
        _pauseResend = true;
        resendTimer?.Dispose();
    }

    void RunResendEvent()
    {
        if (_pauseResend)
            return;
        outbox.TakeResends().ForEach(ResendEventPacket);
        if (outbox.IsStuck)
            Stuck?.Invoke();
    }

    void Emit(Envelope packet) => emit(PvpEvent.Event, packet.ToString());
}
