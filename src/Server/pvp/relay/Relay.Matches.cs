/*
 * Takes matches from the waiting list to their stored outcome. Enqueue and the sweep call Pair,
 * which opens a match; RunAsync then charges the tickets, starts play, waits for the decision and
 * settles each account. Conclude lets an end request decide first. The gate guards all lists, but
 * is released while accounts are written.
 */
namespace Matchkeep.Server;

sealed partial class Relay
{
    static readonly TimeSpan WaitForHuman = TimeSpan.FromSeconds(5);

    readonly List<Seat> waiting = [];

    // A match stays here until its outcome is stored with the accounts, so that one of the two always knows it.
    readonly Dictionary<Guid, (Match Match, Task Stored)> matches = [];

    public void Enqueue(Seat seat, Entry entry, DateTimeOffset now)
    {
        // A seat enters once; asking again neither queues it twice nor changes its entry.
        if (seat.Entry is not null)
            return;
        seat.Entry = entry;
        waiting.Add(seat);
        Pair(now);
    }

    /// <summary>Takes a player's end request as the decision, unless there is one already, and gives every outcome.</summary>
    public List<(long Account, MatchOutcome Outcome)> Conclude(Guid matchId, long account, bool claimsWin)
    {
        lock (gate)
        {
            // For a match no longer listed, only the caller gets an outcome, and Settle ignores it
            // if one is already stored.
            if (matches.GetValueOrDefault(matchId).Match is not { } match)
                return [(account, MatchOutcome.NoWinner)];
            var seat = match.Seats.First(seat => seat.Account == account);
            match.Decide(seat, claimsWin);
            return OutcomesOf(match);
        }
    }

    void Pair(DateTimeOffset now)
    {
        // Unconnected seats keep their place but are passed over. The copy is needed because Open
        // shortens the list; five seats make two pairs and one single.
        foreach (var pair in waiting.Where(seat => seat.Socket is not null).ToList().Chunk(2))
        {
            if (pair is [var host, var guest])
                Open(new(host, guest));
            else if (now - pair[0].Entry!.Since >= WaitForHuman)
                Open(new(pair[0], null));
        }
    }

    void Open(Match match)
    {
        waiting.RemoveAll(seat => seat.Match is not null);
        // RunAsync can't remove the match before it is added here, since removal needs the gate.
        matches[match.Id] = (match, Task.Run(() => RunAsync(match)));
    }

    async Task RunAsync(Match match)
    {
        try
        {
            var paid = true;
            // After one refusal no further account is charged.
            foreach (var seat in match.Seats)
                paid = paid && await accounts.BeginAsync(seat.Account, match.Id);
            lock (gate)
            {
                if (paid)
                    match.Start(time.GetUtcNow());
                else
                    Abort(match);
            }

            await match.Decided;
            foreach (var (account, outcome) in OutcomesOf(match))
                await accounts.SettleAsync(account, match.Id, outcome);
        }
        catch (Exception failure)
        {
            log($"A PvP match could not be stored: {failure}");
            lock (gate)
                Abort(match);
        }
        lock (gate)
            matches.Remove(match.Id);
    }

    List<(long Account, MatchOutcome Outcome)> OutcomesOf(Match match)
    {
        // Conclude already holds the gate here; the lock may be entered again by its own thread.
        lock (gate)
            return [.. match.Seats.Select(seat => (seat.Account, match.OutcomeFor(seat)))];
    }

    void Abort(Match match)
    {
        // Must precede Vacate, whose Leave would otherwise count as the first player's defeat.
        match.EndWithoutWinner();
        foreach (var seat in match.Seats)
            Vacate(seat);
    }
}
