using System.Collections;

namespace Matchkeep;

/// <summary>Tries a failed load again after 2, 4, 8 and at most 64 seconds, for as long as its owner lives.</summary>
sealed class RetryAttempt(Component owner, Action load)
{
    const int MostDoublings = 6;

    int failures;

    public void Succeeded() => failures = 0;

    public void Failed() => owner.StartRoutine(LoadAfter(1 << Math.Min(MostDoublings, ++failures)));

    IEnumerator LoadAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        load();
    }
}
