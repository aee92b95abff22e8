namespace Matchkeep.Server;

public sealed partial class Player
{
    public SpecialList Specials { get; set; } = new();
    public bool FreeOfferClaimed { get; set; }
}

/// <summary>A player's daily specials.</summary>
public sealed class SpecialList
{
    public List<Special> Offers { get; set; } = [];

    /// <summary>The day's one renewal for an advertisement is used up.</summary>
    public bool Renewed { get; set; }

    /// <summary>The client has been sent the list, so it is no longer news.</summary>
    public bool Sent { get; set; }
}

/// <summary>Pieces of one weapon, sold one at a time.</summary>
public sealed record Special(int WeaponId, int Bought = 0)
{
    /// <summary>The client counts down from this number without being told it.</summary>
    public const int Stock = 5;
}
