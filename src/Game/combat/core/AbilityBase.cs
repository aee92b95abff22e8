namespace Matchkeep;

/// <summary>
/// A skill: something that reacts to the battle's events. Those of weapons, castles and enemies are shared by all their
/// users on both sides; a player ability is copied for each pick and may keep state.
/// </summary>
public abstract partial class AbilityBase
{
    /// <summary>A player ability's row in its table; 0 for every other skill.</summary>
    public int id;

    /// <summary>The icon of a player ability, or the picture of the weapon that carries the skill.</summary>
    public Picture? sprite;

    // Its own numbers. A player ability takes the first four from its record, truncated.
    public int para_1;
    public int para_2;
    public int para_3;
    public int para_4;

    /// <summary>A player ability's damage at ability level 1.</summary>
    public int atk;

    /// <summary>The percentage of <see cref="atk"/> that each ability level adds.</summary>
    public int upgrade_rate;

    /// <summary>How many copies of this player ability one side may hold.</summary>
    public int stackCount = 1;

    /// <summary>How hard its damage shakes an enemy.</summary>
    public int shakeLevel;

    /// <summary>A player ability's record, from <see cref="InitAbilityInfo"/> on.</summary>
    public Ability abilityInfo { get; private set; } = new();

    public string name => GetType().Name;

    /// <summary>What the board shows while the skill's timed buff runs.</summary>
    public virtual Picture? spriteBuffIcon => sprite;

    // The pools of its effects.
    public virtual string? fxObj1 => null;
    public virtual string? fxObj2 => null;
    public virtual string? fxObj3 => null;

    /// <summary>A new skill of the same class with this one's table values and none of its state.</summary>
    public AbilityBase Copy()
    {
        var copy = (AbilityBase)Activator.CreateInstance(GetType())!;
        (copy.id, copy.sprite, copy.stackCount, copy.shakeLevel) = (id, sprite, stackCount, shakeLevel);
        return copy;
    }

    public Ability? FindAbilityInfo() => AbilityList.Get(GameInfo.Property.playerAbilities.Find(GetType())?.id ?? 0);

    public void InitAbilityInfo()
    {
        var info = FindAbilityInfo() ?? throw new InvalidOperationException($"{name} has no record.");
        (abilityInfo, atk, upgrade_rate) = (info, info.atk, info.upgrade_rate);
        (para_1, para_2, para_3, para_4) = ((int)info.para_1, (int)info.para_2, (int)info.para_3, (int)info.para_4);
    }

    /// <summary>A player ability's damage at the side's ability level.</summary>
    public int GetAtk(Player player) => AtkAt(player.info.ablility_lv);

    /// <summary>The same at the current chapter's ability level.</summary>
    public int GetAtk() => AtkAt(Chapter.currentChapter?.ability_lv ?? 1);

    int AtkAt(int level) => (int)(upgrade_rate * 0.01 * (atk * (level - 1)) + atk);
}
