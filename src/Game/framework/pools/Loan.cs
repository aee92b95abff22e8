namespace Matchkeep;

/// <summary>
/// One lending of a pooled copy. A delayed step keeps it to learn whether the copy is still the thing it was meant for.
/// </summary>
public readonly struct Loan
{
    readonly Node? node;
    readonly LoanStamp? stamp;
    readonly int number;

    Loan(Node node)
    {
        (this.node, stamp) = (node, node.Get<LoanStamp>());
        number = stamp?.Number ?? 0;
    }

    /// <summary>False once the copy has gone back to its pool or been destroyed, even if it has been lent again since.</summary>
    public bool IsCurrent => node.Exists() && (stamp is null || (stamp.IsLent && stamp.Number == number));

    /// <summary>The present lending of a node. That of a node from no pool lasts as long as the node.</summary>
    public static Loan Of(Node node) => new(node);

    /// <summary>Returns the copy to its pool, unless that has happened already.</summary>
    public void End()
    {
        if (IsCurrent)
            ObjectManager.Instance?.PushObject(node!.Name, node);
    }

    /// <summary>A delayed call that is dropped if this lending has ended by then.</summary>
    public Tween Delay(float seconds, Action step) => Delay(seconds, Run, step);

    /// <inheritdoc cref="Delay(float, Action)"/>
    public Tween Delay<T>(float seconds, Action<T> step, T argument) =>
        Tweens.Delay(seconds, StepIfCurrent, (loan: this, step, argument));

    /// <summary>The same for a call that nobody holds, which pools and enemies make by the hundred.</summary>
    public void Later(float seconds, Action step) => Later(seconds, Run, step);

    /// <inheritdoc cref="Later(float, Action)"/>
    public void Later<T>(float seconds, Action<T> step, T argument) =>
        Tweens.Later(seconds, StepIfCurrent, (loan: this, step, argument));

    static void Run(Action step) => step();

    static void StepIfCurrent<T>((Loan loan, Action<T> step, T argument) call)
    {
        if (call.loan.IsCurrent)
            call.step(call.argument);
    }
}

/// <summary>Marks a pooled copy and counts its lendings.</summary>
sealed class LoanStamp : Component
{
    public int Number;
    public bool IsLent;
}
