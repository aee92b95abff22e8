namespace Matchkeep.Server;

public sealed partial class Player
{
    /// <summary>The weapons owned, by id.</summary>
    public Dictionary<int, OwnedItem> Weapons { get; set; } = [];

    /// <summary>The level of each castle owned, by id.</summary>
    public Dictionary<int, int> Castles { get; set; } = [];

    public List<DeckPreset> Decks { get; set; } = [];

    /// <summary>The index of the deck that others see. Only the device knows the one in use: this is the last edited.</summary>
    public int ShownDeck { get; set; }
}

/// <summary>A player's state of one item that is levelled up with pieces.</summary>
public sealed class OwnedItem
{
    public int Level { get; set; } = 1;

    /// <summary>Held towards the next level.</summary>
    public int Pieces { get; set; }

    /// <summary>Collected in all, the spent ones included.</summary>
    public int TotalPieces { get; set; }

    public void SpendPieces(int count) => Pieces = Pieces >= count ? Pieces - count : throw Refusal.NotEnoughPieces();
}
