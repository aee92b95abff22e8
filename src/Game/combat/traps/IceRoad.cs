/*
 * Lies armed from the moment it is shown, and spends itself on a live enemy.
 */
namespace Matchkeep;

/// <summary>Chills the first live enemy.</summary>
public sealed class IceRoad() : TrapBase("trap/ice_road", holds: true)
{
    public double slowPercentage;
    public float iceTime = 0.3f;

    protected override bool ArmsItself => true;

    public override void Init() { }

    protected override void OnEnemy(Enemy enemy)
    {
        // Otherwise the tile stays unspent, and a lasting contact is tested again.
        if (!enemy.IsLive())
            return;
        enemy.AddBuff(Buffs.Ice(iceTime, slowPercentage));
        FadeAway();
    }
}
