/*
 * The paths are kept as hidden child lines named from Guide_1 up, and serve only as sources of
 * points. GuideStart copies one of them and shows the node. Each frame then redraws the first
 * _index points, and the timer raises that index until it wraps to 0.
 */
namespace Matchkeep;

/// <summary>Draws one of its guide paths point by point, with a hand at the tip, again and again.</summary>
public sealed class GuideComponent : Component
{
    public bool IsAnimation;

    readonly Line _lineRenderer;
    readonly Sprite _handTransfom;
    readonly float _animationtime = 0.1f;
    Vector3[] _linePos = [];
    int _index;
    float _durationtime;

    /// <param name="paths">The points of each level's path, from level 1.</param>
    public GuideComponent(params IEnumerable<Vector3[]> paths) =>
        Mount(
            new Node { Order = 460, IsSortingGroup = true }
                .Holding(paths.Select((points, i) => new Line(points).Named($"Guide_{i + 1}").Hidden()))
                .Holding(
                    new Line { Width = 0.22f }
                        .Tinted(Palette.Gold)
                        .As(out _lineRenderer),
                    new Sprite("icon/hand") { Size = new(1.5f), Pivot = new(0.36f, 0.95f) }.As(out _handTransfom)
                )
                .Hidden()
        );

    /// <summary>Level 0 has no path.</summary>
    public void GuideStart(int level)
    {
        // A level without a path returns here, and a guide that is already running goes on
        // unchanged.
        if (Node.Find($"Guide_{level}") is not Line path)
            return;
        Node.SetActive(true);
        _linePos = [.. path.Points];
        _lineRenderer.Points.Clear();
        (IsAnimation, _durationtime) = (true, _animationtime);
    }

    protected override void OnFrame()
    {
        if (!IsAnimation)
            return;
        // The index may still stem from a longer path, so it is capped to keep the slice in range.
        var shown = _linePos.AsSpan(0, Math.Min(_index, _linePos.Length));
        _lineRenderer.Points.Clear();
        _lineRenderer.Points.AddRange(shown);
        // With no point shown there is no tip, and the hand stays where it was.
        if (shown is [.., var tip])
            _handTransfom.LocalPosition = tip;

        _durationtime -= Time.Delta;
        // One frame adds at most one point, however long it took, because the timer restarts at
        // the full 0.1 s.
        if (_durationtime <= 0)
            (_index, _durationtime) = (_index + 1, _animationtime);
        if (_index >= _linePos.Length)
            _index = 0;
    }
}
