namespace Matchkeep;

/// <summary>Springs its node to full size whenever it is shown. It runs in real time, so also over a stopped battle.</summary>
public sealed class PopIn(float delay = 0) : Component
{
    Tween? popping;

    /// <summary>Takes no clicks until it has arrived, for what opens unasked under a busy pointer.</summary>
    public bool WaitsToBeSeen { get; init; }

    protected override void OnShown()
    {
        popping?.Kill();
        (Node.LocalScale, Node.IgnoresPointer) = (Vector3.Zero, WaitsToBeSeen);
        popping = Node.ScaleTo(1, 0.28f)
            .After(delay)
            .Eased(Ease.OutBack)
            .Unscaled()
            .Then(() => Node.IgnoresPointer = false);
    }
}
