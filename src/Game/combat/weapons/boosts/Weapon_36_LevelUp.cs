namespace Matchkeep;

/// <summary>Gives its own slot a free power-up, a few times in a battle.</summary>
public sealed class Weapon_36_LevelUp : MatchSkill
{
    const float PowerUpDelay = 0.3f;
    const float FlightSeconds = 0.5f;
    const float FlightHeight = 5;
    const float GreetingDelay = 0.4f;

    public override string fxObj1 => "FX_Tinker_Hit";

    public override string fxObj2 => "FX_Tinker_Spark";

    public override string fxObj3 => "FX_Tinker";

    protected override bool Fires(HeroMatch match) =>
        match.Size >= match.Weapon.para_6
        && match.Hero.slotInfo is { bMaxPower: false } slot
        && slot.levelUpStack < match.Weapon.para_4;

    protected override void Cast(HeroMatch match)
    {
        var (slot, origin) = (match.Hero.slotInfo, match.Origin);
        slot.levelUpStack++;
        SkillFx.Show(fxObj3, origin)?.FitTo(match.Side).ScaleTo(2 * match.Side.board.Node.Scale, 0.1f);
        Tweens.Delay(PowerUpDelay, () => PowerUp(slot, origin));
    }

    // The peer is not told: its copy of this side makes the same match and gives itself the same power-up.
    void PowerUp(SlotInfo slot, Vector3 origin)
    {
        slot.OnPowerUp();
        UIIngame.Instance?.UpdatePowerUpBtns();

        foreach (var hero in slot.player.board.GetBlocks().Where(hero => hero.slotInfo == slot))
            SendSpark(origin, hero);
    }

    void SendSpark(Vector3 origin, Block hero)
    {
        if (SkillFx.Show(fxObj2, origin)?.FitTo(hero.player).Swell(1.2f, 1, FlightSeconds) is { } spark)
        {
            spark.JumpTo(hero.square!.Node.Position, FlightHeight, FlightSeconds).Eased(Ease.Linear);
            spark.ScaleTo(0, 0.3f).After(FlightSeconds);
        }
        Loan.Of(hero.Node).Delay(GreetingDelay, () => Fx.PlayOn(fxObj1, hero.fxLayer));
    }
}
