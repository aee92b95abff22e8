/*
 * Lays out the rival's move dial and stone count, and lends the very same widgets to the rival's
 * board. The board writes into them directly, so no update passes through this class.
 */
namespace Matchkeep;

/// <summary>The moves and the power stones of the other side, which its board keeps up to date.</summary>
public sealed class RivalCounters : Widget
{
    readonly Label moves = Kit.Label("0", TextSize.Body).Named("Moves").Sized(60, 50);
    readonly Image refill = new Image("battle/move_ring") { FillDirection = FillDirection.Radial, Fill = 0 }.Sized(88);
    readonly Image gem = Kit.Icon("stone", 52);
    readonly Label stones = Kit.Label().Named("Stones").Wide(100);

    public RivalCounters() =>
        this.Named(nameof(RivalCounters))
            .Holding(
                Kit.Row(
                    12,
                    Kit.Stack(Kit.Picture("battle/move_dial").Sized(88), refill, moves),
                    Kit.Pill(Kit.Row(4, gem, stones)).Padded(16, 8)
                )
            );

    /// <summary>
    /// Each call makes a new board over the same widgets, so a second one would write over the
    /// first.
    /// </summary>
    public Board MakeBoard() =>
        new()
        {
            textMoveCount = moves,
            imgMoveCountGauge = refill,
            textGem = stones,
            imgGem = gem,
        };
}
