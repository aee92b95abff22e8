namespace Matchkeep;

/// <summary>A hero block, castle or enemy: it carries buffs, and the modifiers that they rebuild every frame.</summary>
public abstract class CreatureBase : Component
{
    /// <summary>The side that owns it. Whoever takes a creature from its pool sets this first.</summary>
    public Player player = null!;

    /// <summary>In the order of their attachment.</summary>
    public readonly List<BuffBase> buffList = [];

    // Fractions, valid for one frame.
    public double atkBuff;
    public double atkDeBuff;
    public double moveSpeedBuff;
    public double attackSpeedBuff;
    public double attackSpeedDeBuff;
    public double criticalChanceBuff;
    public double halfDamageChance;

    /// <summary>The strongest slow of this frame, as a negative fraction.</summary>
    public double moveSpeedDeBuff;
    public bool bStun;

    // Set by the creature itself, and left alone by the frame's reset.
    public double criticalChance;
    public double headshotChance;
    public bool bInvulnerable;

    public Board board => player.board;

    protected virtual bool AcceptsBuffs => !bInvulnerable;

    public void SetPlayer(Player p) => player = p;

    /// <summary>True if the buff joined the list. One that is refused, or merged into its namesake, goes back to its pool.</summary>
    public bool AddBuff(BuffBase? buff)
    {
        if (buff is null)
            return false;
        if (AcceptsBuffs)
        {
            if (FindBUff(buff.Name) is not { } kept)
            {
                buff.OnAdd(this, player);
                buffList.Add(buff);
                return true;
            }
            kept.Outlast(buff);
            buff.OnExistPrevBuff(this, kept);
        }
        buff.Release();
        return false;
    }

    public BuffBase? FindBUff(string name) => buffList.Named(name);

    public void ClearBuff()
    {
        while (buffList.TakeFirst() is { } buff)
            End(buff);
    }

    public void ResetParams()
    {
        atkBuff = atkDeBuff = moveSpeedBuff = moveSpeedDeBuff = 0;
        attackSpeedBuff = attackSpeedDeBuff = criticalChanceBuff = halfDamageChance = 0;
        bStun = false;
    }

    public void IncreaseAtkBuff(double multi) => atkBuff += multi;

    /// <summary>Called on the creatures that have registered with the board.</summary>
    public virtual void OnNewBlockAdded(Block block) { }

    /// <summary>Lets the side's buffs and its own act. A buff still acts in the frame in which it runs out.</summary>
    public virtual void UpdateBuff()
    {
        player?.buffList.ActOn(this);
        for (var i = 0; i < buffList.Count; i++)
        {
            var buff = buffList[i];
            if (buff.Exists() && !buff.bRemoveTarget)
                buff.DoBuff(this);
        }
        buffList.Age();
        while (buffList.TakeEnded() is { } ended)
            End(ended);
    }

    void End(BuffBase buff)
    {
        buff.OnRemove(this, player);
        buff.Release();
    }
}
