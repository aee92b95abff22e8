/*
 * Maps a share of time to a share of the way. At calls a family's In function f directly, turns it
 * round as 1 - f(1 - t) for Out, and joins two half-size copies at the middle for InOut. Spring
 * has a single shape, and an unlisted ease is linear. Drop and Ring are open to other code as
 * well, and Drop also underlies the bounce family.
 */
using static System.MathF;

namespace Matchkeep.Engine;

/// <summary>The ease curves. Each family is given by its "In" shape; the other two are mirrored from it.</summary>
public static class Easing
{
    /// <summary>The stiffness at which a bouncing ball just touches the end value at every landing.</summary>
    const float FullBounce = 7.5625f;
    /// <summary>
    /// The share of the time that one full swing takes.
    /// </summary>
    const float ElasticPeriod = 0.3f;

    /// <summary>The share of the way covered at the share <paramref name="t"/> of the time.</summary>
    public static float At(this Ease ease, float t) =>
        ease switch
        {
            Ease.Spring => Spring(Math.Clamp(t, 0, 1)),
            Ease.InQuad => Quad(t),
            Ease.OutQuad => 1 - Quad(1 - t),
            Ease.InOutQuad => t < 0.5f ? Quad(2 * t) / 2 : 1 - Quad(2 - 2 * t) / 2,
            Ease.InCubic => Cubic(t),
            Ease.OutCubic => 1 - Cubic(1 - t),
            Ease.InOutCubic => t < 0.5f ? Cubic(2 * t) / 2 : 1 - Cubic(2 - 2 * t) / 2,
            Ease.InQuart => Quart(t),
            Ease.OutQuart => 1 - Quart(1 - t),
            Ease.InOutQuart => t < 0.5f ? Quart(2 * t) / 2 : 1 - Quart(2 - 2 * t) / 2,
            Ease.InQuint => Quint(t),
            Ease.OutQuint => 1 - Quint(1 - t),
            Ease.InOutQuint => t < 0.5f ? Quint(2 * t) / 2 : 1 - Quint(2 - 2 * t) / 2,
            Ease.InSine => Sine(t),
            Ease.OutSine => 1 - Sine(1 - t),
            Ease.InOutSine => t < 0.5f ? Sine(2 * t) / 2 : 1 - Sine(2 - 2 * t) / 2,
            Ease.InExpo => Expo(t),
            Ease.OutExpo => 1 - Expo(1 - t),
            Ease.InOutExpo => t < 0.5f ? Expo(2 * t) / 2 : 1 - Expo(2 - 2 * t) / 2,
            Ease.InCirc => Circ(t),
            Ease.OutCirc => 1 - Circ(1 - t),
            Ease.InOutCirc => t < 0.5f ? Circ(2 * t) / 2 : 1 - Circ(2 - 2 * t) / 2,
            Ease.InBounce => Bounce(t),
            Ease.OutBounce => 1 - Bounce(1 - t),
            Ease.InOutBounce => t < 0.5f ? Bounce(2 * t) / 2 : 1 - Bounce(2 - 2 * t) / 2,
            Ease.InBack => Back(t),
            Ease.OutBack => 1 - Back(1 - t),
            Ease.InOutBack => t < 0.5f ? WideBack(2 * t) / 2 : 1 - WideBack(2 - 2 * t) / 2,
            Ease.InElastic => Elastic(t),
            Ease.OutElastic => 1 - Elastic(1 - t),
            Ease.InOutElastic => t < 0.5f ? Elastic(2 * t) / 2 : 1 - Elastic(2 - 2 * t) / 2,
            _ => t,
        };

    /// <summary>A ball dropped onto the end value, landing four times.</summary>
    public static float Drop(float t, float stiffness)
    {
        // Measures time in parts of 1/2.75, which puts the landings at 1, 2, 2.5 and 2.75 parts,
        // or about 0.36, 0.73, 0.91 and 1.
        const float Span = 2.75f;
        // Each apex lies midway between two landings, and each height makes the arc meet 1 at both
        // under FullBounce, which is 2.75 squared. For the second arc, half a part from the apex
        // adds 0.25 to 0.75.
        var (apex, height) = t switch
        {
            < 1 / Span => (0, 0),
            < 2 / Span => (1.5f / Span, 0.75f),
            < 2.5f / Span => (2.25f / Span, 0.9375f),
            _ => (2.625f / Span, 0.984375f),
        };
        return stiffness * Quad(t - apex) + height;
    }

    /// <summary>A swing around zero that dies away.</summary>
    public static float Ring(float t) => t is 0 or 1 ? 0 : Pow(2, -10 * t) * Sin(t * Tau / ElasticPeriod);

    static float Quad(float t) => t * t;

    static float Cubic(float t) => t * t * t;

    static float Quart(float t) => Quad(t) * Quad(t);

    static float Quint(float t) => Quart(t) * t;

    static float Sine(float t) => 1 - Cos(t * PI / 2);

    static float Expo(float t) => Pow(2, 10 * (t - 1));

    /// <summary>
    /// A quarter of a circle. Beyond 1 the root is of a negative number and gives NaN.
    /// </summary>
    static float Circ(float t) => 1 - Sqrt(1 - t * t);

    /// <summary>
    /// Drop already has the Out shape, so it is turned round here; At turns it back, and OutBounce
    /// equals Drop(t, FullBounce).
    /// </summary>
    static float Bounce(float t) => 1 - Drop(1 - t, FullBounce);

    /// <summary>
    /// The two factors differ by 1, so the curve ends at 1. It first dips to about -0.1, near t =
    /// 0.42.
    /// </summary>
    static float Back(float t) => t * t * (2.70158f * t - 1.70158f);

    /// <summary>
    /// Dips to about -0.2, which InOutBack halves, so that its overshoot matches that of InBack.
    /// </summary>
    static float WideBack(float t) => t * t * (3.5949094f * t - 2.5949094f);

    /// <summary>
    /// The cosine is 1 at t = 1, so the swing ends exactly on the end value. Without the case for 0
    /// it would start slightly below zero.
    /// </summary>
    static float Elastic(float t) => t == 0 ? 0 : Expo(t) * Cos((t - 1) * Tau / ElasticPeriod);

    /// <summary>
    /// Gives 0 at 0 and 1 at 1, and passes 1 in between. Above 1 the fractional power would be NaN,
    /// which is why At clamps t for this curve.
    /// </summary>
    static float Spring(float t) =>
        (1 + 1.2f * (1 - t)) * (t + Sin(PI * t * (0.2f + 2.5f * Cubic(t))) * Pow(1 - t, 2.2f));
}
