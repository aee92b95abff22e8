namespace Matchkeep;

/// <summary>The game's own tweens. Unlike those of <see cref="Tweens"/> they end with their scene and survive a kill-all.</summary>
public sealed partial class TweenManager : Component
{
    static TweenManager? _tweenManager;

    readonly List<TweenInformation> _tweenObjectList = [];
    bool _isPause;

    /// <summary>The tween that the frame's pass takes next; end handlers may remove tweens before it.</summary>
    int cursor;

    public enum TweenType
    {
        Position,
        Scale,
        Rotation,
        Ambient,
        TimeScale,
        PositionX,
        PositionY,
        PositionZ,
    }

    /// <summary>The light that falls evenly on a lit scene.</summary>
    public static Color AmbientLight { get; set; } = SolidView.Daylight;

    public static TweenManager GetSharedInstance() =>
        _tweenManager.Exists()
            ? _tweenManager
            : _tweenManager = Scenes.Active.AddChild(new Node("TweenManager")).Add<TweenManager>();

    public bool IsTargetObject(Node obj) => _tweenObjectList.Exists(tween => tween._targetObject == obj);

    public void SetIsPause(bool onoff) => _isPause = onoff;

    public void PositionEaseStop(Node targetObject) =>
        RemoveFirst(targetObject, kind => kind is TweenType.Position or >= TweenType.PositionX);

    public void ScaleEaseStop(Node targetObject) => RemoveFirst(targetObject, kind => kind == TweenType.Scale);

    public void RotateEaseStop(Node targetObject) => RemoveFirst(targetObject, kind => kind == TweenType.Rotation);

    /// <summary>Cancels the delayed rotations of all objects, and the oldest tween of any kind of this one.</summary>
    public void RotationEaseStop(Node targetObject)
    {
        StopRoutines();
        RemoveFirst(targetObject, _ => true);
    }

    public void RemoveEaseStop(Node targetObject)
    {
        while (IsTargetObject(targetObject))
            RemoveFirst(targetObject, _ => true);
    }

    internal static Vector3 PositionOf(Node node, bool isLocal) => isLocal ? node.LocalPosition : node.Position;

    protected override void OnFrame()
    {
        if (_isPause)
            return;
        for (cursor = 0; cursor < _tweenObjectList.Count; )
        {
            var tween = _tweenObjectList[cursor++];
            if (tween.HasLostTarget)
            {
                RemoveAt(cursor - 1);
                return;
            }
            if (tween.Step(Time.Delta))
                continue;
            // Removed first: a handler that stops tweens or throws must not leave this one to end twice.
            RemoveAt(cursor - 1);
            tween.PlayEndEventHandler();
        }
    }

    void RemoveFirst(Node target, Predicate<TweenType> isKind)
    {
        var index = _tweenObjectList.FindIndex(tween => tween._targetObject == target && isKind(tween._tweenType));
        if (index >= 0)
            RemoveAt(index);
    }

    void RemoveAt(int index)
    {
        _tweenObjectList.RemoveAt(index);
        if (index < cursor)
            cursor--;
    }
}
