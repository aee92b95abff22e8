namespace Matchkeep;

/// <summary>Calls meteors down on target points of the path, whether enemies are there or not.</summary>
public abstract class Meteor(string picture, string rock, string impact) : MountedWeapon<int>(picture)
{
    public const float Radius = 2;

    const float FallSeconds = 0.5f;

    /// <summary>From where a meteor lands to where it starts.</summary>
    public static readonly Vector3 Sky = new(5, 15, 0);

    /// <summary>How long the meteor lies where it fell.</summary>
    protected virtual float RestSeconds => 0.1f;

    protected virtual float ImpactSeconds => 1;

    protected override List<int> Targets(EnemyManager field) => EnemyManager.AllTargetNumbers();

    protected override bool Launch(Player side, int target, float delay)
    {
        var spot = side.enemyManager.GetTargetPos(target);
        if (SkillFx.Show(rock, spot + Sky, delay + FallSeconds + RestSeconds) is not { } meteor)
            return false;

        meteor.FitTo(side).MoveTo(spot, FallSeconds).Eased(Ease.Linear).After(delay);
        Blast(side, spot, Radius, delay + FallSeconds, impact, ImpactSeconds);
        return true;
    }
}

public sealed class PlayerAbilityFireMeteor()
    : Meteor("mount/fire_meteor", "FX_Ability_FireBall_Com", "FX_Ability_FireBall_Hit")
{
    protected override BuffBase? Status() => Burn();
}

public sealed class PlayerAbilityIceMeteor()
    : Meteor("mount/ice_meteor", "FX_Ability_IceFrozen_Com", "FX_Ability_IceFrozen_Hit")
{
    protected override float ImpactSeconds => 2;

    protected override BuffBase? Status() => Chill();
}

public sealed class PlayerAbilityStoneMeteor()
    : Meteor("mount/stone_meteor", "FX_Ability_RockBall_Com", "FX_Ability_RockBall_Hit");

/// <summary>Each hit also jumps to the enemy's neighbours, so that one in a crowd is struck several times.</summary>
public sealed class PlayerAbilityThunderMeteor()
    : Meteor("mount/thunder_meteor", "FX_Ability_Electric_Com", "FX_Ability_Electric_Hit_02")
{
    protected override float RestSeconds => 0.15f;

    protected override void Strike(Player side, Enemy enemy)
    {
        enemy.Shock(GetAtk(side), shakeLevel);
        enemy.ShockNeighbours(GetAtk(side), shakeLevel);
    }
}
