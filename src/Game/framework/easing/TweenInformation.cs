/*
 * Keeps the state of one tween and writes its eased values to a node, the ambient light or the
 * time scale. A TweenManager fills it once through SetTweenValue and calls Step on each unpaused
 * frame. When Step returns false, the manager takes the tween off its list and then calls
 * PlayEndEventHandler. Inside, Step works out one value per component and Apply sends them to the
 * property that the tween type names.
 */
using static Matchkeep.TweenManager;

namespace Matchkeep;

/// <summary>One running tween of the <see cref="TweenManager"/>.</summary>
public sealed class TweenInformation
{
    EaseType _easeType;
    float[] _start = [];
    float[] _end = [];
    float[] _currentValue = [];
    /// <summary>
    /// Starts at minus the delay, and the tween writes nothing while it is below 0: a delay of 0.5
    /// starts it at -0.5.
    /// </summary>
    float _currentTime;
    float _time;
    bool _isLocal;

    public event EventHandler? _endEventHandler;

    public Node? _targetObject { get; private set; }
    public TweenType _tweenType { get; private set; }

    /// <summary>Every body follows its node, so moving the body and moving the node are one thing.</summary>
    public bool _isRigidbody { get; private set; }

    /// <summary>
    /// Ambient and time-scale tweens are started with a null target, so without this exception the
    /// manager would drop them at once.
    /// </summary>
    public bool HasLostTarget =>
        _tweenType is not (TweenType.Ambient or TweenType.TimeScale) && !_targetObject.Exists();

    /// <param name="list">The start and end of each component.</param>
    public void SetTweenValue(
        EaseType type,
        TweenType tweenType,
        Node? tweenObject,
        float duration,
        float delay,
        bool isLocal,
        bool isRigidbody,
        EventHandler? hdr,
        IReadOnlyList<(float Start, float End)> list
    )
    {
        (_easeType, _tweenType, _targetObject) = (type, tweenType, tweenObject);
        (_isLocal, _isRigidbody, _endEventHandler) = (isLocal, isRigidbody, hdr);
        // The number of pairs must suit the type: three for a whole vector or a colour, one for a
        // single axis or the time scale.
        _start = [.. list.Select(pair => pair.Start)];
        _end = [.. list.Select(pair => pair.End)];
        _currentValue = new float[list.Count];
        (_currentTime, _time) = (-delay, duration);
    }

    public void PlayEndEventHandler() => _endEventHandler?.Invoke();

    /// <summary>Shows the state before the frame's time is added. False once it has set its end values.</summary>
    public bool Step(float deltaTime)
    {
        // A duration of 0 ends here on the first step after the delay, so the division below only
        // happens with a _time above 0.
        if (_currentTime >= 0 && _currentTime >= _time)
        {
            // Writes the exact end values, wherever the curve stood on the frame before.
            Apply(_end);
            return false;
        }
        if (_currentTime >= 0)
        {
            for (var i = 0; i < _currentValue.Length; i++)
                _currentValue[i] = GetEaseTypeValue(_easeType, _start[i], _end[i], _currentTime / _time);
            Apply(_currentValue);
        }
        _currentTime += deltaTime;
        return true;
    }

    void Apply(float[] values)
    {
        switch (_tweenType)
        {
            case TweenType.Ambient:
                AmbientLight = new(values[0], values[1], values[2], 0);
                break;
            case TweenType.TimeScale:
                Time.Scale = values[0];
                break;
            case TweenType.Scale:
                _targetObject!.LocalScale = new(values);
                break;
            case TweenType.Rotation when _isLocal:
                _targetObject!.LocalAngles = new(values);
                break;
            case TweenType.Rotation:
                _targetObject!.Angles = new(values);
                break;
            default:
                Move(_targetObject!, values);
                break;
        }
    }

    void Move(Node target, float[] values)
    {
        // PositionX, PositionY and PositionZ are declared in a row, so the subtraction gives
        // element 0, 1 or 2. The other two axes are read afresh at each step, which lets separate
        // tweens move them at the same time.
        var position =
            _tweenType == TweenType.Position
                ? new Vector3(values)
                : PositionOf(target, _isLocal).WithElement(_tweenType - TweenType.PositionX, values[0]);
        if (_isLocal)
            target.LocalPosition = position;
        else
            target.Position = position;
    }
}
