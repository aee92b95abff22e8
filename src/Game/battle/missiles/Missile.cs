namespace Matchkeep;

/// <summary>A pooled shot that carries damage and skills from its launcher to an enemy.</summary>
public abstract class Missile : Component
{
    const int Order = 600;
    const float PlainSize = 0.75f;
    const float StrongSize = 1.4f;
    const float TailWidth = 0.6f;
    const float WhiteTailWidth = 0.16f;

    public readonly Sprite sprite;
    public readonly Trail tail;
    public readonly Trail tailWhite;

    /// <summary>The skills whose hit hooks run on arrival.</summary>
    public readonly List<AbilityBase> abilities = [];

    // Set by the launcher of each shot.
    public Player player = null!;
    public IMissileOwner owner = null!;
    public ClassProperty classProperty = null!;

    /// <summary>None for a castle's shot.</summary>
    public WeaponProperty? weaponProperty;

    /// <summary>The slot that is credited with the damage.</summary>
    public SlotInfo? slotInfo;
    public DamageType damageType;
    public float damage = 1;
    public float speed = 20;
    public int hitCount;
    public bool bSkillDamage;

    /// <summary>Seconds to wait before flying.</summary>
    public float delayAttack;

    readonly Sprite halo;
    Aim? aim;

    protected Missile() =>
        Mount(
            new Node(
                "",
                new Trail { Seconds = 0.2f }.As(out tail),
                new Trail { Seconds = 0.1f, Color = Color.White.WithAlpha(0.55f) }.As(out tailWhite),
                new Sprite("fx/glow") { Size = new(2.4f) }.As(out halo),
                new Sprite().As(out sprite)
            )
            {
                Order = Order,
                IsSortingGroup = true,
            }
        );

    public Enemy? target
    {
        get => aim?.Present;
        set => aim = value is null ? null : new Aim(value);
    }

    /// <summary>One frame of flight; the manager calls it.</summary>
    public virtual void UpdateObject() { }

    /// <summary>A plain shot is small with a thin white trail; any other glows in its class's colour.</summary>
    public void UpdateTailColor()
    {
        var plain = damageType == DamageType.Normal;
        tailWhite.SetActive(plain);
        tail.SetActive(!plain);
        halo.SetActive(!plain);
        halo.Color = tail.Color = classProperty.tailColor;
        tail.EndColor = classProperty.tailColor.WithAlpha(0.25f);

        // A side is smaller in a match, and its shots with it.
        var scale = player?.board.Node.LocalScale.X ?? 1;
        (sprite.LocalScale, halo.LocalScale) = (new(scale * (plain ? PlainSize : StrongSize)), new(scale));
        (tail.Width, tailWhite.Width) = (scale * TailWidth, scale * WhiteTailWidth);
        tailWhite.Clear();
        tail.Clear();
    }

    public void Explode()
    {
        var position = Node.Position;
        Retire();
        Fx.Play(MissilePools.Particle, position);
    }

    /// <summary>Goes back to its pool.</summary>
    public void Retire() => Node.ReturnToPool();

    protected override void OnHidden() => delayAttack = 0;
}
