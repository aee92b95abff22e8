/*
 * Picks from all the enemies on the field and sends each chosen one a bolt that lands 0.3 seconds
 * after its launch. Launch records the target and its position, and Land deals the damage when the
 * bolt arrives.
 */
namespace Matchkeep;

/// <summary>Sends bolts to enemies, live or not. Each bolt splashes one more enemy nearby.</summary>
public sealed class PlayerAbilityElectricTower() : MountedWeapon<Enemy>("mount/electric_tower")
{
    const string Bolt = "FX_Ability_Electric_Tower";
    const string Impact = "FX_Ability_Electric_Tower_Hit";
    const float FlightSeconds = 0.3f;
    const float RestSeconds = 0.1f;
    const float SplashRadius = 2;

    /// <summary>
    /// Has to be a copy, because the volley removes entries from this list until para_4 are left,
    /// and would otherwise take enemies off the field.
    /// </summary>
    protected override List<Enemy> Targets(EnemyManager field) => [.. field.enemyList];

    protected override bool Launch(Player side, Enemy target, float delay)
    {
        if (SkillFx.Show(Bolt, side.castle.Centre, delay + FlightSeconds + RestSeconds) is not { } bolt)
            return false;

        var (aim, spot) = (new Aim(target), target.Position);
        var size = side.board.Node.Scale.X;
        bolt.Scaled(0.2f * size).MoveTo(spot, FlightSeconds).Eased(Ease.Linear).After(delay);
        Loan.Of(bolt).Delay(delay, () => qxUtil.DOBigToSmallFixed(bolt, 1.1f * size, size, FlightSeconds));
        Tweens.Delay(delay + FlightSeconds, () => Land(side, aim.Present, spot));
        return true;
    }

    /// <summary>
    /// The target can be gone by now, hence the null. The splash still happens, as it is measured
    /// from the spot aimed at.
    /// </summary>
    void Land(Player side, Enemy? target, Vector3 spot)
    {
        var damage = GetAtk(side);
        target?.Shock(damage, shakeLevel, Impact);
        // Takes the first match in the list's order, not the nearest.
        var bystander = side.enemyManager.FindPosAround(spot, SplashRadius).Find(enemy => enemy != target);
        // para_2 is a percentage of the full damage: 50 turns 200 into 100.
        bystander?.Shock(abilityInfo.para_2 * damage / 100, shakeLevel, Impact);
    }
}
