namespace Matchkeep;

/// <summary>One tile of a board: a hero with a slot's weapon, who shoots while resting and harder when matched.</summary>
public sealed partial class Block : CreatureBase, IMissileOwner
{
    // A block comes blank from its pool, and the board calls Init before anything else sees it.
    public SlotInfo slotInfo = null!;
    public WeaponProperty weaponProperty = null!;
    public ClassProperty classProperty = null!;

    public BlockType blockType;
    public BlockState state;
    public Square? square;

    /// <summary>Skills that other skills have attached for this block's power attack.</summary>
    public readonly List<AbilityBase> addedAbilityList = [];

    /// <summary>A swap is carrying the block.</summary>
    public bool isMove;

    /// <summary>The item has fired.</summary>
    public bool bItemActivate;

    /// <summary>False while a vine holds the block.</summary>
    public bool bPossibleMove = true;

    /// <summary>The size of the group that the block was matched in.</summary>
    public int matchingCount;

    // Scratch values of weapon skills.
    public float timer1;
    public int stack1;

    public bool IsItem => blockType != BlockType.Normal;

    static float Interval => GameInfo.Property.blockMatchingInterval;

    public void Init(SlotInfo sInfo, BlockType type)
    {
        slotInfo = sInfo;
        weaponProperty = WeaponManager.GetWeaponProperty(WeaponInfo.itemId);
        classProperty = WeaponManager.GetClassProperty(WeaponInfo.Class);
        (blockType, bItemActivate, bPossibleMove) = (type, false, true);
        (matchingCount, timer1, stack1) = (0, 0, 0);
        addedAbilityList.Clear();
        ClearBuff();

        AsNormal();
        UpdateLevel(false);
        InitSprite();
        ClearEffects();
    }

    public bool IsNormal() => state == BlockState.Normal;

    public void AsNormal()
    {
        state = BlockState.Normal;
        sprBg.Color = sprWeapon.Color = Color.White;
        sprBg.SetActive(true);
    }

    public void AsMoving() => state = BlockState.Moving;

    public void AsMatching()
    {
        if (state == BlockState.Matching)
            return;
        state = BlockState.Matching;
        Burst();
        RemoveDebuff();
    }

    public bool Contains(Vector3 pos) => sprBg.Bounds.Contains(pos.XY);

    public void DetachFrom() => square?.DetachObject(this);

    /// <summary>Goes back to its pool, which outlives the battle that its buffs belong to.</summary>
    public void Retire()
    {
        ClearBuff();
        Node.ReturnToPool();
    }

    /// <summary>Lets the next buff pass cut the block's vines.</summary>
    public void RemoveDebuff()
    {
        foreach (var vine in buffList.OfType<Vine>())
            vine.bRemoveTarget = true;
    }

    public List<AbilityBase> GetBlockAbilities() =>
        [
            .. player.info.abilities,
            .. weaponProperty.normalAttackAbilities,
            .. weaponProperty.normalAttackAbilities2,
            .. weaponProperty.blockAttackAbilities,
            .. weaponProperty.itemAttackAbilities,
        ];

    public void UpdateAbilities()
    {
        Update(player.info.abilities);
        Update(weaponProperty.normalAttackAbilities);
        Update(weaponProperty.normalAttackAbilities2);
        Update(weaponProperty.blockAttackAbilities);

        void Update(IReadOnlyList<AbilityBase> skills)
        {
            for (var i = 0; i < skills.Count; i++)
                skills[i].OnBlockUpdate(player, this);
        }
    }

    protected override void OnFrame()
    {
        if (square is null || !player.IsPlaying || player.board.doShuffle || !IsNormal())
            return;
        ResetParams();
        UpdateBuff();
        UpdateAbilities();
        AttackWhenReady();
    }

    /// <summary>No slide or delayed shot may reach the block's next life.</summary>
    protected override void OnHidden()
    {
        Tweens.KillWithin(Node);
        isMove = false;
        ResetPose();
    }
}
