/*
 * Points out a random possible move once the side has idled for HintSeconds. The board's OnFrame
 * drives the count, and only one arrow is out at a time.
 */
namespace Matchkeep;

public partial class Board
{
    const float HintSeconds = 6;

    /// <summary>Idle seconds towards the hint.</summary>
    public float hintCoolTime;
    public HintArrow? hintArrow;

    public void ShowHintArrow()
    {
        if (hintArrow is not null || MakeMoveList() is not { Count: > 0 } moves)
            return;
        hintArrow = Pooled.Take<HintArrow>();
        hintArrow?.Show(this, moves.RandomPick());
    }

    public void HideHintArrow()
    {
        if (hintArrow is null)
            return;
        hintArrow.Node.ReturnToPool();
        (hintArrow, hintCoolTime) = (null, 0);
    }

    public void ResetHintArrow()
    {
        HideHintArrow();
        // HideHintArrow returns early when no arrow is out, which would leave the idle seconds
        // running.
        hintCoolTime = 0;
    }

    void CountIdleTime()
    {
        hintCoolTime += Time.Delta;
        if (hintCoolTime < HintSeconds || hintArrow is not null)
            return;
        // Cleared before the attempt, so a board without moves is searched again only after
        // another full wait.
        hintCoolTime = 0;
        ShowHintArrow();
    }
}
