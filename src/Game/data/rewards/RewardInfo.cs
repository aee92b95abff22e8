namespace Matchkeep.QM.Data;

/// <summary>One granted item.</summary>
public sealed class RewardInfo
{
    public RewardType type;

    /// <summary>The amount, or the pieces of a weapon.</summary>
    public int num;

    /// <summary>The id of a weapon, castle or emoji.</summary>
    public int param;

    /// <summary>Above 0 when the item was a duplicate, which the server turned into the refund below.</summary>
    public int refund_piece;
    public RewardType refund_type;
    public int refund_value;

    /// <summary>Takes kind and amount from a row of a reward table. An absent row leaves nothing to show.</summary>
    public void SetKindAndAmount(Json row) => (type, num) = (row["TYPE"].AsRewardType, row["NUM"].AsInt);

    /// <summary>Takes the special reward of a golf battle end from the block that announces it.</summary>
    public void SetSpecial(Json block)
    {
        if (!block.Exists)
            (type, num) = (RewardType.None, 0);
        else if (block["reward"].Count > 0)
            (type, num, param) = RewardOffer.Read(block["reward"][0]);
    }
}
