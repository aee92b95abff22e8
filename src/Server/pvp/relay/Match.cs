using System.Text.Json;

namespace Matchkeep.Server;

/// <summary>How a match ended for one player.</summary>
public enum MatchOutcome
{
    NoWinner,
    Won,
    Lost,

    /// <summary>Lost by leaving before it was decided, which forfeits what a defeat pays but not its trophies.</summary>
    Left,
}

/// <summary>One match of two players, or of one against the AI rival. The relay's lock guards it.</summary>
sealed partial class Match
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    // The game adds small offsets to a side's seed for its further generators.
    const int SeedLimit = int.MaxValue - 16;

    readonly Side[] sides;
    readonly TaskCompletionSource decided = new(TaskCreationOptions.RunContinuationsAsynchronously);
    readonly int seed = NewSeed();
    readonly int hostSeed = NewSeed();
    readonly int guestSeed = NewSeed();
    bool started;
    DateTimeOffset handshakeBegan;

    /// <param name="guest">None for a match against the host's AI stand-in.</param>
    public Match(Seat host, Seat? guest)
    {
        sides = guest is null ? [new(host)] : [new(host), new(guest)];
        foreach (var seat in Seats)
            seat.Match = this;
    }

    public Guid Id { get; } = Guid.NewGuid();
    public IEnumerable<Seat> Seats => sides.Select(side => side.Seat);
    public Task Decided => decided.Task;
    public bool IsRunning => started && !Decided.IsCompleted;

    public MatchOutcome OutcomeFor(Seat seat) => SideOf(seat).Outcome;

    public void Start(DateTimeOffset now)
    {
        (started, handshakeBegan) = (true, now);
        foreach (var seat in Seats)
            CatchUp(seat);
    }

    /// <summary>Notes a player's handshake, and echoes it once every player's has arrived.</summary>
    public void Arrive(Seat seat, string handshake, DateTimeOffset now)
    {
        if (!IsRunning)
            return;
        var isNews = SideOf(seat).Handshakes.Add(handshake);
        if (!AllSent(handshake))
            return;
        if (!isNews)
        {
            seat.Emit(handshake);
            return;
        }
        handshakeBegan = now;
        foreach (var player in Seats)
            player.Emit(handshake);
    }

    /// <summary>Tells a player everything that may have passed them by. The game ignores what it already knows.</summary>
    public void CatchUp(Seat seat)
    {
        if (!started)
            return;
        var side = SideOf(seat);
        if (side.Handshakes.Count == 0)
            seat.Emit(PvpEvent.BattleStart, BattleStartFor(seat));
        if (side.OpponentLost)
            seat.Emit(PvpEvent.LostOpponent);
        if (!IsRunning)
            return;
        foreach (var handshake in side.Handshakes.Where(AllSent))
            seat.Emit(handshake);
        RepeatEvents(seat);
    }

    /// <summary>
    /// The first word on the outcome holds, and is answered true; the other player is then released from waiting.
    /// </summary>
    public bool Decide(Seat seat, bool won)
    {
        if (!decided.TrySetResult())
            return false;
        SideOf(seat).Outcome = won ? MatchOutcome.Won : MatchOutcome.Lost;
        if (OpponentOf(seat) is not { } other)
            return true;
        other.Outcome = won ? MatchOutcome.Lost : MatchOutcome.Won;
        other.OpponentLost = true;
        if (started)
            other.Seat.Emit(PvpEvent.LostOpponent);
        return true;
    }

    /// <summary>A player who goes while the match is open loses it. The other's win is the same as any other.</summary>
    public void Leave(Seat seat)
    {
        if (Decide(seat, won: false))
            SideOf(seat).Outcome = MatchOutcome.Left;
    }

    public void EndWithoutWinner() => decided.TrySetResult();

    public bool IsOverdue(DateTimeOffset now) =>
        IsRunning && (IsHandshakeOverdue(now) || sides.Any(side => side.Sent.HeldUpSince(now - Patience) != default));

    /// <summary>The one player who holds up an overdue match. None when both do, or neither.</summary>
    public Seat? HeldUpBy(DateTimeOffset now)
    {
        if (sides is not [var host, var guest])
            return null;
        var (hostHolds, guestHolds) = (HoldsUp(host, guest, now), HoldsUp(guest, host, now));
        return hostHolds == guestHolds ? null
            : hostHolds ? host.Seat
            : guest.Seat;
    }

    static int NewSeed() => Random.Shared.Next(1, SeedLimit);

    bool IsHandshakeOverdue(DateTimeOffset now) => !AllSent(PvpEvent.EnterScene) && now - handshakeBegan >= Patience;

    // Staying connected while leaving the other to wait is as good as leaving, and must not save a losing match.
    bool HoldsUp(Side side, Side other, DateTimeOffset now) =>
        other.Sent.HeldUpSince(now - Patience).Receiver
        || side.Sent.HeldUpSince(now - Patience).Sender
        || (IsHandshakeOverdue(now) && side.Handshakes.IsProperSubsetOf(other.Handshakes));

    bool AllSent(string handshake) => sides.All(side => side.Handshakes.Contains(handshake));

    Side SideOf(Seat seat) => sides[0].Seat == seat ? sides[0] : sides[1];

    Side? OpponentOf(Seat seat) => sides is [var host, var guest] ? (host.Seat == seat ? guest : host) : null;

    string BattleStartFor(Seat seat)
    {
        var other = OpponentOf(seat)?.Seat;
        var opponent = other?.Entry!.Player ?? seat.Entry!.StandIn;
        return JsonSerializer.Serialize(
            new
            {
                seed,
                seedR = hostSeed,
                seedB = guestSeed,
                aiBattle = other is null,
                opponentId = other?.PeerId ?? "ai",
                opponentData = opponent.Describe(toHost: seat == sides[0].Seat),
            }
        );
    }

    sealed class Side(Seat seat)
    {
        public Seat Seat => seat;
        public HashSet<string> Handshakes { get; } = [];
        public EventLane Sent { get; } = new();
        public MatchOutcome Outcome { get; set; }
        public bool OpponentLost { get; set; }
    }
}
