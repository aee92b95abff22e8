namespace Matchkeep;

/// <summary>Throws a blade, which strikes a moment after the match.</summary>
public abstract class BladeStrike(string blade, string impact) : MatchSkill
{
    protected const float StrikeDelay = 0.8f;
    protected const float FlightSeconds = 0.3f;

    /// <summary>A blade that was aimed at one enemy sticks in it for a moment.</summary>
    const float StuckSeconds = 0.1f;

    public sealed override string fxObj1 => impact;

    public sealed override string fxObj2 => blade;

    /// <returns>The impact, which is not shown until the strike.</returns>
    protected Node? Throw(HeroMatch match, Vector3 target, float stuck = 0, Ease ease = Ease.InQuad)
    {
        SkillFx.Show(blade, match.Origin, StrikeDelay + stuck)?.FitTo(match.Side).HurlAt(target, FlightSeconds, ease);
        return ShowImpact(target, match.Side);
    }

    protected void MarkAndThrow(HeroMatch match, Enemy enemy)
    {
        Fx.PlayOn("FX_Target", enemy.fxGroupParent, StrikeDelay);
        Throw(match, enemy.Position, StuckSeconds, Ease.InSine);
    }

    protected Node? ShowImpact(Vector3 target, Player side) =>
        SkillFx.Show(impact, target, delay: StrikeDelay)?.FitTo(side);

    /// <summary>Hurts whoever is near the spot when the blade lands, with the attack that the hero has then.</summary>
    protected void BlastLater(HeroMatch match, Vector3 spot, float radius) =>
        Tweens.Delay(StrikeDelay, () => Strike(match, DamageOf(match), match.Field.FindPosAround(spot, radius)));

    protected static float DamageOf(HeroMatch match) => match.Hero.SkillDamage(match.Weapon.para_4);

    /// <summary>The angles that lay a level effect along the path.</summary>
    protected static Vector3 Along(Route path, Vector3 spot)
    {
        var progress = path.Project(spot);
        return Angle.UpTowards(path.PointAt(progress) - path.PointAt(progress - 0.01)) + new Vector3(0, 0, 90);
    }
}
