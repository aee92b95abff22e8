namespace Matchkeep;

/// <summary>Springs its node to full size whenever it is shown. It runs in real time, so also over a stopped battle.</summary>
public sealed class PopIn(float delay = 0) : Component
{
    Tween? popping;

    protected override void OnShown()
    {
        popping?.Kill();
        Node.LocalScale = Vector3.Zero;
        popping = Node.ScaleTo(1, 0.28f).After(delay).Eased(Ease.OutBack).Unscaled();
    }
}
