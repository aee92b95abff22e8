namespace Matchkeep;

/// <summary>One of the stakes before a castle's gate. It hurts the first enemy, live or not.</summary>
public sealed class CastleThornTrap() : TrapBase("trap/castle_thorns")
{
    protected override bool ArmsItself => true;

    protected override List<TrapBase> ListOf(Player side) => side.castle.trapList;

    protected override void OnEnemy(Enemy enemy)
    {
        Strike(enemy);
        FadeAway();
    }
}
