/*
 * Runs delayed actions once each, in the order they were added, when game time reaches their due
 * moment and their owner still exists.
 */
namespace Matchkeep.Engine;

/// <summary>Delayed invocations and destructions. Unlike tweens they end only with their owner.</summary>
static class Timers
{
    sealed record Timer(Entity Owner, double Due, Action Action)
    {
        public bool IsSpent { get; set; }
    }

    static readonly List<Timer> Pending = [];

    public static void Add(Entity owner, float delay, Action action) =>
        Pending.Add(new(owner, Time.Elapsed + delay, action));

    public static void RunDue()
    {
        // The count is fixed beforehand, so a timer added by an action waits for the next call,
        // even with no delay.
        for (int index = 0, count = Pending.Count; index < count; index++)
        {
            var timer = Pending[index];
            if (timer.IsSpent || timer.Due > Time.Elapsed || !timer.Owner.Exists())
                continue;
            timer.IsSpent = true;
            Guard.Run(timer.Action);
        }
        Pending.RemoveAll(static timer => timer.IsSpent || !timer.Owner.Exists());
    }
}
