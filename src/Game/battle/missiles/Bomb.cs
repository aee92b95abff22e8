namespace Matchkeep;

/// <summary>A trap on the path that is spent on the first enemy to touch it, live or not.</summary>
public sealed class Bomb() : TrapBase("trap/bomb")
{
    protected override bool ArmsItself => true;

    protected override void OnEnemy(Enemy enemy)
    {
        Strike(enemy, shakeLevel);
        FadeAway();
        Fx.Play("FX_Ability_FireBall_Hit", Node.Position);
    }
}
