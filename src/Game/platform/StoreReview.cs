namespace Matchkeep;

/// <summary>Stands in for a phone store's request to rate the game.</summary>
public static class StoreReview
{
    public static void Request() => Log.Info("Store review: requested");
}
