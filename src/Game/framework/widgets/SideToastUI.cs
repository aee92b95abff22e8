using static Matchkeep.TweenManager;

namespace Matchkeep;

/// <summary>A notice that slides in whenever its node is shown, rests, slides out and hides itself.</summary>
public sealed class SideToastUI : Component
{
    const float OffScreen = 2000;

    /// <summary>The seconds of each slide.</summary>
    public float m_ftime = 3;

    /// <summary>The seconds of rest between the slides.</summary>
    public float m_DelayValue;
    public Direction direction;

    Vector3 _originPos;

    public enum Direction
    {
        LeftToRight,
        LeftToLeft,
        RightToLeft,
        RightToRight,
        UpToDown,
        UpToUp,
        DownToUp,
        DownToDown,
    }

    /// <summary>In the vertical names "Up" is the side of negative y.</summary>
    (Vector3 Entry, Vector3 Exit) Sides =>
        direction switch
        {
            Direction.LeftToRight => (-Vector3.UnitX, Vector3.UnitX),
            Direction.LeftToLeft => (-Vector3.UnitX, -Vector3.UnitX),
            Direction.RightToLeft => (Vector3.UnitX, -Vector3.UnitX),
            Direction.RightToRight => (Vector3.UnitX, Vector3.UnitX),
            Direction.UpToDown => (-Vector3.UnitY, Vector3.UnitY),
            Direction.UpToUp => (-Vector3.UnitY, -Vector3.UnitY),
            Direction.DownToUp => (Vector3.UnitY, -Vector3.UnitY),
            _ => (Vector3.UnitY, Vector3.UnitY),
        };

    protected override void OnCreated() => _originPos = Node.LocalPosition;

    protected override void OnShown()
    {
        // The slides of a show that was cut short would hide this one early.
        GetSharedInstance().RemoveEaseStop(Node);
        Node.LocalPosition = _originPos + Sides.Entry * OffScreen;
        Slide(
            _originPos,
            0,
            () => Slide(_originPos + Sides.Exit * OffScreen, m_DelayValue, () => Node.SetActive(false))
        );
    }

    void Slide(Vector3 end, float delay, EventHandler then) =>
        GetSharedInstance().PositionEaseDelay(Node, EaseType.Linear, end, m_ftime, delay, isLocal: true, hdr: then);
}
