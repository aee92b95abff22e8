namespace Matchkeep.Server;

/// <summary>A player's currencies. Spending more than there is gets a refusal.</summary>
public sealed class Wallet
{
    public long Gold { get; set; }
    public long Gems { get; set; }
    public int MagicTickets { get; set; }
    public int LuckyshotTickets { get; set; }

    public void SpendGold(long price) => Gold = Gold >= price ? Gold - price : throw Refusal.NotEnoughGold();

    public void SpendGems(long price) => Gems = Gems >= price ? Gems - price : throw Refusal.NotEnoughGems();

    /// <summary>The balances, as the "asset" member of a reply.</summary>
    public JsonObject ToAsset() => new() { ["gold"] = Gold, ["gem"] = Gems };
}

public sealed partial class Player
{
    public Wallet Wallet { get; set; } = new();
}
