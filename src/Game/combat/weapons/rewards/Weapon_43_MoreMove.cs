/*
 * Sends a charm from the match to the side's move counter and adds the moves as it arrives, both
 * on one timeline started by Cast.
 */
namespace Matchkeep;

/// <summary>A match of five earns moves.</summary>
public sealed class Weapon_43_MoreMove : MatchSkill
{
    const float CharmDelay = 0.3f;
    const float CharmSeconds = 1;

    public override string fxObj1 => "FX_Lucky_Moves";

    public override string fxObj2 => "FX_Lucky_Charm";

    protected override bool Fires(HeroMatch match) => match.Size >= HeroMatch.OfFive;

    protected override void Cast(HeroMatch match)
    {
        var (board, origin, moves) = (match.Side.board, match.Origin, (int)match.Weapon.para_4);
        // The moves come 1.3 seconds after the cast: 0.3 of delay, then 1 of charm.
        new Timeline().Wait(CharmDelay).Call(SendCharm).Wait(CharmSeconds).Call(Grant);

        // The jump waits for the wind-up and takes the rest of CharmSeconds, so it ends just as
        // Grant runs.
        void SendCharm() =>
            SkillFx
                .Show(fxObj2, origin, CharmSeconds)
                ?.FitTo(match.Side)
                .Swell(1.5f, 1.1f, 0.3f)
                .JumpTo(board.textMoveCount.Position, 1, CharmSeconds - SkillFx.WindUp)
                .After(SkillFx.WindUp);

        void Grant()
        {
            board.IncreaseMoveCount(moves);
            Fx.Play(fxObj1, Vector3.Zero);
        }
    }
}
