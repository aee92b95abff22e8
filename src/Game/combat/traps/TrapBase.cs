namespace Matchkeep;

/// <summary>A pooled thing that a skill lays on a side's path, to act on the enemy that touches it while it is armed.</summary>
public abstract class TrapBase : Component
{
    protected const float FadeSeconds = 0.3f;

    protected const int SortOrder = 10;

    /// <summary>The side whose list holds it. Its layer sets this.</summary>
    public Player player = null!;
    public int shakeLevel;

    /// <summary>0 for a trap that only gives a status.</summary>
    public float damage;

    /// <summary>How often a skill has raised <see cref="damage"/>.</summary>
    public int upgradeCount;

    /// <summary>Its place on the path, for the layers that line traps up.</summary>
    public readonly RouteFollower positioner = new();

    protected readonly Sprite sprite;
    readonly Trigger trigger;

    /// <param name="holds">Acts at every step of a contact, and not only at its start.</param>
    protected TrapBase(string picture, float radius = 0.3f, bool holds = false)
    {
        // On no layer, so that traps that lie together spend no time on each other.
        trigger = Trigger.Circle(radius);
        trigger.Layers = 0;
        trigger.Entered += OnContact;
        if (holds)
            trigger.Stayed += OnContact;
        var root = new Node { Order = SortOrder, IsSortingGroup = true };
        Mount(root.Holding(new Sprite(picture).As(out sprite)).With(trigger).With(positioner));
    }

    public bool IsArmed => trigger.Enabled;

    /// <summary>Whether it is armed from the moment it is shown. The others wait for their layer.</summary>
    protected virtual bool ArmsItself => false;

    /// <summary>Its layer calls this first, before setting the damage.</summary>
    public virtual void Init() => (damage, upgradeCount) = (0, 0);

    public void EnableCollider() => trigger.Enabled = true;

    public void DisableCollider() => trigger.Enabled = false;

    /// <summary>Makes it a side's, and starts it at a place from which a tween carries it, over the board, to the path.</summary>
    /// <remarks>It is armed when it lands. Set its damage after this call.</remarks>
    public void Throw(Player side, Vector3 from, Tween flight, Action? onLanding = null)
    {
        Init();
        DisableCollider();
        (player, Node.Position, Node.Order) = (side, from, Fx.SortOrder);
        side.info.trapList.Add(this);
        flight.Then(() =>
        {
            Node.Order = SortOrder;
            onLanding?.Invoke();
            EnableCollider();
        });
    }

    /// <summary>An enemy touches it, live or not.</summary>
    protected abstract void OnEnemy(Enemy enemy);

    protected void Strike(Enemy enemy, int shake = 0) => enemy.DecreaseHp(damage, DamageType.Trap, null, shake, null);

    /// <summary>Is spent: disarmed and unlisted at once, and back in its pool after a while.</summary>
    protected void Retire(float seconds)
    {
        DisableCollider();
        player?.info.trapList.Remove(this);
        Node.ReturnToPool(seconds);
    }

    protected void FadeAway()
    {
        sprite.FadeGroupTo(0, FadeSeconds);
        Retire(FadeSeconds);
    }

    protected override void OnShown()
    {
        (sprite.Alpha, Node.Order) = (1, SortOrder);
        trigger.Enabled = ArmsItself;
    }

    // A trap may be spent in mid-flight, and what is left of that flight must not carry off its next use.
    protected override void OnHidden() => Tweens.KillWithin(Node);

    void OnContact(Trigger other)
    {
        if (other.Node.Get<Enemy>() is { } enemy)
            OnEnemy(enemy);
    }
}
