/*
 * Show places the hint on the move's first cell and stores the way to the second. OnFrame turns
 * the age into a position within a repeating lap, from which the hand's scale, place and opacity
 * follow. A tap has a zero drag, so its hand only presses and fades.
 */
namespace Matchkeep;

/// <summary>Shows an idle player a move: it rings the block, and a hand drags it or taps it over and over.</summary>
public sealed class HintArrow : Component
{
    const int Order = 440;
    const float LapSeconds = 1.3f;

    readonly Sprite hand;
    Board? board;
    Vector3 drag;
    float age;

    public HintArrow() =>
        Mount(
            new Node(
                nameof(HintArrow),
                new Sprite("kit/outline") { Size = new(1.96f) }.With(new Bob(swell: 0.04f, seconds: LapSeconds / 2)),
                new Sprite("icon/hand") { Size = new(1.5f), Pivot = new(0.36f, 0.95f) }.As(out hand)
            )
            {
                Order = Order,
                IsSortingGroup = true,
            }
        );

    public void Show(Board board, BoardMove move)
    {
        this.board = board;
        Node.SetParent(board.Node);
        (Node.Position, Node.LocalScale) = (move.From.Node.Position, Vector3.One);
        (drag, age) = ((move.To ?? move.From).Node.LocalPosition - move.From.Node.LocalPosition, 0);
    }

    protected override void OnFrame()
    {
        // A darkened board would refuse the move.
        Node.Alpha = board is { bBlockingTouch: true } ? 0 : 1;
        age += Time.Delta;
        // At an age of 1.95 s, 1.95 / 1.3 = 1.5, so the second lap is half done and this gives
        // 0.5.
        var lap = age / LapSeconds % 1;
        hand.LocalScale = new(float.Lerp(1.25f, 1, Phase(lap, 0, 0.2f)));
        hand.LocalPosition = drag * Phase(lap, 0.25f, 0.7f);
        // The hand fades out by the end of the lap, which hides its jump back to the start.
        hand.Alpha = Phase(lap, 0, 0.1f) - Phase(lap, 0.85f, 1);
    }

    /// <summary>
    /// Progress is clamped to 0 before the span and 1 after it, so the spans can be tuned
    /// separately. The end must lie above the start.
    /// </summary>
    static float Phase(float lap, float from, float to) =>
        Ease.InOutQuad.At(Math.Clamp((lap - from) / (to - from), 0, 1));
}
