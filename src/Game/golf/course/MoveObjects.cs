namespace Matchkeep;

/// <summary>Shuttles its node along one axis, around where it starts.</summary>
public sealed class MoveObjects : Component
{
    public const byte AlongX = 1;
    public const byte AlongZ = 2;

    /// <summary>Half the length of the path.</summary>
    public float widthdistance = 0.7f;

    /// <summary>With 1 it sets off towards the higher end.</summary>
    public int StartDirection = 1;
    public float MoveSpeed = 2;

    /// <summary>An end counts as reached within half of this.</summary>
    public float Radius = 0.1f;

    /// <summary><see cref="AlongX"/> or <see cref="AlongZ"/>; anything else is up and down.</summary>
    public byte type;

    /// <summary>Moves the node's body in the fixed step, in place of the node in the frame.</summary>
    public bool isRigidbody;
    public bool isLocalPosition;

    Vector3 Maxwidthpos;
    Vector3 Minwidthpos;
    bool isLeftRight;
    Body? _rigidbody;

    protected override void OnStarted()
    {
        _rigidbody = Node.Get<Body>();
        var middle = isLocalPosition ? Node.LocalPosition : Node.Position;
        var axis = type switch
        {
            AlongX => Vector3.UnitX,
            AlongZ => Vector3.UnitZ,
            _ => Vector3.UnitY,
        };
        (Maxwidthpos, Minwidthpos) = (middle + axis * widthdistance, middle - axis * widthdistance);
        isLeftRight = StartDirection != 1;
    }

    protected override void OnFrame()
    {
        if (isRigidbody)
            return;
        if (isLocalPosition)
            Node.LocalPosition = Advance(Node.LocalPosition);
        else
            Node.Position = Advance(Node.Position);
    }

    protected override void OnFixedStep()
    {
        if (isRigidbody && _rigidbody is not null)
            _rigidbody.Position = Advance(_rigidbody.Position);
    }

    Vector3 Advance(Vector3 position)
    {
        var target = isLeftRight ? Minwidthpos : Maxwidthpos;
        if (Vector3.Distance(position, target) < Radius / 2)
            isLeftRight = !isLeftRight;
        return position.MovedTowards(target, Time.Delta * MoveSpeed);
    }
}
