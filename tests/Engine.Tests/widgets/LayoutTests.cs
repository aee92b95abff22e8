/*
 * Checks where widgets end up and how large they become. Each test builds a small canvas, catches
 * the widget of interest with As and reads its position, size or text width. No frame is run in
 * between, so the layout must be up to date whenever it is asked for. The expected numbers assume
 * a screen of 1080 by 1920 pixels.
 */
namespace Matchkeep.Tests;

public class LayoutTests : WidgetTest
{
    [Fact]
    public void World_positions_on_a_screen_canvas_are_pixels_and_an_offset_adds_to_the_layout()
    {
        Show(Box(200, 100).At(Anchor.TopRight, 30, 20).As(out var corner));
        // The position is the widget's centre: 1080 - 30 - 100 = 950 and 1920 - 20 - 50 = 1850.
        AssertNear(new(950, 1850, 0), corner.Position);

        corner.Position = new(900, 1800, 0);

        AssertNear(new(-50, -50, 0), corner.LocalPosition);
    }

    [Fact]
    public void A_camera_canvas_covers_the_view_in_world_units()
    {
        var camera = new Camera(halfHeight: 9.6f);
        Scenes.Active.Holding(camera, Canvas.OnCamera(0, Box(100, 100).At(Anchor.Top).As(out var top)));
        // The view is 19.2 units high for 1920 pixels, so half the box's height is 0.5 units: 9.6
        // - 0.5 = 9.1.
        AssertNear(new(0, 9.1f, 0), top.Position);

        camera.Node.Offset(1, 0);

        AssertNear(new(1, 9.1f, 0), top.Position);
        AssertNear(new(540, 1870, 0), top.ScreenRect.Centre.XY0);
    }

    [Fact]
    public void Flows_share_out_their_room_and_close_up_around_hidden_children()
    {
        var row = new Row(10, Box(100, 50).As(out var first), Box(0, 80).FillWidth().As(out var filler)).Wide(500);
        Show(new Column(20, row, new Grid(2, 10, Box(40, 30), Box(40, 30), Box(40, 30))).As(out var column));
        // The width is 500 - 100 - 10 = 390. The height is 80 for the row, 20 between, and 30 + 10
        // + 30 for the two grid rows: 170.
        Assert.Equal((390, new Vector2(500, 170)), (filler.Size.X, column.Size));

        first.SetActive(false);

        // The hidden box gives back its gap of 10 as well as its width.
        Assert.Equal(500, filler.Size.X);
    }

    [Theory]
    [InlineData("Geschwindigkeitsbegrenzung", false)]
    [InlineData("Очень длинная строка, которая не помещается в рамку", true)]
    [InlineData("아주 긴 문장은 상자 안에 들어가지 않습니다 그래서 작아집니다", true)]
    public void A_text_shrinks_rather_than_overflow(string text, bool wraps)
    {
        Show(
            new Label(text, 60) { Wraps = wraps }
                .Sized(300, 120)
                .As(out var label)
        );

        Assert.InRange(label.ShownFontSize, 15, 59);
        Assert.InRange(label.TextWidth, 150, 301);
        Assert.All(text.EnumerateRunes(), character => Assert.True(Fonts.Covers(character)));
    }

    [Theory]
    [InlineData("Молот-землетряс", "Молот-\nземлетряс")]
    [InlineData("discount -20%", "discount\n-20%")]
    [InlineData("slows 10 s at most", "slows 10 s\nat most")]
    [InlineData("Knappen\u00adschwert", "Knappen-\nschwert")]
    [InlineData("Knappen\u00adschwert", "Knappenschwert")]
    [InlineData("Give up the match now?\n\nOK", "Give up the\nmatch now?\n\nOK", 150)]
    public void Lines_break_evenly_at_spaces_and_hyphens(string text, string broken, float spareWidth = 40)
    {
        Show(new Label(broken).As(out var expected));
        Show(new Label(text).Wide(expected.Size.X + spareWidth).Wrapping().As(out var label));

        // Equal heights mean as many lines, and equal text widths a longest line of the same
        // width, so the breaks are compared with those written by hand without being read.
        Assert.Equal(expected.Size.Y, label.Size.Y);
        Assert.Equal(expected.TextWidth, label.TextWidth, tolerance: 0.01f);
    }

    [Fact]
    public void Markup_takes_no_room_unless_the_text_is_a_players_own()
    {
        const string Marked = "<color=#ff0000>red</color>";
        Show(new Label("red").As(out var plain), new Label(Marked).As(out var marked));
        Assert.Equal(plain.Size, marked.Size);

        // The tags now count as text: 26 characters against 3.
        Assert.True(marked.Verbatim().Size.X > 3 * plain.Size.X);
    }
}
