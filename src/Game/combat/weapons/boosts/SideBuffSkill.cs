namespace Matchkeep;

/// <summary>A big match gives all of the side's heroes a timed buff.</summary>
/// <param name="buff">The buff's pool.</param>
/// <param name="announcesRenewal">Whether the effect also plays when the buff is only prolonged.</param>
public abstract class SideBuffSkill(string buff, string effect, bool announcesRenewal = false) : MatchSkill
{
    public const string Haste = "Encourage";
    public const string Might = "Bless";

    public sealed override string fxObj1 => effect;

    protected sealed override bool Fires(HeroMatch match) => match.Size >= HeroMatch.OfFour;

    protected sealed override void Cast(HeroMatch match)
    {
        var isNew = match.Side.AddBuff(Buffs.Timed(buff, match.Weapon.para_4, match.Weapon.para_5 * 0.01));
        if (isNew || announcesRenewal)
            match.Side.AddFxBuffQueue(effect);
    }
}

/// <summary>Quicker shots.</summary>
public sealed class Weapon_11_Encourage() : SideBuffSkill(Haste, "FX_Breeze");

/// <summary>More attack.</summary>
public sealed class Weapon_12_Bless() : SideBuffSkill(Might, "FX_Candle");

/// <summary>Much quicker shots.</summary>
public sealed class Weapon_16_Encourage2() : SideBuffSkill(Haste, "FX_Gale", announcesRenewal: true);

/// <summary>Much more attack.</summary>
public sealed class Weapon_17_Bless2() : SideBuffSkill(Might, "FX_Dawn", announcesRenewal: true);
