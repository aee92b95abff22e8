/*
 * Checks small pieces of battle display by running a real battle forward and reading what they
 * show. A test starts a widget, lets the game run for a set time or until a condition holds, and
 * then looks at its fill, points, texts or callbacks. Timing thus belongs to the contract: a
 * slower animation fails as surely as a missing one.
 */
using Matchkeep.QuillMere;

namespace Matchkeep.Tests;

public class BattleWidgetTests : BoardTest
{
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_countdown_ring_hides_and_calls_back_once_unless_it_is_stopped(bool stopped, int expectedCalls)
    {
        var ring = new ActionRadial();
        Canvas.OnScreen(0, ring).SetParent(null);
        var calls = 0;

        ring.Begin(() => calls++);
        game.Run(0.5f);
        // Half the fill after half a second means that a whole turn takes about one second, so the
        // further 1.5 seconds run well past its end.
        Assert.Equal(0.5, ring.image.Fill, tolerance: 0.03);
        if (stopped)
            ring.Stop();
        game.Run(1.5f);

        // Left alone, the ring gives (1, false): one call, then hidden. Stopped, it gives (0,
        // true): no call, and it stays in view.
        Assert.Equal((expectedCalls, stopped), (calls, ring.Node.IsActive));
    }

    [Fact]
    public void A_guide_draws_its_path_point_by_point_and_starts_over()
    {
        var guide = new GuideComponent([
            [new(0, 0, 0), new(1, 0, 0), new(2, 0, 0), new(3, 0, 0)],
        ]);
        guide.Node.SetParent(null);

        guide.GuideStart(1);

        var line = guide.Node.GetBelow<Line>()!;
        // The line has three of the path's four points when the sprite stands on the third, at x =
        // 2. Shortly after, it is empty again for the next round.
        game.WaitUntil(() => line.Points.Count == 3, seconds: 0.4f);
        Assert.Equal(2, guide.Node.GetBelow<Sprite>()!.LocalPosition.X);
        game.WaitUntil(() => line.Points.Count == 0, seconds: 0.15f);
    }

    [Fact]
    public void Floating_texts_and_gems_show_and_then_go_back_to_their_pools()
    {
        var texts = UIGood.Instance!;
        var arrived = 0;

        texts.ShowHealAmount(7, default);
        texts.ShowDamage(8, default, Board.Node);
        texts.ShowGainStripe(9, default);
        texts.ShowMultiplePoint(default);
        texts.ShowTurnAround();
        // The callback runs once for each of the 20 coins, not once for the whole flight.
        texts.ShowGetCoinMove(20, default, new(900, 900, 0), () => arrived++);
        Assert.Superset(new HashSet<string> { "+7", "-8", "+9", "X5", "Turn Around!" }, game.TextsOf().ToHashSet());
        game.Run(2);

        Assert.Equal(20, arrived);
        Assert.All(
            ["AniDownToUp", "GainStripe", "ImageGem"],
            pool => Assert.Equal(0, ObjectManager.Instance!.LentCount(pool))
        );
    }
}
