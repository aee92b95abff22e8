/*
 * Draws frames and checks their pixels, what is skipped and what is allocated. PixelAt captures
 * the scene at a tenth of its size and is asked in screen pixels with y pointing up. The batch
 * tests draw the same scene twice, through a Batch and without one, and compare the bytes.
 * Renderer.Batch is shared state: DrawWith sets it for one draw and clears it again, so that the
 * plain draw and later captures do not go through a batch.
 */
using SkiaSharp;

namespace Matchkeep.Tests;

public class DrawingTests : WidgetTest
{
    [Fact]
    public void A_group_is_sorted_as_one_and_a_mask_cuts_what_it_holds()
    {
        var mask = new Sprite { Size = new(2), Order = 1 }
            .Clipping()
            .Holding(Square(new(0, 1, 0), order: 99));
        Scenes.Active.Holding(new Camera(), Square(new(0, 0, 1), order: 2).Offset(0, 2), mask, Square(new(1, 0, 0), 0));

        // Blue has order 2 and covers the upper part. The lime square's 99 counts only inside its
        // mask, which as a whole has order 1.
        Assert.Equal(SKColors.Blue, PixelAt(540, 1060));
        Assert.Equal(SKColors.Lime, PixelAt(540, 860));
        // This point lies below the mask: the lime square is 4 high, but is cut to the mask's 2,
        // and red shows again.
        Assert.Equal(SKColors.Red, PixelAt(540, 660));

        static Sprite Square(Color color, int order) =>
            new(Picture.Solid)
            {
                Size = new(4),
                Color = color,
                Order = order,
            };
    }

    /// <summary>
    /// A fill of 7 counts as full, and NaN as empty.
    /// </summary>
    [Theory]
    [InlineData(FillDirection.Horizontal, 0.5f, true, false)]
    [InlineData(FillDirection.Vertical, 0.5f, false, true)]
    [InlineData(FillDirection.Radial, 0.5f, false, true)]
    [InlineData(FillDirection.Radial, 7, true, true)]
    [InlineData(FillDirection.Horizontal, float.NaN, false, false)]
    public void A_fill_shows_its_share(FillDirection direction, float fill, bool topLeft, bool bottomRight)
    {
        Show(new Image(Picture.Solid) { FillDirection = direction, Fill = fill }.FillParent());

        Assert.Equal(
            (topLeft, bottomRight),
            (PixelAt(200, 1700) == SKColors.White, PixelAt(900, 200) == SKColors.White)
        );
    }

    [Fact]
    public void An_unchanging_screen_allocates_nothing()
    {
        var rows = Enumerable
            .Range(0, 30)
            .Select(row =>
                new Button(Picture.Load("kit/plate_blue"))
                    .Padded(30)
                    .Holding(new Label($"Row {row}") { Outline = Color.Black })
            );
        Show(new Image("icon/gem").Tinted(Color.Grey), new ScrollView(Axis.Vertical, new Column(8, rows)).FillParent());
        using var surface = SKSurface.Create(new SKImageInfo(135, 240));
        var canvas = surface.Canvas;
        // These first ten frames may still build and allocate; the count is taken over the next
        // ten.
        DrawFrames();

        Assert.Equal(0, BytesAllocatedBy(DrawFrames));

        void DrawFrames()
        {
            for (var frame = 0; frame < 10; frame++)
            {
                Runtime.Frame(FrameTime);
                Renderer.Draw(canvas, 135, 240);
            }
        }
    }

    [Theory]
    [InlineData(1f, false)]
    [InlineData(0.5f, true)]
    public void Only_an_opaque_picture_over_the_whole_screen_spares_what_lies_behind(float alpha, bool drawn)
    {
        // It comes first and so lies behind the image; its Draw is reached only if the renderer
        // does not leave it out.
        var behind = new Witness();
        Show(behind.Sized(100), new Image(Picture.Solid).FillParent().Faded(alpha));

        Renderer.Capture(27, 48).Dispose();

        Assert.Equal(drawn, behind.WasDrawn);
    }

    [Fact]
    public void A_batch_draws_the_same_picture_also_after_its_sheet_has_filled_many_times()
    {
        var counter = new Label("", 120) { Outline = Color.Black }.At(Anchor.Top);
        Show(
            new Image("kit/plate_blue").Sized(900, 500),
            new Image("icon/gem").Sized(400).Tinted(new(1, 0.5f, 0.5f, 0.8f)).Turned(20),
            new Image("icon/gem") { Additive = true }
                .Sized(300)
                .Offset(200, 100),
            new Image("icon/gem") { Shade = Shade.Grey }
                .Sized(300)
                .At(Anchor.Bottom),
            new Widget(new Image("icon/gem").Sized(400)).Sized(250).Clipping(40).At(Anchor.BottomLeft),
            counter
        );
        using var batch = new Batch(SKSurface.Create(new SKImageInfo(320, 320)));

        // Each new text needs room on the sheet, which is how 200 of them fill its 320 by 320
        // pixels again and again.
        for (var number = 1000; number < 1200; number++)
        {
            counter.Text = $"{number}";
            DrawWith(batch);
        }

        AssertDrawsAsWithout(batch);
    }

    [Theory]
    [InlineData(0, 832)]
    [InlineData(3, 320)]
    public void A_sheet_that_starts_over_within_moments_grows_as_far_as_it_may(float secondsApart, int side)
    {
        var counter = new Label("", 120) { Outline = Color.Black }.At(Anchor.Top);
        Show(new Image("icon/gem").Sized(200).At(Anchor.Bottom), counter);
        // Doubling 320 gives 640 and 1280 but not 832, so the expected side shows that growth
        // stops exactly at the limit.
        using var batch = new Batch(SKSurface.Create(new SKImageInfo(320, 320)), largestSheet: 832);

        for (var number = 1000; number < 1100; number++)
        {
            counter.Text = $"{number}";
            DrawWith(batch);
            // With 3 seconds between draws the sheet starts over too seldom to grow, and stays at
            // 320.
            Run(secondsApart);
        }

        Assert.Equal(side, batch.SheetSide);
        AssertDrawsAsWithout(batch);
    }

    static void AssertDrawsAsWithout(Batch batch)
    {
        var (batched, plain) = (DrawWith(batch), DrawWith(null));
        // Of the 270 × 480 × 4 = 518,400 bytes, at most 40 may differ by more than 24; smaller
        // differences are ignored.
        Assert.InRange(batched.Zip(plain).Count(pair => Math.Abs(pair.First - pair.Second) > 24), 0, 40);
    }

    static byte[] DrawWith(Batch? batch)
    {
        using var pixels = new SKBitmap(270, 480);
        using var canvas = new SKCanvas(pixels);
        Renderer.Batch = batch;
        Renderer.Draw(canvas, pixels.Width, pixels.Height);
        Renderer.Batch = null;
        return pixels.Bytes;
    }

    static SKColor PixelAt(int x, int y)
    {
        using var image = Renderer.Capture(Screen.Width / 10, Screen.Height / 10);
        using var pixels = image.PeekPixels();
        // The bitmap counts its rows from the top: y 1700 on a screen 1920 high is row 22. A y of
        // 0 would fall one row below the last.
        return pixels.GetPixelColor(x / 10, (Screen.Height - y) / 10);
    }

    sealed class Witness : Widget
    {
        public bool WasDrawn { get; private set; }

        protected override void Draw(Painter painter) => WasDrawn = true;
    }
}
