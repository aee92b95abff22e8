/*
 * Lobs a hex at the middle of the rival's board and adds the attack debuff when it lands.
 */
namespace Matchkeep;

/// <summary>Weakens the rival's heroes for a while.</summary>
public sealed class Weapon_20_BurnOut : DuelSkill
{
    public override string fxObj1 => "FX_Hex";

    public override string fxObj2 => "FX_Hex_Board";

    protected override void Raid(HeroMatch match, Player rival)
    {
        Lob(match, rival, rival.board.Node.Position, fxObj1, fxObj1);
        Tweens.Delay(SkillFx.LobSeconds, () => Curse(rival, match.Weapon));
    }

    void Curse(Player rival, Weapon weapon)
    {
        // The board effect is queued only when AddBuff returns true, so the debuff can be applied
        // without it.
        if (rival.AddBuff(Buffs.Timed(nameof(AtkDown), weapon.para_4, weapon.para_5 / 100.0)))
            rival.AddFxBuffQueue(fxObj2);
    }
}
