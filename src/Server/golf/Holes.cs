namespace Matchkeep.Server;

/// <summary>What the reports of a cleared hole have in common, and the limits of an honest one.</summary>
static class Holes
{
    public const int MostCoins = 100;

    const int MostBalls = 99;

    /// <summary>Checks the deck slot that the hole was played with, and returns how many balls it took.</summary>
    public static int BallsUsed(Request request)
    {
        request.Form.Int("deckId", 1, GolfLocker.DeckSlots);
        return request.Form.Int("ballCount", 1, MostBalls);
    }
}

public sealed partial class Refusal
{
    public static Refusal ChampionshipClosed() => new(1301);

    public static Refusal NoGolfTicket() => new(1302);

    public static Refusal TourLocked() => new(1303);
}
