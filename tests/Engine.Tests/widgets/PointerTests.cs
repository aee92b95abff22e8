/*
 * Feeds pointer, wheel and keyboard input to widgets and checks what they make of it. Click and
 * Drag press, release and then run four frames, so a test can look at the result at once. Whatever
 * is reported, be it a button's name, a changed value or an edited text, goes into the one list,
 * clicks, whose order is compared.
 */
namespace Matchkeep.Tests;

public class PointerTests : WidgetTest
{
    readonly List<string> clicks = [];

    [Fact]
    public void The_front_button_takes_a_click_and_a_disabled_one_swallows_it()
    {
        Show(ButtonNamed("back"), ButtonNamed("front").As(out var front));
        // Neither a scale of 0 in z nor, below, time standing still may keep the button from being
        // hit.
        front.LocalScale = new(1, 1, 0);
        Time.Scale = 0;

        Click(Screen.Centre);
        front.Interactable = false;
        Click(Screen.Centre);
        front.SetActive(false);
        Click(Screen.Centre);
        Drag(Screen.Centre, Vector2.Zero);

        Assert.Equal(["front", "back"], clicks);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_without_clicking_and_hides_what_lies_outside_it()
    {
        var rows = new Column(0, Enumerable.Range(0, 10).Select(row => ButtonNamed($"row {row}")));
        Show(new ScrollView(Axis.Vertical, rows).Sized(400).As(out var list));
        Assert.Equal(1, list.Value);

        // The list reaches only 200 below the centre; row 2 would lie at this point if it were not
        // cut off.
        Click(Screen.Centre - new Vector2(0, 300));
        Drag(Screen.Centre + new Vector2(0, 20), Screen.Centre + new Vector2(0, 150));
        Run(3);
        Assert.True(list.Distance > 130, "A flick carries on after the release.");
        Input.TurnWheel(-50);
        Run(2);
        // At the far end, the last row of 200 fills the lower half of the list.
        Click(Screen.Centre - new Vector2(0, 100));

        Assert.Equal(0, list.Value);
        Assert.Equal(["row 9"], clicks);
    }

    [Theory]
    [InlineData(3, 1)]
    [InlineData(1, 0)]
    public void A_sideways_drag_passes_through_a_list_and_turns_one_page(int pageCount, int expectedPage)
    {
        var pages = Enumerable.Range(0, pageCount).Select(_ => new ScrollView(Axis.Vertical, Box(400, 900)).Sized(400));
        Show(new PagedView(pages).Sized(400).As(out var view));

        Drag(Screen.Centre + new Vector2(150, 0), Screen.Centre - new Vector2(150, 0));
        Run(2);

        Assert.Equal((expectedPage, expectedPage * 400f), (view.Page, view.Distance));
    }

    [Fact]
    public void Values_set_by_code_notify_only_on_a_real_change()
    {
        var group = new ToggleGroup();
        var (left, right) = (new Toggle { Group = group, IsOn = true }, new Toggle { Group = group });
        var slider = new Slider(null, Box(1, 1)) { Max = 10, WholeNumbers = true };
        left.Changed += on => clicks.Add($"left {on}");
        right.Changed += on => clicks.Add($"right {on}");
        slider.Changed += value => clicks.Add($"slider {value}");

        (left.IsOn, right.IsOn) = (true, true);
        // 0.2 rounds to the 0 the slider already has, 99 is cut to 10, and 10 is then no change.
        foreach (var value in new[] { 0.2f, 99, 10 })
            slider.Value = value;

        Assert.Equal(["left False", "right True", "slider 10"], clicks);
    }

    [Fact]
    public void A_field_takes_typing_until_a_click_elsewhere()
    {
        Show(
            new InputField(null, new(), new()) { MaxLength = 4 }
                .Sized(200)
                .As(out var field)
        );
        field.EditEnded += clicks.Add;

        Click(Screen.Centre);
        Input.TypeText("성😀");
        // Takes away the whole emoji, though it is two chars long.
        Input.PressKey(Key.Backspace);
        // The line break is dropped, and the d goes beyond the limit of 4.
        Input.TypeText("a\nbcd");
        Run();
        Click(Vector2.Zero);

        Assert.Equal(["성abc"], clicks);
        Assert.False(Input.WantsText);
    }

    Button ButtonNamed(string name) => new Button(null, () => clicks.Add(name)).Sized(200);
}
