/*
 * Starts the tweens that the manager's OnFrame then steps. The methods turn their arguments into
 * start and end pairs, one per component, and pass them to SetTweenValue on the entry that Begin
 * has put in the list. Overloads without a start read the node's present state. Starting a tween
 * does not stop an earlier one on the same property: both run, and the later in the list writes
 * last. RotationEaseDelay alone waits in a routine before it adds its entry.
 */
using System.Collections;

namespace Matchkeep;

public sealed partial class TweenManager
{
    /// <summary>
    /// The start is not written here; the node jumps to it when the tween is first stepped.
    /// </summary>
    public void PositionEase(
        Node targetObject,
        EaseType type,
        Vector3 start,
        Vector3 end,
        float duration,
        bool isLocal,
        bool isRigidbody = false,
        EventHandler? hdr = null
    ) =>
        Begin()
            .SetTweenValue(
                type,
                TweenType.Position,
                targetObject,
                duration,
                0,
                isLocal,
                isRigidbody,
                hdr,
                Pairs(start, end)
            );

    public void PositionEase(
        Node targetObject,
        EaseType type,
        Vector3 end,
        float duration,
        bool isLocal,
        bool isRigidbody = false,
        EventHandler? hdr = null
    ) => PositionEaseDelay(targetObject, type, end, duration, 0, isLocal, isRigidbody, hdr);

    /// <summary>
    /// The start is read now, not after the delay. A node moved from 0 to 50 while it waits jumps
    /// back to 0 when the tween begins.
    /// </summary>
    public void PositionEaseDelay(
        Node targetObject,
        EaseType type,
        Vector3 end,
        float duration,
        float delay,
        bool isLocal,
        bool isRigidbody = false,
        EventHandler? hdr = null
    )
    {
        // Read before Begin, so an exception from the node leaves no blank entry in the list.
        var pairs = Pairs(PositionOf(targetObject, isLocal), end);
        Begin()
            .SetTweenValue(type, TweenType.Position, targetObject, duration, delay, isLocal, isRigidbody, hdr, pairs);
    }

    public void PositionXYZEase(
        Node targetObject,
        EaseType type,
        TweenType tweentype,
        float start,
        float end,
        float duration,
        bool isLocal,
        bool isRigidbody = false,
        EventHandler? hdr = null
    ) => PositionXYZEaseDelay(targetObject, type, tweentype, start, end, 0, duration, isLocal, isRigidbody, hdr);

    /// <summary>
    /// The delay comes before the duration here, the reverse of PositionEaseDelay, and both are
    /// floats, so a mix-up compiles. The tween type must be PositionX, PositionY or PositionZ,
    /// since a single pair is passed.
    /// </summary>
    public void PositionXYZEaseDelay(
        Node targetObject,
        EaseType type,
        TweenType tweentype,
        float start,
        float end,
        float delay,
        float duration,
        bool isLocal,
        bool isRigidbody = false,
        EventHandler? hdr = null
    ) =>
        Begin()
            .SetTweenValue(type, tweentype, targetObject, duration, delay, isLocal, isRigidbody, hdr, [(start, end)]);

    /// <summary>
    /// The isLocal value passed on has no effect for scales, as Apply writes LocalScale in either
    /// case.
    /// </summary>
    public void ScaleEase(
        Node targetObject,
        EaseType type,
        Vector3 start,
        Vector3 end,
        float duration,
        EventHandler? hdr = null
    ) => Begin().SetTweenValue(type, TweenType.Scale, targetObject, duration, 0, true, false, hdr, Pairs(start, end));

    public void ScaleEase(Node targetObject, EaseType type, Vector3 end, float duration, EventHandler? hdr = null) =>
        ScaleEaseDelay(targetObject, type, end, duration, 0, hdr);

    public void ScaleEaseDelay(
        Node targetObject,
        EaseType type,
        Vector3 end,
        float duration,
        float delay,
        EventHandler? hdr = null
    )
    {
        var pairs = Pairs(targetObject.LocalScale, end);
        Begin().SetTweenValue(type, TweenType.Scale, targetObject, duration, delay, true, false, hdr, pairs);
    }

    /// <summary>Turns between two sets of angles, each axis the shorter way round.</summary>
    public void RotationEase(
        Node targetObject,
        EaseType type,
        Vector3 start,
        Vector3 end,
        float duration,
        bool isLocal,
        EventHandler? hdr = null
    )
    {
        // The end is stated relative to the start, so it may pass 360: from 350 to 10 the turn is
        // 20 and the pair runs from 350 to 370.
        var pairs = Pairs(start, start + Angle.ShortestTurn(start, end));
        Begin().SetTweenValue(type, TweenType.Rotation, targetObject, duration, 0, isLocal, false, hdr, pairs);
    }

    public void RotationEase(
        Node targetObject,
        EaseType type,
        Vector3 end,
        float duration,
        bool isLocal,
        EventHandler? hdr = null
    ) =>
        RotationEase(
            targetObject,
            type,
            isLocal ? targetObject.LocalAngles : targetObject.Angles,
            end,
            duration,
            isLocal,
            hdr
        );

    /// <summary>Unlike the other delayed forms, this one reads its start when the delay is over.</summary>
    public void RotationEaseDelay(
        Node targetObject,
        EaseType type,
        Vector3 end,
        float duration,
        float delay,
        bool isLocal,
        EventHandler? hdr = null
    )
    {
        // During the delay there is no entry in the list, so IsTargetObject does not see this
        // rotation and RemoveEaseStop cannot cancel it. RotationEaseStop can, through
        // StopRoutines, but that ends the waiting rotations of other nodes too.
        StartRoutine(WaitAndTurn());

        IEnumerator WaitAndTurn()
        {
            yield return Wait.Seconds(delay);
            // The node may have been destroyed during the wait, and RotationEase reads its angles
            // at once.
            if (targetObject.Exists())
                RotationEase(targetObject, type, end, duration, isLocal, hdr);
        }
    }

    public void AmbientLightEase(EaseType type, Color start, Color end, float duration)
    {
        (float, float)[] pairs = [(start.R, end.R), (start.G, end.G), (start.B, end.B)];
        // Alpha is left out of the pairs, because Apply sets it to 0 for ambient light.
        Begin().SetTweenValue(type, TweenType.Ambient, null, duration, 0, false, false, null, pairs);
    }

    /// <summary>
    /// Has no target node, so the stop methods, which search by node, do not find it.
    /// </summary>
    public void TimeScaleEase(EaseType type, float start, float end, float duration) =>
        Begin().SetTweenValue(type, TweenType.TimeScale, null, duration, 0, false, false, null, [(start, end)]);

    /// <summary>
    /// The order X, Y, Z must stay, because Apply rebuilds the vector from the values by position.
    /// </summary>
    static (float, float)[] Pairs(Vector3 start, Vector3 end) => [(start.X, end.X), (start.Y, end.Y), (start.Z, end.Z)];

    TweenInformation Begin()
    {
        var tween = new TweenInformation();
        // Added at the end of the list, whose count OnFrame reads again on each turn of its loop.
        // A tween started by an end handler therefore gets its first step in the same frame.
        _tweenObjectList.Add(tween);
        return tween;
    }
}
