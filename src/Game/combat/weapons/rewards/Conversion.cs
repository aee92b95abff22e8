namespace Matchkeep;

/// <summary>Turns resting heroes of other weapons into heroes of its own. It takes at least one, if there is any.</summary>
public abstract class Conversion(string effect) : MatchSkill
{
    public sealed override string fxObj1 => effect;

    protected abstract float Converts(HeroMatch match);

    protected sealed override void Cast(HeroMatch match)
    {
        var slot = match.Hero.slotInfo;
        var others = match.Side.board.GetNormalBlocks().FindAll(block => block.slotInfo != slot);
        for (var left = Math.Max((int)Converts(match), 1); left > 0 && others.Count > 0; left--)
        {
            var convert = others.RandomSlice(match.Side.BoardSkillGenerator);
            convert.Init(slot, BlockType.Normal);
            SkillFx.ShowAt(effect, convert);
        }
    }
}

/// <summary>Converts on every match, and more on a big one.</summary>
public sealed class Weapon_22_ChangeColor() : Conversion("FX_Paint")
{
    protected override float Converts(HeroMatch match) =>
        match.Size < HeroMatch.OfFour ? match.Weapon.para_4 : match.Weapon.para_5;
}

/// <summary>Converts on a big match only.</summary>
public sealed class Weapon_48_ChangeColor() : Conversion("FX_Mimic")
{
    protected override bool Fires(HeroMatch match) => match.Size >= HeroMatch.OfFour;

    protected override float Converts(HeroMatch match) => match.Weapon.para_4;
}
