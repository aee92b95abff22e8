namespace Matchkeep;

public sealed partial class Enemy
{
    const int LowestOrder = 100;
    const int HighestOrder = 399;
    const float ContactRadius = 0.3f;
    const float HpSize = 40;
    const float DigitWidth = 0.6f * HpSize;

    public readonly RouteFollower follower = new();

    /// <summary>What the castle and the traps notice.</summary>
    public readonly Trigger collid = Trigger.Circle(ContactRadius);

    /// <summary>Holds the effects that it carries along, which go back to their pools when it dies.</summary>
    public readonly Node fxGroupParent;

    readonly EnemyFigure figure;
    readonly Node sortingGroup;
    readonly Node groupDamage;
    readonly Node groupCriticalDamage;
    readonly Canvas readouts;
    readonly Label textHp;
    readonly Image groupBossGauge;
    readonly Image bossGauge;

    public Enemy() =>
        Mount(
            new Node(
                nameof(Enemy),
                new Node(
                    "Body",
                    new EnemyFigure().As(out figure),
                    Canvas
                        .InWorld(
                            order: 0,
                            Kit.Gauge(Hue.Red, out bossGauge).Tall(50).As(out groupBossGauge),
                            Kit.Label("", HpSize).Named("Hp").Sized(190, 54).As(out textHp)
                        )
                        .Offset(0, -0.56f)
                        .As(out readouts)
                )
                {
                    IsSortingGroup = true,
                }.As(out sortingGroup),
                new Node("Effects").Offset(0, 0.2f).As(out fxGroupParent),
                new Node("Damage").Offset(0, 0.7f).As(out groupDamage),
                new Node("CriticalDamage").Offset(0, 1).As(out groupCriticalDamage)
            )
                .With(follower)
                .With(collid)
        );

    /// <summary>Higher numbers are drawn over lower ones.</summary>
    public void SetSortOrder(int number) => sortingGroup.Order = Math.Min(LowestOrder + number, HighestOrder);

    public bool ShowsHp
    {
        get => readouts.IsActive && textHp.Visible;
        set => textHp.Visible = value;
    }

    /// <summary>Whether the two enemies' hit points would read as one number.</summary>
    public bool HpRunsInto(Enemy other)
    {
        var apart = Vector2.Abs(Position.XY - other.Position.XY) / readouts.Scale.X;
        var digits = textHp.Text.Length + other.textHp.Text.Length;
        return apart.X < (digits + 1) * DigitWidth / 2 && apart.Y < HpSize;
    }

    // Nothing that was under way may move the next enemy that this object becomes.
    protected override void OnHidden() => Tweens.KillWithin(Node);

    void Dress()
    {
        const float ordinaryStature = 0.95f;
        const float bossStature = 1.25f;
        var build =
            property.type == EnemyType.SubBoss ? 0.75f
            : enemyId == CashBagId ? 1.5f
            : 1;
        figure.Dress(property, (IsBoss ? bossStature : ordinaryStature) * build);
        groupBossGauge.Wide(property.type == EnemyType.SubBoss ? 160 : 200);

        SetSortOrder(0);
        groupBossGauge.SetActive(IsBoss);
        ShowNodeType();
        readouts.Scaled(player.ReadoutScale / Sprite.PixelsPerUnit);
        UpdateHp();
        if (enemyId == CashBagId)
            Fx.PlayOn("FX_Money_IDLE", fxGroupParent, seconds: 0);
    }

    /// <summary>A tail cannot be hurt, so it has neither a face nor hit points to show.</summary>
    void ShowNodeType()
    {
        var isTail = nodeType == EnemyNodeType.Tail;
        figure.ShowPicture(isTail ? property.spr_tail : property.spr);
        readouts.SetActive(!isTail);
    }
}
