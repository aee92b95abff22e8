namespace Matchkeep.Server;

/// <summary>One player's numbered events on their way to the other, each remembered until it is acknowledged.</summary>
sealed class EventLane
{
    public const int Capacity = 512;
    public const int MaxEventLength = 1024;

    const int EventsPerSecond = 1000;

    readonly SortedDictionary<int, (DateTimeOffset Since, string? Text)> pending = [];
    int highest;
    DateTimeOffset secondBegan;
    int eventsThisSecond;

    /// <summary>
    /// Who has kept an event of this lane waiting since the cutoff or longer: the receiver, who has not acknowledged
    /// it, or the sender, who skipped its number and has not sent it since.
    /// </summary>
    public (bool Receiver, bool Sender) HeldUpSince(DateTimeOffset cutoff)
    {
        var (receiver, sender) = (false, false);
        foreach (var (since, text) in pending.Values)
        {
            receiver |= since <= cutoff && text is not null;
            sender |= since <= cutoff && text is null;
        }
        return (receiver, sender);
    }

    public IEnumerable<string> Undelivered => pending.Values.Select(waiting => waiting.Text).OfType<string>();

    /// <summary>The numbers that were skipped on the way here.</summary>
    public IEnumerable<int> Missing => pending.Where(waiting => waiting.Value.Text is null).Select(gap => gap.Key);

    /// <summary>Counts one more event, and tells whether the sender is still within a player's pace.</summary>
    public bool Admit(DateTimeOffset now)
    {
        if (now - secondBegan >= TimeSpan.FromSeconds(1))
            (secondBegan, eventsThisSecond) = (now, 0);
        return ++eventsThisSecond <= EventsPerSecond;
    }

    /// <summary>Remembers an event, and any numbers before it that have not come yet. False when there is no room.</summary>
    public bool Track(int seq, string text, DateTimeOffset now)
    {
        if (text.Length > MaxEventLength || seq - highest > Capacity - pending.Count)
            return false;
        while (highest < seq)
            pending[++highest] = (now, null);
        // A late copy of an acknowledged event must not wait again: its sender has no reason to repeat it. A number
        // that was missing waits for its receiver only from now on.
        if (pending.TryGetValue(seq, out var waiting))
            pending[seq] = waiting.Text is null ? (now, text) : waiting;
        return true;
    }

    public void Acknowledge(int seq) => pending.Remove(seq);
}
