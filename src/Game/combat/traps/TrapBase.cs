namespace Matchkeep;

/// <summary>A pooled thing that a skill lays on a side's path, to act on the enemy that touches it while it is armed.</summary>
public abstract class TrapBase : Component
{
    protected const float FadeSeconds = 0.3f;

    protected const int SortOrder = 10;

    const float TossSeconds = 0.5f;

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
        Launch(side, from, flight, onLanding + EnableCollider);
        DisableCollider();
    }

    /// <summary>A throw for which it first pops up and hangs for a moment.</summary>
    public void Toss(Player side, Vector3 from, Vector3 to, float delay = 0) =>
        Throw(side, from, Node.Swell(1.1f, 1, 0.3f).MoveTo(to, TossSeconds).After(delay + SkillFx.WindUp));

    /// <summary>A throw from the side's castle, for a trap that is armed all the way and may be spent in the air.</summary>
    public void Sally(Player side, double progress, float seconds, Ease ease = Ease.Linear, float delay = 0)
    {
        var path = side.enemyManager.path;
        var flight = Node.MoveTo(path.PointAt(progress), seconds).Eased(ease).After(delay);
        Launch(side, side.castle.Node.Position, flight, () => positioner.Follow(path, progress));
    }

    /// <summary>The list that holds it while it lies on a side's path.</summary>
    protected virtual List<TrapBase> ListOf(Player side) => side.info.trapList;

    /// <summary>An enemy touches it, live or not.</summary>
    protected abstract void OnEnemy(Enemy enemy);

    protected void Strike(Enemy enemy, int shake = 0) => enemy.DecreaseHp(damage, DamageType.Trap, null, shake, null);

    /// <summary>Is spent: disarmed and unlisted at once, and back in its pool after a while.</summary>
    protected void Retire(float seconds)
    {
        DisableCollider();
        ListOf(player).Remove(this);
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

    void Launch(Player side, Vector3 from, Tween flight, Action onLanding)
    {
        Init();
        (player, Node.Position, Node.Order) = (side, from, Fx.SortOrder);
        sprite.FitTo(side);
        ListOf(side).Add(this);
        flight.Then(() =>
        {
            Node.Order = SortOrder;
            onLanding();
        });
    }

    void OnContact(Trigger other)
    {
        if (other.Node.Get<Enemy>() is { } enemy)
            OnEnemy(enemy);
    }
}
