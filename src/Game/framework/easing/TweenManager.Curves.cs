/*
 * Turns an ease type, a start, an end and a share of the duration into the value to show.
 * TweenInformation.Step calls GetEaseTypeValue for each component, and its switch picks the method
 * for the type. Nearly all of these methods only choose an Ease curve and leave the arithmetic to
 * Along. The exceptions are clerp, which first moves the end by a full turn if needed,
 * easeOutBounce2, which uses Easing.Drop, and punch, which the switch does not reach.
 */
namespace Matchkeep;

public sealed partial class TweenManager
{
    /// <summary>A bounce too soft to reach the end value between its landings.</summary>
    const float SoftBounce = 6.5625f;

    /// <summary>
    /// A new member also needs an arm in GetEaseTypeValue; without one it falls to the default
    /// there, and its tween shows 0 until the final step sets the end values.
    /// </summary>
    public enum EaseType
    {
        /// <summary>
        /// Holds the value 0, so it is what an EaseType field has until it is set.
        /// </summary>
        Linear,
        /// <summary>
        /// Meant for angles in degrees. From 350 to 10 the gap is -340, so the end becomes 370 and
        /// half-way is 360; results are not wrapped back into one turn. Step finishes with the
        /// stored end of 10, which is the same direction as 370. Only one turn is corrected, so a
        /// gap of more than 540 still leaves more than half a turn.
        /// </summary>
        Clerp,
        Spring,
        EaseInQuad,
        EaseOutQuad,
        EaseInOutQuad,
        EaseInCubic,
        EaseOutCubic,
        EaseInOutCubic,
        EaseInQuart,
        EaseOutQuart,
        EaseInOutQuart,
        EaseInQuint,
        EaseOutQuint,
        EaseInOutQuint,
        EaseInSine,
        EaseOutSine,
        EaseInOutSine,
        EaseInExpo,
        EaseOutExpo,
        EaseInOutExpo,
        EaseInCirc,
        EaseOutCirc,
        EaseInOutCirc,
        EaseInBounce,
        EaseOutBounce,
        /// <summary>
        /// Differs from EaseOutBounce in taking its curve from Easing.Drop with SoftBounce, not
        /// from an Ease member.
        /// </summary>
        EaseOutBounce2,
        EaseInOutBounce,
        EaseInBack,
        EaseOutBack,
        EaseInOutBack,
        EaseInElastic,
        EaseOutElastic,
        EaseInOutElastic,
    }

    /// <summary>
    /// The time is a share of the duration, not seconds: Step passes _currentTime / _time, which is
    /// at least 0 and below 1. A value outside the enum gives 0, not the start, so a scale tween
    /// with such a type would shrink its node to nothing until its last step.
    /// </summary>
    public static float GetEaseTypeValue(EaseType easeType, float start, float end, float time) =>
        easeType switch
        {
            EaseType.Linear => linear(start, end, time),
            EaseType.Clerp => clerp(start, end, time),
            EaseType.Spring => spring(start, end, time),
            EaseType.EaseInQuad => easeInQuad(start, end, time),
            EaseType.EaseOutQuad => easeOutQuad(start, end, time),
            EaseType.EaseInOutQuad => easeInOutQuad(start, end, time),
            EaseType.EaseInCubic => easeInCubic(start, end, time),
            EaseType.EaseOutCubic => easeOutCubic(start, end, time),
            EaseType.EaseInOutCubic => easeInOutCubic(start, end, time),
            EaseType.EaseInQuart => easeInQuart(start, end, time),
            EaseType.EaseOutQuart => easeOutQuart(start, end, time),
            EaseType.EaseInOutQuart => easeInOutQuart(start, end, time),
            EaseType.EaseInQuint => easeInQuint(start, end, time),
            EaseType.EaseOutQuint => easeOutQuint(start, end, time),
            EaseType.EaseInOutQuint => easeInOutQuint(start, end, time),
            EaseType.EaseInSine => easeInSine(start, end, time),
            EaseType.EaseOutSine => easeOutSine(start, end, time),
            EaseType.EaseInOutSine => easeInOutSine(start, end, time),
            EaseType.EaseInExpo => easeInExpo(start, end, time),
            EaseType.EaseOutExpo => easeOutExpo(start, end, time),
            EaseType.EaseInOutExpo => easeInOutExpo(start, end, time),
            EaseType.EaseInCirc => easeInCirc(start, end, time),
            EaseType.EaseOutCirc => easeOutCirc(start, end, time),
            EaseType.EaseInOutCirc => easeInOutCirc(start, end, time),
            EaseType.EaseInBounce => easeInBounce(start, end, time),
            EaseType.EaseOutBounce => easeOutBounce(start, end, time),
            EaseType.EaseOutBounce2 => easeOutBounce2(start, end, time),
            EaseType.EaseInOutBounce => easeInOutBounce(start, end, time),
            EaseType.EaseInBack => easeInBack(start, end, time),
            EaseType.EaseOutBack => easeOutBack(start, end, time),
            EaseType.EaseInOutBack => easeInOutBack(start, end, time),
            EaseType.EaseInElastic => easeInElastic(start, end, time),
            EaseType.EaseOutElastic => easeOutElastic(start, end, time),
            EaseType.EaseInOutElastic => easeInOutElastic(start, end, time),
            _ => 0,
        };

    /// <summary>Linear between two angles, along the shorter arc.</summary>
    public static float clerp(float start, float end, float value) =>
        linear(
            start,
            (end - start) switch
            {
                < -180 => end + 360,
                > 180 => end - 360,
                _ => end,
            },
            value
        );

    /// <summary>
    /// Scales the drop curve by the distance as Along does, but calls Easing directly because
    /// SoftBounce has to be passed along.
    /// </summary>
    public static float easeOutBounce2(float start, float end, float value) =>
        start + (end - start) * Easing.Drop(value, SoftBounce);

    /// <summary>
    /// Takes an amplitude in place of a start and an end, and returns an offset to be added to a
    /// resting value. With an amplitude of 0.2 and a ring of -0.5 the offset is -0.1.
    /// </summary>
    public static float punch(float amplitude, float value) => amplitude * Easing.Ring(value);

    /// <summary>
    /// Also the last step of clerp, so a change here alters angle tweens of that type too.
    /// </summary>
    public static float linear(float start, float end, float value) => Along(Ease.Linear, start, end, value);

    public static float spring(float start, float end, float value) => Along(Ease.Spring, start, end, value);

    /// <summary>
    /// This method and those below share one signature and differ in the curve they name.
    /// Exchanging two of them, here or in the switch, would still compile, so check the names on
    /// both sides.
    /// </summary>
    public static float easeInQuad(float start, float end, float value) => Along(Ease.InQuad, start, end, value);

    public static float easeOutQuad(float start, float end, float value) => Along(Ease.OutQuad, start, end, value);

    public static float easeInOutQuad(float start, float end, float value) => Along(Ease.InOutQuad, start, end, value);

    public static float easeInCubic(float start, float end, float value) => Along(Ease.InCubic, start, end, value);

    public static float easeOutCubic(float start, float end, float value) => Along(Ease.OutCubic, start, end, value);

    public static float easeInOutCubic(float start, float end, float value) =>
        Along(Ease.InOutCubic, start, end, value);

    public static float easeInQuart(float start, float end, float value) => Along(Ease.InQuart, start, end, value);

    public static float easeOutQuart(float start, float end, float value) => Along(Ease.OutQuart, start, end, value);

    public static float easeInOutQuart(float start, float end, float value) =>
        Along(Ease.InOutQuart, start, end, value);

    public static float easeInQuint(float start, float end, float value) => Along(Ease.InQuint, start, end, value);

    public static float easeOutQuint(float start, float end, float value) => Along(Ease.OutQuint, start, end, value);

    public static float easeInOutQuint(float start, float end, float value) =>
        Along(Ease.InOutQuint, start, end, value);

    public static float easeInSine(float start, float end, float value) => Along(Ease.InSine, start, end, value);

    public static float easeOutSine(float start, float end, float value) => Along(Ease.OutSine, start, end, value);

    public static float easeInOutSine(float start, float end, float value) => Along(Ease.InOutSine, start, end, value);

    public static float easeInExpo(float start, float end, float value) => Along(Ease.InExpo, start, end, value);

    /// <summary>
    /// A curve that only comes near 1 still lands exactly in a tween, because Step writes the end
    /// values itself. A direct caller gets whatever the curve gives.
    /// </summary>
    public static float easeOutExpo(float start, float end, float value) => Along(Ease.OutExpo, start, end, value);

    public static float easeInOutExpo(float start, float end, float value) => Along(Ease.InOutExpo, start, end, value);

    public static float easeInCirc(float start, float end, float value) => Along(Ease.InCirc, start, end, value);

    public static float easeOutCirc(float start, float end, float value) => Along(Ease.OutCirc, start, end, value);

    public static float easeInOutCirc(float start, float end, float value) => Along(Ease.InOutCirc, start, end, value);

    public static float easeInBounce(float start, float end, float value) => Along(Ease.InBounce, start, end, value);

    public static float easeOutBounce(float start, float end, float value) => Along(Ease.OutBounce, start, end, value);

    public static float easeInOutBounce(float start, float end, float value) =>
        Along(Ease.InOutBounce, start, end, value);

    /// <summary>
    /// Nothing limits the result to the range between start and end. Where a curve value is -0.1, a
    /// move from 0 to 100 shows -10.
    /// </summary>
    public static float easeInBack(float start, float end, float value) => Along(Ease.InBack, start, end, value);

    public static float easeOutBack(float start, float end, float value) => Along(Ease.OutBack, start, end, value);

    public static float easeInOutBack(float start, float end, float value) => Along(Ease.InOutBack, start, end, value);

    /// <summary>
    /// Take care with targets that have a natural limit: in a scale tween from 1 to 0, a curve
    /// value of 1.1 gives -0.1, and a negative scale mirrors the node.
    /// </summary>
    public static float easeInElastic(float start, float end, float value) => Along(Ease.InElastic, start, end, value);

    public static float easeOutElastic(float start, float end, float value) =>
        Along(Ease.OutElastic, start, end, value);

    public static float easeInOutElastic(float start, float end, float value) =>
        Along(Ease.InOutElastic, start, end, value);

    /// <summary>
    /// Curve value 0 gives the start and 1 the end, and falling ranges need no special case: from
    /// 10 to 4 at 0.5 the result is 7. With equal start and end the value stays put whatever the
    /// curve.
    /// </summary>
    static float Along(Ease curve, float start, float end, float value) => start + (end - start) * curve.At(value);
}
