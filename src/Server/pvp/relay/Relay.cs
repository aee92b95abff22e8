namespace Matchkeep.Server;

/// <summary>
/// Seats the connected players, pairs them and watches the clocks of their matches. One lock guards it all;
/// nothing under it waits, because sockets only queue what they are given.
/// </summary>
sealed partial class Relay(RelayAccounts accounts, TimeProvider time, Action<string> log)
{
    static readonly TimeSpan SeatHold = TimeSpan.FromSeconds(15);
    static readonly TimeSpan SweepInterval = TimeSpan.FromSeconds(0.25);

    readonly Lock gate = new();
    readonly Dictionary<long, Seat> seats = [];
    ITimer? sweeper;
    bool stopped;

    /// <summary>Seats an authenticated socket. None for a reconnection to a seat that is no longer there.</summary>
    public Seat? Attach(long account, EventSocket socket, bool reconnecting)
    {
        lock (gate)
        {
            if (stopped)
                return null;
            var seat = seats.GetValueOrDefault(account);
            if (!reconnecting)
            {
                if (seat is not null)
                    Vacate(seat);
                seats[account] = seat = new(account);
                sweeper ??= time.CreateTimer(_ => Sweep(), null, SweepInterval, SweepInterval);
            }
            if (seat is null)
                return null;

            seat.Socket?.Close();
            seat.Socket = socket;
            seat.Emit(PvpEvent.Auth, $$"""{"id":"{{seat.PeerId}}"}""");
            seat.Match?.CatchUp(seat);
            return seat;
        }
    }

    /// <summary>Does a player's bidding under the lock, unless a newer connection has taken the seat.</summary>
    public void Act<TState>(Seat seat, EventSocket socket, TState state, Action<Seat, DateTimeOffset, TState> action)
    {
        lock (gate)
            if (seat.Socket == socket)
                action(seat, time.GetUtcNow(), state);
    }

    /// <summary>The connection is gone without a word: a player who had asked for a match may still come back.</summary>
    public void Hold(Seat seat, DateTimeOffset now)
    {
        (seat.Socket, seat.LostAt) = (null, now);
        if (seat.Entry is null)
            Vacate(seat);
    }

    /// <summary>The player is gone for good, and loses a match that was still open.</summary>
    public void Vacate(Seat seat)
    {
        seat.Match?.Leave(seat);
        seat.Socket?.Close();
        seat.Socket = null;
        waiting.Remove(seat);
        if (seats.GetValueOrDefault(seat.Account) == seat)
            seats.Remove(seat.Account);
    }

    /// <summary>The server is going down, which is nobody's defeat.</summary>
    public Task StopAsync()
    {
        lock (gate)
        {
            stopped = true;
            foreach (var (match, _) in matches.Values)
                match.EndWithoutWinner();
            foreach (var seat in seats.Values.ToList())
                Vacate(seat);
            RestWhenEmpty();
            return Task.WhenAll(matches.Values.Select(open => open.Stored));
        }
    }

    void Sweep()
    {
        lock (gate)
        {
            var now = time.GetUtcNow();
            foreach (
                var seat in seats.Values.Where(seat => seat.Socket is null && now - seat.LostAt >= SeatHold).ToList()
            )
                Vacate(seat);
            foreach (var (match, _) in matches.Values.Where(open => open.Match.IsOverdue(now)))
            {
                if (match.HeldUpBy(now) is { } culprit)
                    Vacate(culprit);
                else
                    Abort(match);
            }
            Pair(now);
            RestWhenEmpty();
        }
    }

    void RestWhenEmpty()
    {
        if (seats.Count > 0)
            return;
        sweeper?.Dispose();
        sweeper = null;
    }
}
