namespace Matchkeep;

/// <summary>One enemy on its way along a side's path to the castle.</summary>
public sealed partial class Enemy : CreatureBase
{
    public const int CashBagId = 19;

    /// <summary>Up to this progress it is still coming onto the field.</summary>
    const float Entrance = 0.005f;

    // Set at every spawn.
    public EnemyProperty property = null!;
    public QM.Data.Enemy info = null!;
    public EnemyManager manager = null!;

    /// <summary>What both players' devices know it by.</summary>
    public int enemySeq;
    public int enemyId;
    public int level = 1;
    public EnemyType enemyType;
    public EnemyState state = EnemyState.Ready;
    public float hp;
    public float maxHp;

    /// <summary>Path units a second.</summary>
    public float speed = 2;

    /// <summary>The speed of its last step, with all modifiers.</summary>
    public float curSpeed;

    /// <summary>The one countdown that its skills share.</summary>
    public float abilityCooltime;
    public bool bInvisible;
    public bool bStopMove;

    /// <summary>In the air, where nothing knocks it back.</summary>
    public bool bJump;

    public EnemyNodeType nodeType;
    public Enemy? prevNode;
    public Enemy? nextNode;

    /// <summary>How far a tail keeps behind the segment in front.</summary>
    public float nodeDistance = 1;

    public int Atk => info.GetAtk(level);

    public EnemyState State => state;

    public bool IsBoss => enemyType is EnemyType.Boss or EnemyType.SubBoss;

    /// <summary>Neither dead nor fleeing, though it may be out of reach.</summary>
    public bool IsWalking => state == EnemyState.Live && hp > 0;

    public Vector3 Position => Node.Position;

    /// <summary>Whether it can be aimed at and hurt.</summary>
    public bool IsLive() => follower.Progress > Entrance && IsWalking && !bInvisible && nodeType != EnemyNodeType.Tail;

    /// <summary>A delayed step, which is dropped if this enemy has gone back to its pool by then.</summary>
    public void Later(float seconds, Action step) => Loan.Of(Node).Later(seconds, step);

    public void InitEnemy(int enemyId, int level, bool bUseAbility)
    {
        (this.enemyId, this.level) = (enemyId, level);
        property = GameInfo.Property.enemyTable.table[enemyId - 1];
        info = EnemyList.Get(enemyId) ?? throw new InvalidOperationException($"Enemy {enemyId} has no record.");
        hp = maxHp = info.GetHp(level);
        (speed, enemyType, state) = (info.a_speed, (EnemyType)info.itemClass, EnemyState.Live);

        ForgetLastLife();
        Dress();
        if (bUseAbility)
            InitAbilities();
    }

    public void InitAbilities()
    {
        foreach (var skill in property.abilities)
            skill.InitAbility(player, this);
    }

    public void SetPath(Route path) => follower.Follow(path);

    public void SetPathPos(Enemy other) => follower.Progress = other.follower.Progress;

    public void UpdateEnemy(float deltaTime)
    {
        if (!IsWalking)
            return;
        ResetParams();
        UpdateBuff();
        UpdateAbilities();
        Walk(deltaTime);
    }

    public void UpdateAbilities()
    {
        foreach (var skill in property.abilities)
            skill.OnUpdate(player, this);
    }

    public override void UpdateBuff()
    {
        manager.buffList.ActOn(this);
        base.UpdateBuff();
    }

    void Walk(float deltaTime)
    {
        if (nodeType == EnemyNodeType.Tail && prevNode is not null)
        {
            follower.Progress = manager.path.Travel(prevNode.follower.Progress, -nodeDistance);
            return;
        }
        if (bStun || bStopMove)
            return;
        curSpeed = speed * EnemyManager.enemySpeedRate * (1 + (float)(moveSpeedBuff + moveSpeedDeBuff));
        if (board.isBlockMove)
            curSpeed *= GameInfo.Property.slowRateDuringMove;
        follower.Move(curSpeed * deltaTime);
    }

    void ForgetLastLife()
    {
        ShedEffects(mayLinger: false);
        ResetParams();
        bInvulnerable = bInvisible = bStopMove = bJump = false;
        (nodeType, prevNode, nextNode, nodeDistance) = (EnemyNodeType.Normal, null, null, 1);
        (curSpeed, abilityCooltime, damageShakeLevel, iceBuffCount, secondsUnreported) = (0, 0, 0, 0, 0);
        collid.Enabled = true;
    }
}
