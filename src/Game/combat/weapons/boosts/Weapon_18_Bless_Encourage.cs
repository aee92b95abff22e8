namespace Matchkeep;

/// <summary>Four heroes matched at once give more attack, five or more quicker shots. Every group of the step counts.</summary>
public sealed class Weapon_18_Bless_Encourage : MatchSkill
{
    public override string fxObj1 => "FX_Eclipse_Sun";

    public override string fxObj2 => "FX_Eclipse_Moon";

    protected override bool Fires(HeroMatch match) => Matched(match) >= HeroMatch.OfFour;

    protected override void Cast(HeroMatch match)
    {
        var (buff, percent, effect) =
            Matched(match) == HeroMatch.OfFour
                ? (SideBuffSkill.Might, match.Weapon.para_5, fxObj1)
                : (SideBuffSkill.Haste, match.Weapon.para_6, fxObj2);
        if (match.Side.AddBuff(Buffs.Timed(buff, match.Weapon.para_4, percent * 0.01)))
            match.Side.AddFxBuffQueue(effect);
    }

    static int Matched(HeroMatch match) => match.Side.board.CountOfMathcingList();
}
