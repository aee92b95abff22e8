/*
 * Fires at the positions that live enemies have at launch, and damages whoever is near the spot
 * when the ball lands. MountedWeapon sets the period, thins the targets and spaces the shots; this
 * class supplies the flight and the blast, and its subclasses the pictures and the status.
 */
namespace Matchkeep;

/// <summary>Lobs balls at the places where live enemies are. It waits for one to come.</summary>
public abstract class Catapult(string picture, string ball, string impact) : MountedWeapon<Enemy>(picture)
{
    public const float Radius = 3;

    const float ArcHeight = 3;
    const float FlightSeconds = 1;
    const float RestSeconds = 0.1f;

    /// <summary>
    /// A volley that falls due on an empty field stays due, and goes off in the first frame that
    /// has a forward enemy.
    /// </summary>
    protected override bool HoldsFire(EnemyManager field) => field.FindForwardEnemy() is null;

    protected override List<Enemy> Targets(EnemyManager field) => field.FindAllEnemy();

    protected override bool Launch(Player side, Enemy target, float delay)
    {
        if (SkillFx.Show(ball, side.castle.Centre, delay + FlightSeconds + RestSeconds) is not { } shot)
            return false;

        var size = side.board.Node.Scale.X;
        shot.Scaled(0.5f * size).JumpTo(target.Position, ArcHeight, FlightSeconds).Eased(Ease.Linear).After(delay);
        Loan.Of(shot).Delay(delay, () => qxUtil.DOBigToSmallFixed(shot, 1.1f * size, 0.9f * size, FlightSeconds));
        // The spot is fixed now, so a target that walks on can escape. A shot with a delay of 0.2
        // lands at 1.2 seconds, and its ball stays until 1.3.
        Blast(side, target.Position, Radius, delay + FlightSeconds, impact);
        return true;
    }
}

public sealed class PlayerAbilityFireCatapult()
    : Catapult("mount/fire_catapult", "FX_Ability_Fire_Catapult", "FX_Ability_FireBall_Hit")
{
    protected override BuffBase? Status() => Burn();
}

public sealed class PlayerAbilityIceCatapult()
    : Catapult("mount/ice_catapult", "FX_Ability_Ice_Catapult", "FX_Ability_IceFrozen_Bomb")
{
    protected override BuffBase? Status() => Chill();
}
