namespace Matchkeep.QuillMere;

/// <summary>Keeps its node, the scene's eye, at a level offset from a target, and turns it by quarter turns.</summary>
public sealed class FollowCamera : MonoSingleton<FollowCamera>
{
    const float TurnSeconds = 0.3f;

    public Node? target;
    public Vector3 offset;
    public bool bUseX;
    public bool bUseZ = true;
    public bool bUseAllAxis;

    /// <summary>Where the turns under way will leave the offset, so that a second one starts from a whole quarter.</summary>
    Vector3 turnedOffset;
    Tween? turn;

    public void InitCamera()
    {
        if (target.Exists())
            offset = Node.Position - target.Position;
    }

    public void TurnLeft() => Turn(-90);

    public void TurnRight() => Turn(90);

    public void InverseUseAxis() => (bUseX, bUseZ) = (!bUseX, !bUseZ);

    public void SetUseAllAxis(bool bUse) => bUseAllAxis = bUse;

    protected override void OnLateFrame()
    {
        if (!target.Exists())
            return;
        var (own, wanted) = (Node.Position, target.Position + offset);
        Node.Position = new(bUseX || bUseAllAxis ? wanted.X : own.X, own.Y, bUseZ || bUseAllAxis ? wanted.Z : own.Z);
    }

    void Turn(float degrees)
    {
        var (start, angles) = (offset, new Vector3(0, degrees, 0));
        turnedOffset = Vector3.Transform(turn is { IsAlive: true } ? turnedOffset : offset, Euler.ToRotation(angles));
        turn?.Kill();
        turn = Tweens.Value(this, 0, 1, TurnSeconds, progress => offset = Vector3.Lerp(start, turnedOffset, progress));
        Node.TurnBy(angles, TurnSeconds);
    }
}
