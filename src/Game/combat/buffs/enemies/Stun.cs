namespace Matchkeep;

/// <summary>Keeps an enemy from walking. Its skills go on.</summary>
public sealed class Stun : EnemyStatus
{
    public override void DoBuff(CreatureBase creature) => creature.bStun = true;

    protected override void Show(Enemy enemy) => enemy.TurnOnStun();

    protected override void Hide(Enemy enemy) => enemy.TurnOffStun();
}
