/*
 * Drives swipe menus, buttons, nested scroll views and grids with simulated touches in a launched
 * game. xUnit builds a new instance for each case, so every case gets its own game, which Dispose
 * ends. A test builds its widget, hands it to Show and touches it afterwards.
 */
namespace Matchkeep.Tests;

public sealed class ListWidgetTests : IDisposable
{
    readonly Driver game = Driver.Launch(new() { SkipsStory = false });

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The value is the page divided by the last index, so page 3 of 5 gives 3 / 4 = 0.75. A swipe
    /// of 40 falls back while 60 turns one page, and the ends are never passed.
    /// </summary>
    [Theory]
    [InlineData(5, 2, -60, 3, 0.75f)]
    [InlineData(5, 2, 60, 1, 0.25f)]
    [InlineData(5, 2, -40, 2, 0.5f)]
    [InlineData(5, 3, -1000, 4, 1)]
    [InlineData(5, 0, 300, 0, 0)]
    [InlineData(1, 0, -300, 0, 0)]
    public void A_swipe_glides_to_a_whole_page(int count, int from, float swipe, int page, float value)
    {
        Account.tutorial_step = 3;
        var pages = Kit.Row(0, Enumerable.Range(0, count).Select(_ => new Widget().Wide(Screen.Width)));
        var (view, left, right) = (Kit.ScrollAcross(pages), new Image(), new Image());
        var menu = pages.Add(new SwipeMenu(view, left, right));
        Show(view);
        menu.SetScrollPosAt(from);

        game.Drag(Screen.Centre, Screen.Centre + new Vector2(swipe, 0)).Run(2);

        Assert.Equal((page, page > 0, page < count - 1), (menu.focusIndex, left.Visible, right.Visible));
        Assert.Equal(value, view.Value, 0.01f);
        // The page in focus is drawn at full size and its neighbours at 0.8.
        foreach (var (index, shown) in pages.Children.Index())
            Assert.Equal(index == page ? 1 : 0.8f, shown.LocalScale.X, 0.01f);
    }

    /// <summary>
    /// The limit between a click and a hold lies between these two times; a hold must not fire a
    /// click on release.
    /// </summary>
    [Theory]
    [InlineData(1.5f, "click")]
    [InlineData(2.5f, "hold")]
    public void A_press_is_a_click_or_a_hold_and_never_both(float seconds, string expected)
    {
        List<string> fired = [];
        Show(Kit.Dim().With(new UIButton { onClick = () => fired.Add("click"), onHold = () => fired.Add("hold") }));

        game.Press(Screen.Centre).Run(seconds).Release(Screen.Centre);

        Assert.Equal([expected], fired);
    }

    [Theory]
    [InlineData(-600, 0, true)]
    [InlineData(0, 600, false)]
    public void Only_a_sideways_drag_is_passed_on_to_the_outer_list(float x, float y, bool moves)
    {
        // Three screens wide, so that the outer list has room to move sideways.
        var inner = new Widget().Wide(Screen.Width * 3).FillHeight().Blocking();
        var outer = Kit.ScrollAcross(inner);
        inner.Add(new ScrollViewSupport(outer));
        Show(outer);

        game.Drag(Screen.Centre, Screen.Centre + new Vector2(x, y));

        Assert.Equal(moves, outer.Distance > 0);
    }

    [Fact]
    public void A_grid_fills_three_columns_once()
    {
        var content = new Widget().Wide(640);
        var list = new UIList(() => new Widget().Sized(100), content);
        Show(content.With(list));

        list.MakeList(4);
        // The second call must change nothing: four cells remain, not nine or thirteen.
        list.MakeList(9);

        var lefts = content.Children.Cast<Widget>().Select(cell => cell.ScreenRect.Min.X - Screen.Centre.X);
        // Columns are 236 apart, and the fourth cell returns to the first column in a second row.
        Assert.Equal([-286, -50, 186, -286], lefts);
        Assert.Equal(234, content.Size.Y);
    }

    void Show(Widget widget)
    {
        Scenes.Active.AddChild(Canvas.OnScreen(100, widget));
        // One step lets the new canvas take its place before a test touches or measures it.
        game.Step();
    }
}
