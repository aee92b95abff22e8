namespace Matchkeep;

/// <summary>An obstacle that shuttles between two waypoints, swings back and forth, or spins.</summary>
public sealed class BaseObstacle : Component
{
    public enum MoveType
    {
        Default,
        Move,
        Rotation,
    }

    const float ArrivalDistance = 0.1f;

    public MoveType moveType = MoveType.Rotation;
    public bool IsPingPong;
    public float RotateAngle = 30;
    public float RotateSpeed = 50;
    public bool IsRotate;

    /// <summary>For a swing 0, 1 and 2 are x, y and z; for a spin they are y, z and x.</summary>
    public int rotateDirection;

    /// <summary>Whether the spin runs in the positive sense.</summary>
    public bool IsRotationDirection;
    public Vector3 WayPoint_Start;
    public Vector3 WayPoint_End;
    public float fMoveSpeed = 10;

    /// <summary>Whether it is heading for <see cref="WayPoint_End"/>.</summary>
    public bool isMoveDirection;
    public Body? rigid;

    /// <summary>How far it has spun, in degrees.</summary>
    float x;
    Vector3 _originRotation;

    bool HasAxis => rotateDirection is >= 0 and <= 2;

    protected override void OnStarted() => _originRotation = Node.LocalAngles;

    protected override void OnFrame()
    {
        if (moveType == MoveType.Move && rigid is not null)
            Shuttle(rigid);
        else if (moveType == MoveType.Rotation && IsPingPong && HasAxis)
            Swing();
        else if (moveType == MoveType.Rotation && IsRotate && HasAxis)
            Spin();
    }

    void Shuttle(Body body)
    {
        var target = isMoveDirection ? WayPoint_End : WayPoint_Start;
        body.Position = body.Position.MovedTowards(target, Time.Delta * fMoveSpeed);
        if (Vector3.Distance(body.Position, target) < ArrivalDistance)
            isMoveDirection = !isMoveDirection;
    }

    void Swing()
    {
        var swing =
            RotateAngle == 0 ? 0 : (float)Math.Abs(Math.IEEERemainder(Time.Elapsed * RotateSpeed, 2 * RotateAngle));
        Node.LocalAngles = Vector3.Zero.WithElement(rotateDirection, _originRotation[rotateDirection] - swing);
    }

    void Spin()
    {
        x += Time.Delta * (IsRotationDirection ? RotateSpeed : -RotateSpeed);
        Node.Angles = Vector3.Zero.WithElement((rotateDirection + 1) % 3, x);
    }
}
