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

        Assert.Equal(SKColors.Blue, PixelAt(540, 1060));
        Assert.Equal(SKColors.Lime, PixelAt(540, 860));
        Assert.Equal(SKColors.Red, PixelAt(540, 660));

        static Sprite Square(Color color, int order) =>
            new(Picture.Solid)
            {
                Size = new(4),
                Color = color,
                Order = order,
            };
    }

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

    static SKColor PixelAt(int x, int y)
    {
        using var image = Renderer.Capture(Screen.Width / 10, Screen.Height / 10);
        using var pixels = image.PeekPixels();
        return pixels.GetPixelColor(x / 10, (Screen.Height - y) / 10);
    }
}
