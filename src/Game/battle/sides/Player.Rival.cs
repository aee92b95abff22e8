/*
 * Plays a computer-driven side. OnUpdateAILevel pays for power-ups at once and schedules their
 * effects and an ability pick. During a wave OnFrame calls UpdateAIMove, which counts down a
 * cooldown and then has PlayAnyMove make one random move.
 */
namespace Matchkeep.ZRV;

// The AI rival. Only this device simulates it, so its whims come from the global random.
public sealed partial class Player
{
    float cooltimeAIBlockMove = 3;

    /// <summary>Before each wave the rival spends its stones and picks an ability, at a human's pace.</summary>
    public void OnUpdateAILevel()
    {
        var slots = slotInfos.ToList();
        var delay = Rng.Range(1f, 2f);
        while (slots.Count > 0)
        {
            var slot = slots.RandomSlice();
            if (slot.IsCastle || !slot.IsPossiblePowerUp)
                continue;
            // Paid before the delayed effect, so the next slot's check sees the reduced balance:
            // 250 stones at a price of 100 buy two power-ups, not three.
            info.PowerUpCoin -= slot.powerUpPrice;
            qxUtil.DelayCallback(
                delay,
                () =>
                {
                    slot.OnPowerUp();
                    board.UpdatePowerStone();
                }
            );
            delay += Rng.Range(0.3f, 1f);
        }
        qxUtil.DelayCallback(Rng.Range(1f, 5f), SelectAbilityAI);
    }

    void SelectAbilityAI()
    {
        if (info.abilList.Count > 0)
            info.AddAbility(info.abilList.RandomPick(randomGenerator));
    }

    void UpdateAIMove()
    {
        if (board.isBlockMove || board.bBlockingTouch || board.MoveCount == 0)
            return;
        if (enemyManager.FindForwardEnemy() is null)
            return;
        // Reached only on frames that pass the checks above, so the wait stands still while the
        // board is busy or no enemy is found.
        if (cooltimeAIBlockMove > 0)
        {
            cooltimeAIBlockMove -= Time.Delta;
            return;
        }

        var rival = NetworkManager.Instance!.pvpManager.rivalData;
        cooltimeAIBlockMove = Rng.Range(rival.delayMin, rival.delayMax);
        PlayAnyMove();
    }

    void PlayAnyMove()
    {
        var moves = board.MakeMoveList().Where(move => move.From.block is not null).ToList();
        if (moves.Count == 0)
            return;
        var (from, to) = moves.RandomPick();
        // A move without a target uses the block at its start.
        if (to is null)
            board.UseItem(from);
        else
            board.MoveBlock(from, to);
    }
}
