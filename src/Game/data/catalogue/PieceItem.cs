namespace Matchkeep.QM.Data;

/// <summary>Equipment that is levelled up with collected card pieces.</summary>
public abstract class PieceItem : CatalogueItem
{
    public int cur_piece;

    /// <summary>The pieces held before the last level-up.</summary>
    public int prev_piece;
    public int total_piece;

    /// <summary>The pieces that complete the item; 0 when there is no limit.</summary>
    public int max_piece;

    /// <summary>The pieces that the next level needs.</summary>
    public int grade_card;

    /// <summary>The level that unlocks the account-wide bonus; 0 when there is none.</summary>
    public int unlock_lv;

    public bool isMaxPiece => max_piece != 0 && total_piece >= max_piece;

    public bool HasPiecesForNextLevel => !isMaxLevel && cur_piece >= grade_card;

    /// <summary>The item's slot in the current deck preset, counted from 1; 0 when it is not in it.</summary>
    public int DeckId => SlotsIn(Deck.GetDeckCurrent()).IndexOf(itemId) + 1;

    protected abstract bool IsOwned { get; }

    /// <summary>Brings what depends on the level up to date. It follows each read of the base numbers exactly once.</summary>
    public void UpdateStat()
    {
        if (!IsOwned)
            return;

        ScaleStats();
        if (unlock_lv > 0)
            isAccountUnlocked = level >= unlock_lv;
    }

    public sealed override void ApplyLevelUp(Json info)
    {
        base.ApplyLevelUp(info);
        prev_piece = cur_piece;
        cur_piece = info["cur_piece"].AsInt;
        grade_card = info["needed_piece"].AsInt;
        ReadBaseStats(info);
        UpdateStat();
    }

    protected abstract List<int> SlotsIn(DeckData deck);

    /// <summary>For items that keep their stats scaled in place: reads the unscaled ones from a level-up reply.</summary>
    protected virtual void ReadBaseStats(Json info) { }

    protected virtual void ScaleStats() { }
}
