namespace Matchkeep;

/// <summary>Stops every enemy that comes to it for as long as it is lit.</summary>
public sealed class RedLight : TrapBase
{
    const float GreenSeconds = 1;

    /// <summary>The lamp stands at the road's edge, where the queue does not hide it.</summary>
    static readonly Vector3 Kerb = new(0, 1.15f, 0);

    /// <summary>How long it stays lit once it is armed.</summary>
    public float remainTime;

    readonly Node red;
    readonly Node green;

    public RedLight()
        : base("trap/red_light", radius: 0.5f, holds: true)
    {
        var stopZone = new Sprite("fx/rune") { Size = new(1.7f, 1.3f), Order = -1 }.Tinted(Tint.Blood);
        red = sprite.Holding(stopZone.Offset(0, -Kerb.Y));
        green = Node.AddChild(new Sprite("trap/green_light").Hidden());
        red.LocalPosition = green.LocalPosition = Kerb;
    }

    public override void Init()
    {
        Light(isRed: true);
        DisableCollider();
    }

    protected override void OnFrame()
    {
        if (!IsArmed)
            return;
        remainTime -= Time.Delta;
        if (remainTime > 0)
            return;
        Light(isRed: false);
        Node.ScaleTo(0, FadeSeconds).After(GreenSeconds);
        Retire(GreenSeconds + FadeSeconds);
    }

    protected override void OnEnemy(Enemy enemy) => enemy.AddBuff(Buffs.Stop(remainTime));

    void Light(bool isRed)
    {
        red.SetActive(isRed);
        green.SetActive(!isRed);
    }
}
