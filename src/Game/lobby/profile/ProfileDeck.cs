namespace Matchkeep;

/// <summary>The five weapons of a deck on a profile.</summary>
sealed class ProfileDeck : Widget
{
    readonly BagMySlot[] myWeapons = [.. Enumerable.Range(0, Deck.DeckSlotSize).Select(_ => new BagMySlot(158, 214))];

    public ProfileDeck()
    {
        this.Named("Deck").FillWidth().Holding(Kit.Row(10, myWeapons.Select(card => card.Node)));
        IgnoresPointer = true;
    }

    /// <summary>Without a weapon the card keeps what it showed.</summary>
    public void Show(int position, QM.Data.Weapon? weapon, int level)
    {
        if (weapon is not null)
            myWeapons[position]
                .SetInfo(MainUIManager.SpriteKind.SpriteWeapon, weapon.itemId, weapon.name, level, 0, 0, weapon.grade);
    }
}
