/*
 * Holds the sword skills, which choose a target, throw a blade through BladeStrike and deal the
 * damage StrikeDelay later. The impact effect is queued with the same delay, so picture and damage
 * coincide. They differ in what they hold on to during that wait: Weapon_3 and Weapon_8 keep a
 * spot and hit whoever is near it at the strike, while the others keep the enemy chosen at the
 * cast.
 */
namespace Matchkeep;

/// <summary>Bursts on the spot where the front enemy stood.</summary>
public sealed class Weapon_3_SwordExplosion() : BladeStrike("FX_Boomblade", "FX_Boomblade_Hit")
{
    const float Radius = 2;

    protected override void Cast(HeroMatch match)
    {
        if (match.Field.FindForwardEnemy() is not { Position: var spot })
            return;

        // Only the position is kept, so the blast stays here even if the front enemy has moved on
        // by then.
        Throw(match, spot);
        BlastLater(match, spot, Radius);
    }
}

/// <summary>Cuts a random enemy, and those just before and behind it.</summary>
public sealed class Weapon_4_ShadowSword() : BladeStrike("FX_DuskSabre", "FX_DuskSabre_Hit")
{
    protected override void Cast(HeroMatch match)
    {
        if (match.Field.FindRandomEnemy() is not { } enemy)
            return;

        // Damage is fixed at the cast, unlike in Weapon_6_StrongStrong, which reads it at the
        // strike. The neighbours are still looked up at the strike.
        var damage = DamageOf(match);
        Throw(match, enemy.Position)?.Angles = Along(match.Field.path, enemy.Position);
        enemy.Later(StrikeDelay, () => Strike(match, damage, [enemy, .. match.Field.FindAround(enemy)]));
    }
}

/// <summary>Spears the strongest enemy.</summary>
public sealed class Weapon_6_StrongStrong() : BladeStrike("FX_Giantfeller", "FX_Giantfeller_Hit")
{
    protected override void Cast(HeroMatch match)
    {
        if (match.Field.FindStrongEnemy() is not { } enemy)
            return;

        MarkAndThrow(match, enemy);
        enemy.Later(StrikeDelay, () => Strike(match, DamageOf(match), enemy));
    }
}

/// <summary>May take half of the front enemy's full hit points. A boss in front shields those behind it.</summary>
public sealed class Weapon_7_Blow() : BladeStrike("FX_Cleaver", "FX_Cleaver_Hit")
{
    protected override bool Fires(HeroMatch match) => match.Roll(match.Weapon.para_4);

    protected override void Cast(HeroMatch match)
    {
        // The pattern fails for a boss as well as for no enemy, and no other target is tried.
        if (match.Field.FindForwardEnemy() is not { IsBoss: false } enemy)
            return;

        MarkAndThrow(match, enemy);
        enemy.Later(StrikeDelay, () => Strike(match, enemy.maxHp / 2, enemy));
    }
}

/// <summary>Drops great blades on two of the path's target points.</summary>
public sealed class Weapon_8_SwordExplosion2() : BladeStrike("FX_Skyfall", "FX_Skyfall_Hit")
{
    const int Blades = 2;
    const float Radius = 3;
    const float Height = 5;

    protected override bool Fires(HeroMatch match) => match.Size >= HeroMatch.OfFour;

    protected override void Cast(HeroMatch match)
    {
        var points = EnemyManager.AllTargetNumbers();
        for (var blade = 0; blade < Blades; blade++)
        {
            // RandomSlice also removes the point it returns, so the two blades draw different
            // entries.
            var spot = match.Field.GetTargetPos(points.RandomSlice(match.Side.randomGenerator));
            DropOn(spot, match.Side);
            ShowImpact(spot, match.Side)?.Angles = Along(match.Field.path, spot);
            BlastLater(match, spot, Radius);
        }
    }

    void DropOn(Vector3 spot, Player side)
    {
        if (SkillFx.Show(fxObj2, spot + Height * Vector3.UnitY, StrikeDelay) is not { } blade)
            return;

        (blade.LocalScale, blade.LocalAngles) = (Vector3.Zero, new(0, 0, -180));
        // The blade starts at zero scale and grows to the board's scale during the wind-up, and
        // only then falls the 5 units to the spot.
        blade.ScaleTo(side.board.Node.Scale, SkillFx.WindUp);
        blade.MoveTo(spot, FlightSeconds).After(SkillFx.WindUp).Eased(Ease.InQuad);
    }
}
