namespace Matchkeep.ZRV;

// The buffs that act on the whole side, and the effects that announce them.
public sealed partial class Player
{
    const float EffectInterval = 0.4f;
    const string ForwardMarker = "FX_New_Target_GUI";

    public readonly List<BuffBase> buffList = [];

    readonly Queue<string> fxBuffQ = [];
    float fxBuffQTime;
    Node? fxForwardTarget;
    Loan markerLoan;

    /// <summary>Unless it is None, every block of the side attacks this target instead of its own.</summary>
    public AttackTarget attackTarget { get; set; }

    /// <summary>Buffs do not stack: a second one of a name only prolongs the first, and the answer is false.</summary>
    public bool AddBuff(BuffBase? buff)
    {
        if (buff is null)
            return false;
        if (buffList.Named(buff.Name) is { } present)
        {
            present.Outlast(buff);
            buff.Release();
            return false;
        }
        buff.OnAdd(null, this);
        buffList.Add(buff);
        return true;
    }

    /// <summary>Takes effect at the next frame.</summary>
    public void RemoveBuff(string name) => buffList.Named(name)?.bRemoveTarget = true;

    public void ClearBuff()
    {
        while (buffList.TakeFirst() is { } buff)
            End(buff);
    }

    /// <summary>Plays a pooled effect at the board, after those that are waiting.</summary>
    public void AddFxBuffQueue(string name) => fxBuffQ.Enqueue(name);

    void UpdateBuffs()
    {
        buffList.Age();
        while (buffList.TakeEnded() is { } buff)
            End(buff);
    }

    void End(BuffBase buff)
    {
        buff.OnRemove(null, this);
        buff.Release();
    }

    void PlayQueuedEffect()
    {
        fxBuffQTime += Time.Delta;
        if (fxBuffQTime < EffectInterval || !fxBuffQ.TryDequeue(out var effect))
            return;
        fxBuffQTime = 0;
        Fx.Play(effect, board.Node.Position)?.FitTo(this);
    }

    void MarkForwardEnemy()
    {
        // A dying enemy hands back the effects that it carries, this one among them.
        if (!markerLoan.IsCurrent)
            fxForwardTarget = null;

        if (attackTarget == AttackTarget.None || enemyManager.FindForwardEnemy() is not { } enemy)
        {
            fxForwardTarget?.ReturnToPool();
            return;
        }
        fxForwardTarget ??= Pooled.Take(ForwardMarker);
        if (fxForwardTarget is null || fxForwardTarget.IsWithin(enemy))
            return;
        markerLoan = Loan.Of(fxForwardTarget);
        enemy.AttatchFx(fxForwardTarget, false);
    }
}
