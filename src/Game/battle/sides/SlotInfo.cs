namespace Matchkeep;

/// <summary>One of a side's five weapons or its castle, with its power-ups and the attack that they give it.</summary>
public sealed class SlotInfo : Component
{
    // What abilities have added, as rates, and how often.
    public double atkStack;
    public int atkStackCount;
    public double atkSpeedStack;
    public int atkSpeedStackCount;
    public double criticalStack;
    public int criticalStackCount;

    /// <summary>The free power-ups that the slot's own skill has given.</summary>
    public int levelUpStack;

    /// <summary>Added to the chance that the weapon's skill goes off.</summary>
    public float classAbilityPercentage;

    AbilityBase[] skills = [];

    public SlotInfo() => Mount(new Node());

    // A slot is bound as soon as it leaves its pool. A weapon slot has no castle record, the castle slot no weapon record.
    public Player player { get; private set; } = null!;
    public BaseProperty property { get; private set; } = null!;
    public ClassProperty classProperty { get; private set; } = null!;
    public Weapon weaponInfo { get; private set; } = null!;
    public QM.Data.Castle castleInfo { get; private set; } = null!;

    public SlotNumber slotNumber { get; private set; }
    public int level { get; private set; } = 1;
    public int levelUpPrice { get; private set; } = 100;
    public bool bMaxLevel { get; private set; }

    public int powerUpLevel { get; private set; } = 1;
    public int powerUpPrice { get; private set; } = 100;
    public bool bMaxPower { get; private set; }

    /// <summary>The share of its attack that the power-ups so far add.</summary>
    public float powerUp { get; private set; }
    public int atk { get; private set; }
    public int blockAtk { get; private set; }

    /// <summary>All the damage that the slot has dealt in this battle.</summary>
    public double damageStats { get; private set; }

    public bool IsCastle => slotNumber == SlotNumber.Castle;

    /// <summary>The server's record of the weapon or the castle.</summary>
    public CatalogueItem Item => IsCastle ? castleInfo : weaponInfo;

    public WeaponProperty? WeaponProp => property as WeaponProperty;

    public CastleInfo? CastleProp => property as CastleInfo;

    public bool IsPossiblePowerUp => !bMaxPower && player?.info.PowerUpCoin >= powerUpPrice;

    public void InitSlot(Player player, SlotNumber number)
    {
        (this.player, slotNumber) = (player, number);
        if (!(IsCastle ? BindCastle() : BindWeapon()))
            return;

        var tuning = GameInfo.Property;
        var levelUpCosts = (IsCastle ? tuning.castleLevelupCost : tuning.weaponLevelupCost).costTable;
        level = Item.level;
        levelUpPrice = levelUpCosts.ElementAtOrDefault(level - 1);
        bMaxLevel = level == levelUpCosts.Count;
        powerUpPrice = PowerUpList.Get(powerUpLevel)?.cost ?? powerUpPrice;
        bMaxPower = powerUpLevel == PowerUpList.list.Count;
        CalculateAtk();
    }

    public void CalculateAtk()
    {
        powerUp = 0;
        for (var passed = 1; passed < powerUpLevel; passed++)
            powerUp += PowerUpList.Get(passed)?.atk_up ?? 0;
        (atk, blockAtk) = IsCastle
            ? (Raised(castleInfo.Atk), 0)
            : (Raised(weaponInfo.Atk), Raised(weaponInfo.BlockAtk));

        int Raised(int attack) => attack + (int)(powerUp * attack);
    }

    /// <summary>Raises the power by one level. Whoever buys it pays, and tells the peer.</summary>
    public void OnPowerUp()
    {
        if (bMaxPower)
            return;
        powerUpLevel++;
        InitSlot(player, slotNumber);
        if (IsCastle)
            player.castle.OnPowerUp();
        else
            player.board.UpdateBlockPower(this);
    }

    public void OnLevelUp()
    {
        if (bMaxLevel)
            return;
        level++;
        InitSlot(player, slotNumber);
    }

    public List<AbilityBase> GetAbilities() => [.. skills];

    public void IncreaseDamageStats(double damage) => damageStats += damage;

    protected override void OnFrame()
    {
        foreach (var skill in skills)
            skill.OnSlotUpdate(null, null);
    }

    static PvPPlayerData Rival => NetworkManager.Instance!.pvpManager.rivalData;

    bool BindCastle()
    {
        if ((player.IsMe ? Deck.GetCurCastle() : Rival.castleInfo) is not { } castle)
            return false;
        castleInfo = castle;
        property = CastleManager.GetCastleLevelInfo(castle.itemId);
        classProperty = WeaponManager.GetClassProperty((int)ClassType.Castle);
        return true;
    }

    bool BindWeapon()
    {
        var index = (int)slotNumber;
        if ((player.IsMe ? Deck.GetCurWeapon(index + 1) : Rival.weaponList.ElementAtOrDefault(index)) is not { } weapon)
            return false;
        var asset = WeaponManager.GetWeaponProperty(weapon.itemId);
        (weaponInfo, property) = (weapon, asset);
        classProperty = WeaponManager.GetClassProperty((int)asset.classType);
        skills = [.. asset.normalAttackAbilities, .. asset.normalAttackAbilities2, .. asset.blockAttackAbilities];
        return true;
    }
}
