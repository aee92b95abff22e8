/*
 * Serves one client from the opening of its socket to the end. EventSocket hands over decoded
 * events one at a time, OnEvent lets through those that are well formed and fit the state of the
 * seat, and Act carries them to the relay together with the seat and this socket. Until
 * authentication sets the seat, Act does nothing, so an Auth event is the only one with an effect.
 */
namespace Matchkeep.Server;

/// <summary>Checks what one socket says, and turns it into acts of its seat at the relay.</summary>
sealed class RelayConnection(EventSocket socket, Relay relay, RelayAccounts accounts, TimeProvider time)
{
    static readonly TimeSpan TimeToAuthenticate = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Volatile because the event handler sets it while the deadline timer reads it on another
    /// thread.
    /// </summary>
    volatile Seat? seat;

    public async Task RunAsync(CancellationToken serverStopping)
    {
        using var stopping = serverStopping.Register(socket.Close);
        // Fires once. A client that has a seat by then is left alone.
        using var deadline = time.CreateTimer(_ => DropStranger(), null, TimeToAuthenticate, Timeout.InfiniteTimeSpan);
        // EventSocket calls onClosed before it closes the socket. A client that never got a seat
        // has nothing to hold.
        await socket.RunAsync(OnEvent, onClosed: () => Act(relay.Hold));
    }

    ValueTask OnEvent(string name, string argument)
    {
        var payload = new Payload(argument);
        switch (name)
        {
            // A second Auth matches no case and is ignored, so a connection cannot change its
            // account.
            case PvpEvent.Auth when seat is null:
                return AuthenticateAsync(payload);
            case PvpEvent.MatchStart when seat is { Entry: null }:
                return EnterAsync(seat.Account, payload);
            case PvpEvent.Ping:
                Act((me, _) => me.Emit(PvpEvent.Pong));
                break;
            case PvpEvent.LoadingDone or PvpEvent.EnterScene:
                Act(name, static (me, now, name) => me.Match?.Arrive(me, name, now));
                break;
            // The id must be this seat's own PeerId. If there is no seat, a missing id also
            // matches, but Act then drops the event.
            case PvpEvent.Event when payload.Text("id") == seat?.PeerId && SeqOf(payload) is int seq and >= 0:
                Act((seq, argument), static (me, now, passed) => me.Match?.Pass(me, passed.seq, passed.argument, now));
                break;
            case PvpEvent.EventAck when payload.Number("seq") is { } seq:
                Act(seq, static (me, now, seq) => me.Match?.Acknowledge(me, seq, now));
                break;
            case PvpEvent.ReqPacket when payload.Number("seq") is { } seq:
                Act(seq, static (me, now, seq) => me.Match?.Tell(me, PvpEvent.ReqPacket, PvpEvent.Numbered(seq), now));
                break;
            case PvpEvent.Chat when payload.Number("chatId") is { } chatId:
                Act(
                    chatId,
                    static (me, now, chatId) => me.Match?.Tell(me, PvpEvent.Chat, $$"""{"chatId":{{chatId}}}""", now)
                );
                break;
            case PvpEvent.Giveup:
                Act((me, _) => me.Match?.Decide(me, won: false));
                break;
            case PvpEvent.BattleOver:
                Act((me, _) => me.Emit(PvpEvent.BattleOver));
                break;
            case PvpEvent.Disconnect:
                Act((me, _) => relay.Vacate(me));
                break;
        }
        return ValueTask.CompletedTask;
    }

    /// <summary>
    /// A missing seq counts as 0, but one that is no integer gives null and fails the caller's
    /// pattern: "seq":7 gives 7, "seq":"x" gives null.
    /// </summary>
    static int? SeqOf(Payload envelope) => envelope.Text("seq") is null ? 0 : envelope.Number("seq");

    async ValueTask AuthenticateAsync(Payload credentials)
    {
        if (await accounts.AuthenticateAsync(credentials.Text("sessionKey") ?? "") is { } account)
            seat = relay.Attach(account, socket, credentials.Flag("reconnect"));
        // Closes the socket only if the line above left the seat empty.
        DropStranger();
    }

    async ValueTask EnterAsync(long account, Payload description)
    {
        // A refused request gives up the seat. OnEvent is awaited, so no other event of this
        // client is handled meanwhile.
        if (await accounts.AdmitAsync(account, description) is { } entry)
            Act((me, now) => relay.Enqueue(me, entry, now));
        else
            Act((me, _) => relay.Vacate(me));
    }

    // Every event does something here, so what it does is told by a state rather than by a new closure.
    void Act<TState>(TState state, Action<Seat, DateTimeOffset, TState> action)
    {
        // The local copy keeps the null check and the use on the same seat.
        if (seat is { } mine)
            relay.Act(mine, socket, state, action);
    }

    /// <summary>
    /// Passes the action itself as the state, so the static lambda captures nothing.
    /// </summary>
    void Act(Action<Seat, DateTimeOffset> action) => Act(action, static (me, now, action) => action(me, now));

    void DropStranger()
    {
        if (seat is null)
            socket.Close();
    }
}
