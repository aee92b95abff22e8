namespace Matchkeep.QM.Data;

/// <summary>Equipment of the golf modes. Its stats arrive unscaled and are scaled in place for its level.</summary>
public abstract class GolfItem : PieceItem
{
    /// <summary>1 when the player owns the item.</summary>
    public int owned;
    public int league_play;
    public int league_win;
    public int league_lose;

    protected sealed override bool IsOwned => owned == 1;

    protected sealed override void ReadRow(Json row)
    {
        // Cell 1 is the server's name for the item; the player sees the language table's.
        itemId = row[0].AsInt;
        grade = row[2].AsInt;
        price_type = row[3].AsInt;
        price = row[4].AsInt;
        max_level = row[5].AsInt;
        level = row[6].AsIntOrOne;
        owned = row[7].AsInt;
        equiped = row[8].AsBool;
        cur_piece = row[9].AsInt;
        (league_play, league_win, league_lose) = (row[10].AsInt, row[11].AsInt, row[12].AsInt);
        ReadOwnCells(row);
        UpdateStat();
    }

    /// <summary>Reads the cells from 13 on, which differ from kind to kind.</summary>
    protected abstract void ReadOwnCells(Json row);

    /// <summary>Reads the five cells on levelling that every kind has, each at a place of its own.</summary>
    protected void ReadLevellingCells(Json row, int first)
    {
        unlock_lv = row[first].AsInt;
        grade_card = row[first + 1].AsInt;
        up_price = row[first + 2].AsInt;
        total_piece = row[first + 3].AsInt;
        max_piece = row[first + 4].AsInt;
    }

    /// <summary>Turns a freshly read base value into the value at this level, and tells what one level adds.</summary>
    protected void Scale(float growthPerLevel, ref float stat, ref float next, out float increase)
    {
        increase = stat * growthPerLevel;
        if (!isMaxLevel)
            next = stat * (level * growthPerLevel + 1);
        stat *= (level - 1) * growthPerLevel + 1;
    }
}
