/*
 * Accepts swaps, charges for them and keeps the side's move count. MoveBlock checks the cells,
 * pays through TryPay, starts the slide and lets FindMatching resolve the result; BlockMoveDone
 * then frees the board for input. Under the TargetEnemy price the charge is only noted in
 * bNeedCountCheck and settled when matched blocks attack. OnFrame charges a free move while the
 * count is zero, and otherwise counts idle time towards the hint.
 */
namespace Matchkeep;

public partial class Board
{
    const float SwapCheckSeconds = 0.35f;
    const float FreeMoveSeconds = 5;
    const float GrantGapSeconds = 0.01f;
    const float ComplaintGapSeconds = 1;

    public int move;

    /// <summary>Spent first, and kept from wave to wave.</summary>
    public int moveBonus;

    /// <summary>Seconds towards the free move of a side that has none.</summary>
    public float moveGaugeTime;

    /// <summary>The next match has to pay for the last swap.</summary>
    public bool bNeedCountCheck;
    /// <summary>
    /// Starts at the full gap, so the very first refusal is shown at once.
    /// </summary>
    public float cooltimeNeedMoreGold = ComplaintGapSeconds;

    /// <summary>The two cells of the swap being resolved, source first.</summary>
    public List<Square> prevSwappedSquares = [];

    public int MoveCount => move + moveBonus;

    static MovePriceType PriceType => GameInfo.Property.movePriceType;

    bool HasEnemy => player.enemyManager.FindForwardEnemy() is not null;

    /// <summary>The peer, if this board's inputs have to be sent to one.</summary>
    PVPManager? Peer => GameController.IsPVP && player.IsMe ? PVPManager.Instance : null;

    /// <summary>Swaps two neighbours for the player, the AI rival or the peer, and resolves what follows.</summary>
    public void MoveBlock(Square? from, Square? to)
    {
        if (from?.block is null || to?.block is null || !from.IsAround(to))
        {
            ReleasePeerQueue();
            return;
        }
        // Each swap starts a new combo: its first match raises the count to 1, and the combo text
        // appears from 2 on.
        player.info.matchingCombo = 0;
        // Payment comes before the swap is recorded or animated, so a refused swap leaves the
        // blocks where they are.
        if (!TryPay(from.block))
        {
            ReleasePeerQueue();
            return;
        }

        (prevSwappedSquares, hintCoolTime, isBlockMove) = ([from, to], 0, true);
        from.SwapObject(to, Square.SwapSeconds);
        selectedSquare = null;
        After(SwapCheckSeconds, () => FindMatching(false));
        // Sent only once the swap is paid for and under way, so the peer never replays a refused
        // one.
        Peer?.BlockMove(from.x, from.y, to.x, to.y);
    }

    public void BlockMoveDone()
    {
        isBlockMove = false;
        ReleasePeerQueue();
    }

    public void UseMoveCount()
    {
        if (moveBonus > 0)
            moveBonus--;
        else
            move--;
        UpdateMoveCount(MoveCount);
        qxUtil.DOBigToSmallFixed(textMoveCount, 1.35f, 1, 0.24f);
    }

    public void UpdateMoveCount(int count)
    {
        textMoveCount.Text = $"{count}";
        // The colour tells whether bonus moves remain. Full alpha brings back the number that
        // ChargeFreeMove hides.
        textMoveCount.Color = (moveBonus > 0 ? GameInfo.Property.colorMove2 : GameInfo.Property.colorMove1).WithAlpha(
            1
        );
        // Empties the gauge and its timer together, so any change of the count restarts the wait
        // for a free move.
        imgMoveCountGauge.Fill = moveGaugeTime = 0;
    }

    public void IncreaseMoveCount(int count) => GrantOneByOne(count, () => move++);

    public void IncreaseBonusMove(int count) => GrantOneByOne(count, () => moveBonus++);

    protected override void OnFrame()
    {
        if (player is not { IsPlaying: true })
            return;
        cooltimeNeedMoreGold += Time.Delta;
        if (MoveCount == 0)
            ChargeFreeMove();
        else if (player.IsMe && !IsBusy)
            CountIdleTime();
    }

    /// <summary>The peer's events wait while one of its inputs is replayed, whether that is played out or refused.</summary>
    void ReleasePeerQueue()
    {
        if (GameController.IsMultiPlay && player.IsOpponent)
            NetworkManager.Instance?.StartPop();
    }

    /// <summary>
    /// Spreads the grants out so that the number counts up. A count of 3 grants at 0, 0.01 and 0.02
    /// s, and a count of 0 grants nothing.
    /// </summary>
    void GrantOneByOne(int count, Action grant)
    {
        for (var i = 0; i < count; i++)
        {
            After(
                i * GrantGapSeconds,
                () =>
                {
                    grant();
                    UpdateMoveCount(MoveCount);
                }
            );
        }
    }

    /// <summary>
    /// Fills the gauge in place of the number: after 2 of the 5 seconds it stands at 0.4. The
    /// granted move makes MoveCount nonzero, which stops the charging.
    /// </summary>
    void ChargeFreeMove()
    {
        moveGaugeTime += Time.Delta;
        textMoveCount.Color = textMoveCount.Color.WithAlpha(0);
        imgMoveCountGauge.Fill = moveGaugeTime / FreeMoveSeconds;
        if (moveGaugeTime < FreeMoveSeconds)
            return;
        move++;
        UpdateMoveCount(MoveCount);
        Fx.Play("FX_Ability_MoveAdd", imgMoveCountGauge.Position);
    }

    bool TryPay(Block moved)
    {
        switch (PriceType)
        {
            case MovePriceType.MoveCount:
                return TryPayMove();
            case MovePriceType.Gold:
                return TryPayStones(moved.Node.Position);
            case MovePriceType.TargetEnemy:
                // Swapping an item adds no debt, but the |= keeps one that an earlier swap has
                // left unpaid.
                bNeedCountCheck |= !moved.IsItem;
                return true;
            default:
                Log.Error("Error MovePriceType!");
                return false;
        }
    }

    bool TryPayMove()
    {
        if (move <= 0)
            return Complain("Need more move");
        UpdateMoveCount(--move);
        border.SetActive(move > 0);
        return true;
    }

    bool TryPayStones(Vector3 where)
    {
        var price = GameInfo.Property.MovePrice;
        if (player.info.PowerUpCoin < price)
            return Complain("Need more coin");
        player.info.PowerUpCoin -= price;
        UIIngame.Instance?.UpdateCoin(true);
        // Judged on what is left after paying. With a price of 50, going from 120 to 70 keeps the
        // border lit, and the next swap, down to 20, puts it out.
        border.SetActive(player.info.PowerUpCoin >= price);
        UIGood.Instance?.ShowText($"-{price}", where, 70, Color.White);
        return true;
    }

    /// <returns>False, as the refusal that it is.</returns>
    bool Complain(string message)
    {
        // OnFrame advances this timer, so repeated refusals within a second stay silent but still
        // refuse.
        if (cooltimeNeedMoreGold >= ComplaintGapSeconds)
        {
            cooltimeNeedMoreGold = 0;
            UIGood.Instance?.ShowMsg(message, Vector3.Zero, UIGood.MessageSize);
        }
        return false;
    }
}
