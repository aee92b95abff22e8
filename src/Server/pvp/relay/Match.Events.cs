namespace Matchkeep.Server;

sealed partial class Match
{
    /// <summary>Passes an event on unchanged. One that is dropped here is made good by its sender's resending.</summary>
    /// <param name="seq">0 for an event that is not numbered.</param>
    public void Pass(Seat from, int seq, string envelope, DateTimeOffset now)
    {
        if (ListenerTo(from, now) is { } listener && (seq == 0 || SideOf(from).Sent.Track(seq, envelope, now)))
            listener.Offer(PvpEvent.Event, envelope);
    }

    public void Acknowledge(Seat from, int seq, DateTimeOffset now)
    {
        OpponentOf(from)?.Sent.Acknowledge(seq);
        Tell(from, PvpEvent.EventAck, PvpEvent.Numbered(seq), now);
    }

    /// <summary>Sends a short message to the other player.</summary>
    public void Tell(Seat from, string name, string argument, DateTimeOffset now) =>
        ListenerTo(from, now)?.Offer(name, argument);

    // Events still flow after the decision, so that the blow that ended the match is seen on both screens.
    Seat? ListenerTo(Seat from, DateTimeOffset now) =>
        started && SideOf(from).Sent.Admit(now) ? OpponentOf(from)?.Seat : null;

    void RepeatEvents(Seat seat)
    {
        foreach (var envelope in OpponentOf(seat)?.Sent.Undelivered ?? [])
            seat.Offer(PvpEvent.Event, envelope);
        foreach (var seq in SideOf(seat).Sent.Missing)
            seat.Offer(PvpEvent.ReqPacket, PvpEvent.Numbered(seq));
    }
}
