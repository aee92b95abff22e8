namespace Matchkeep;

/// <summary>One cell of a board. It and its block point at each other, and both links always change together.</summary>
public sealed class Square : Component
{
    public const float SwapSeconds = 0.3f;

    public int x;
    public int y;

    // In grid terms: on a mirrored board "up" is down the screen.
    public Square? up;
    public Square? down;
    public Square? left;
    public Square? right;

    /// <summary>Hidden; its bounds are the cell's hit area.</summary>
    public readonly Sprite sprite;
    public Block? block;

    public Square() => Mount(new Node(nameof(Square), new Sprite(Picture.Solid).As(out sprite)));

    /// <summary>The hero class of the block, if there is one.</summary>
    public ClassType? Class => block?.classProperty.type;

    public bool HoldsItem => block is { IsItem: true };

    public void InitSquare(int x, int y, Color color)
    {
        (this.x, this.y, sprite.Color) = (x, y, color);
        sprite.SetActive(false);
    }

    public bool Contains(Vector3 pos) => sprite.Bounds.Contains(pos.XY);

    public bool IsAround(Square s) => s == left || s == right || s == up || s == down;

    public List<Square> GetAround() => Existing(up, down, left, right);

    /// <summary>The neighbours in the order in which a Cross takes them.</summary>
    public List<Square> GetCrossArms() => Existing(up, left, down, right);

    /// <summary>Lets go of whichever block the cell holds.</summary>
    public void DetachObject(Block? b = null)
    {
        block?.square = null;
        block = null;
    }

    /// <summary>Takes the block, which stays where it is on the screen.</summary>
    public void AttachObject(Block b)
    {
        DetachObject();
        (block, b.square) = (b, this);
        b.Node.SetParent(Node, keepWorldPose: true);
        b.Node.LocalScale = Vector3.One;
    }

    public void AttachObjectAndInit(Block b)
    {
        AttachObject(b);
        b.Node.LocalPosition = b.Node.LocalAngles = Vector3.Zero;
    }

    /// <param name="duration">Above 0, the blocks glide across in <see cref="SwapSeconds"/>.</param>
    public void SwapObject(Square s, float duration)
    {
        var (mine, theirs) = (block, s.block);
        DetachObject();
        s.DetachObject();
        s.Receive(mine, glides: duration > 0);
        Receive(theirs, glides: duration > 0);
    }

    static List<Square> Existing(params IEnumerable<Square?> cells) => [.. cells.OfType<Square>()];

    void Receive(Block? b, bool glides)
    {
        if (b is null)
            return;
        AttachObject(b);
        b.isMove = glides;
        if (glides)
            b.Node.MoveLocalTo(Vector3.Zero, SwapSeconds).Eased(Ease.OutCubic).Then(() => b.isMove = false);
        else
            b.Node.LocalPosition = Vector3.Zero;
    }
}
