namespace Matchkeep;

/// <summary>Steals power stones. The thief gains them all, however few the rival has.</summary>
public sealed class Weapon_50_Thieves : DuelSkill
{
    protected override void Raid(HeroMatch match, Player rival)
    {
        var vault = rival.castle.Node.Position;
        Tweens.Delay(RaidDelay, () => GemFlights.InInstalments((int)match.Weapon.para_4, match.Side, vault, Steal));

        void Steal(int stones)
        {
            rival.info.DecreasePowerUpCoin(stones);
            GemFlights.Pay(match.Side, stones);
        }
    }
}
