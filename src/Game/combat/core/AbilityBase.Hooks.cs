namespace Matchkeep;

// Throughout, the player is the side that owns the unit in question.
public abstract partial class AbilityBase
{
    /// <summary>A player ability was picked (no creature), or an enemy with this skill was spawned.</summary>
    public virtual void InitAbility(Player player, CreatureBase? creature) { }

    /// <summary>The battle starts with this weapon in the deck.</summary>
    public virtual void OnGameStart(Player player, WeaponProperty property) { }

    /// <summary>A shot that carries this skill is about to leave a hero, or the castle (no block).</summary>
    public virtual void OnBeforeShot(Player player, Block? block, List<Enemy> enemies) { }

    /// <summary>A missile that carries this skill has hurt an enemy.</summary>
    public virtual void OnHit(Player player, Enemy enemy, Missile missile) { }

    /// <summary>Follows <see cref="OnHit"/> at once if the enemy is dead by then.</summary>
    public virtual void OnDead(Player player, Enemy enemy, Missile missile) { }

    /// <summary>The enemy that has this skill was killed.</summary>
    public virtual void OnKilled(Player player, Enemy enemy) { }

    public virtual void OnCastleHpChanged(Player player, CreatureBase creature) { }

    /// <summary>A wave starts to spawn.</summary>
    public virtual void OnRoundBegin(Player player, CreatureBase? creature) { }

    /// <summary>A wave was cleared without castle damage. It comes before <see cref="OnRoundClear"/>.</summary>
    public virtual void OnRoundPerfectClear(Player player, CreatureBase? creature) { }

    /// <summary>A wave was cleared and the battle goes on.</summary>
    public virtual void OnRoundClear(Player player, CreatureBase? creature) { }

    /// <summary>Every frame: for a player ability while its side plays (no creature), for an enemy's skill in its step.</summary>
    public virtual void OnUpdate(Player player, CreatureBase? creature) { }

    /// <summary>Every frame for each resting hero, after its buffs have acted.</summary>
    public virtual void OnBlockUpdate(Player player, Block block) { }

    /// <summary>Every frame while the side plays.</summary>
    public virtual void OnCastleUpdate(Player player, CreatureBase creature) { }

    /// <summary>Every frame for each slot that holds the weapon, in any state of the battle, and without arguments.</summary>
    public virtual void OnSlotUpdate(Player? player, CreatureBase? creature) { }

    public virtual void OnNewBlockAdded(Player player, Block block) { }

    /// <summary>A group of three or more was matched. The block is the one chosen to stand for it.</summary>
    public virtual void OnBlockMatching(Player player, Block block, List<Square> squares) { }

    /// <summary>A group of four or more is about to become an item.</summary>
    public virtual void OnMakeItem(Player player, Block block, int matchingCount) { }

    /// <summary>A Cross fires over these squares.</summary>
    public virtual void OnUseItem(Player player, Block block, BlockType blockType, List<Square> squares) { }

    // The battle raises none of these.
    public virtual void Passive(Player player, CreatureBase? creature) { }

    public virtual void OnPerfectClear(Player player, CreatureBase? creature) { }

    public virtual void OnCastleAttack(Player player, CreatureBase? creature) { }

    public virtual void OnBuildTrap(Player player, CreatureBase? creature) { }

    public virtual void OnPowerUp(Player player, CreatureBase? creature) { }

    public virtual void OnRoundSetup(Player player, CreatureBase? creature) { }

    public virtual void OnMakeMissile(Player player, Block block, Missile missile) { }
}
