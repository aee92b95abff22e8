/*
 * Checks TweenManager: the shape of its easing curves, delayed moves, turning by the shorter way
 * and handlers that stop tweens while the manager is running them. The tests start tweens on the
 * shared manager, advance time with Run and read the node. xUnit builds a new instance of the
 * class for each test, so each gets a node of its own.
 */
using static Matchkeep.TweenManager;
using static Matchkeep.TweenManager.EaseType;

namespace Matchkeep.Tests;

public class TweenManagerTests : FrameTest
{
    /// <summary>
    /// The points in time, as fractions of the duration, that the four percentages of a curve
    /// belong to, in this order.
    /// </summary>
    static readonly float[] Moments = [0.15f, 0.4f, 0.8f, 0.97f];

    readonly Node node = Spawn();
    readonly TweenManager manager = GetSharedInstance();

    /// <summary>
    /// Values are percentages of the way. EaseInQuad at 0.4 gives 0.4 × 0.4 = 16. Spring, the Back
    /// curves and the Elastic curves may leave the range 0 to 100, as EaseOutElastic does with
    /// 135.36. Clerp equals Linear here because the distance of 100 is less than half a turn.
    /// </summary>
    [Theory]
    [InlineData(Linear, 15.00, 40.00, 80.00, 97.00)]
    [InlineData(Clerp, 15.00, 40.00, 80.00, 97.00)]
    [InlineData(Spring, 44.15, 93.24, 97.24, 100.54)]
    [InlineData(EaseInQuad, 2.25, 16.00, 64.00, 94.09)]
    [InlineData(EaseOutQuad, 27.75, 64.00, 96.00, 99.91)]
    [InlineData(EaseInOutQuad, 4.50, 32.00, 92.00, 99.82)]
    [InlineData(EaseInCubic, 0.34, 6.40, 51.20, 91.27)]
    [InlineData(EaseOutCubic, 38.59, 78.40, 99.20, 100.00)]
    [InlineData(EaseInOutCubic, 1.35, 25.60, 96.80, 99.99)]
    [InlineData(EaseInQuart, 0.05, 2.56, 40.96, 88.53)]
    [InlineData(EaseOutQuart, 47.80, 87.04, 99.84, 100.00)]
    [InlineData(EaseInOutQuart, 0.40, 20.48, 98.72, 100.00)]
    [InlineData(EaseInQuint, 0.01, 1.02, 32.77, 85.87)]
    [InlineData(EaseOutQuint, 55.63, 92.22, 99.97, 100.00)]
    [InlineData(EaseInOutQuint, 0.12, 16.38, 99.49, 100.00)]
    [InlineData(EaseInSine, 2.76, 19.10, 69.10, 95.29)]
    [InlineData(EaseOutSine, 23.34, 58.78, 95.11, 99.89)]
    [InlineData(EaseInOutSine, 5.45, 34.55, 90.45, 99.78)]
    [InlineData(EaseInExpo, 0.28, 1.56, 25.00, 81.23)]
    [InlineData(EaseOutExpo, 64.64, 93.75, 99.61, 99.88)]
    [InlineData(EaseInOutExpo, 0.39, 12.50, 99.22, 99.93)]
    [InlineData(EaseInCirc, 1.13, 8.35, 40.00, 75.69)]
    [InlineData(EaseOutCirc, 52.68, 80.00, 97.98, 99.95)]
    [InlineData(EaseInOutCirc, 2.30, 20.00, 95.83, 99.91)]
    [InlineData(EaseInBounce, 5.48, 22.75, 69.75, 99.32)]
    [InlineData(EaseOutBounce, 17.02, 91.00, 94.00, 98.62)]
    [InlineData(EaseOutBounce2, 14.77, 88.88, 93.97, 98.59)]
    [InlineData(EaseInOutBounce, 3.47, 34.88, 88.62, 99.30)]
    [InlineData(EaseInBack, -2.92, -9.94, 29.42, 86.46)]
    [InlineData(EaseOutBack, 57.03, 102.90, 104.65, 100.15)]
    [InlineData(EaseInOutBack, -6.82, 8.99, 109.26, 100.43)]
    [InlineData(EaseInElastic, 0.14, 1.56, -12.50, 65.71)]
    [InlineData(EaseOutElastic, 135.36, 103.12, 100.20, 99.99)]
    [InlineData(EaseInOutElastic, -0.20, -6.25, 99.22, 99.95)]
    public void Each_curve_keeps_its_shape(EaseType curve, params double[] percents)
    {
        // The curve runs from 20 to 120, so a percentage adds directly to the start: 16 percent is
        // expected as 36. A start other than zero also catches a curve that forgets to add it.
        foreach (var (moment, percent) in Moments.Zip(percents))
            Assert.Equal(20 + percent, GetEaseTypeValue(curve, 20, 120, moment), 0.01);
    }

    [Fact]
    public void A_delayed_move_waits_survives_a_kill_of_all_tweens_and_ends_once()
    {
        var ends = 0;
        manager.PositionEaseDelay(node, EaseOutBounce2, Vector3.One, 1, 0.5f, isLocal: true, hdr: () => ends++);
        // The kill comes during the delay, and the move must still take place.
        Tweens.KillAll();

        Run(0.5f);
        Assert.Equal(Vector3.Zero, node.Position);
        // The move lasts from 0.5 to 1.5 s. At 1.4 s its handler hasn't run, and at 2.4 s it has
        // run exactly once.
        Run(0.9f);
        Assert.Equal(0, ends);
        Run(1);
        Assert.Equal((Vector3.One, 1), (node.Position, ends));
    }

    [Fact]
    public void Angles_take_the_shorter_way()
    {
        // From 350 to 10 the way is 20 degrees forward and not 340 back, so halfway lies at 360.
        manager.RotationEase(node, Linear, new(0, 350, 0), new(0, 10, 0), 1, isLocal: true);
        Run(0.52f);

        AssertNear(new(0, 360, 0), node.LocalAngles);
        // The result isn't wrapped back to 0: 350 + 20 × 0.5 = 360.
        Assert.Equal(360, clerp(350, 10, 0.5f));
    }

    [Fact]
    public void A_handler_may_stop_tweens_without_harming_those_of_others()
    {
        var other = Spawn();
        manager.ScaleEase(node, Linear, new(5), 9);
        // With a duration of zero this move ends in the first run, and its handler removes the
        // node's tweens while the manager is still working through them. The 9 s scaling must go
        // too, and the other node's tween must still finish.
        manager.PositionEase(node, Linear, Vector3.One, 0, isLocal: true, hdr: () => manager.RemoveEaseStop(node));
        manager.ScaleEase(other, Linear, new(2), 0);

        Run();

        Assert.False(manager.IsTargetObject(node));
        Assert.Equal(new(2), other.LocalScale);
    }
}
