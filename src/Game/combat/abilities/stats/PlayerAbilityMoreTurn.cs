/*
 * Adds para_1 to the board's bonus moves on the pick and plays an effect at the move gauge.
 */
namespace Matchkeep;

/// <summary>Grants bonus moves.</summary>
public sealed class PlayerAbilityMoreTurn : PlayerAbility
{
    public override string fxObj1 => "FX_Ability_MoveAdd";

    protected override void OnPicked(Player player)
    {
        player.board.IncreaseBonusMove(para_1);
        Fx.Play(fxObj1, player.board.imgMoveCountGauge.Position);
    }
}
