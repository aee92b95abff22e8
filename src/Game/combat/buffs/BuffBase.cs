namespace Matchkeep;

public enum BuffType
{
    Buff,
    DeBuff,
}

/// <summary>What ends a buff. Only <see cref="Time"/> does so by itself.</summary>
public enum BuffCondition
{
    Infinity,
    Time,
    CastleHp,
}

/// <summary>A pooled status effect on a creature, on a whole side or on all of a side's enemies.</summary>
public abstract class BuffBase : Component
{
    public BuffType buffType;
    public BuffCondition condition = BuffCondition.Time;

    /// <summary>Its strength, usually a fraction that is added to a modifier.</summary>
    public double buffAmount;
    public float remainTime;

    /// <summary>Asks the next pass to remove it without letting it act.</summary>
    public bool bRemoveTarget;

    protected BuffBase(BuffType type = BuffType.Buff)
    {
        buffType = type;
        Mount(new Node());
    }

    /// <summary>The name of its pool. A creature or side never carries two buffs of one name.</summary>
    public string Name => Node.Name;

    public bool HasEnded => bRemoveTarget || (condition == BuffCondition.Time && remainTime <= 0);

    /// <summary>A preparation that the giver calls before attaching it.</summary>
    public virtual void InitBuff(CreatureBase creature) { }

    /// <summary>Its effect for one frame on one creature.</summary>
    public virtual void DoBuff(CreatureBase creature) { }

    /// <param name="creature">None for a buff on a whole side.</param>
    public virtual void OnAdd(CreatureBase? creature, Player player) { }

    /// <inheritdoc cref="OnAdd"/>
    public virtual void OnRemove(CreatureBase? creature, Player player) { }

    /// <summary>A hero is about to fire a shot of its own.</summary>
    public virtual void OnBeforeShot(CreatureBase creature) { }

    /// <summary>Called on a new copy that finds its namesake on the creature, just before it goes back to its pool.</summary>
    public virtual void OnExistPrevBuff(CreatureBase creature, BuffBase prevBuff) { }

    public void UpdateBuff()
    {
        if (condition == BuffCondition.Time)
            remainTime -= Time.Delta;
    }

    /// <summary>Lasts at least as long as another offer of its kind would have.</summary>
    public void Outlast(BuffBase offer) => remainTime = Math.Max(remainTime, offer.remainTime);

    /// <summary>Goes back to its pool.</summary>
    public void Release()
    {
        bRemoveTarget = false;
        Node.ReturnToPool();
    }
}
