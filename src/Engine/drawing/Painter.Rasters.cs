/*
 * Draws pictures as a solid rectangle, one stretched raster or nine slices, under the node's
 * transform, alpha, shade and flash. DrawPicture takes an area with y up and chooses among the
 * three. The raster paths add quads to the batch if there is one, and otherwise draw on the canvas
 * at once. Begin must have set the canvas and context, and TakeUp or Reset the transform and
 * inherited values, before anything is drawn.
 */
using SkiaSharp;

namespace Matchkeep.Engine;

// Areas are given with y down here, as rasters have it.
public sealed partial class Painter
{
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    readonly SKPaint picturePaint = new();
    SKColorFilter? pictureFilter;

    /// <summary>Stretches a picture over an area. The borders of a sliced one take that many units to a pixel.</summary>
    public void DrawPicture(Picture? picture, Rect area, Color color, float unitsPerPixel = 1)
    {
        if (picture is null || color.A <= 0 || area.Width <= 0 || area.Height <= 0)
            return;
        if (picture == Picture.Solid)
        {
            // Fill applies the unflipped transform, so the area is used here as it came. The paint
            // is shared with other shapes, so smoothing has to be turned back on.
            var paint = Fill(color);
            paint.IsAntialias = false;
            Canvas.DrawRect(ToSkia(area), paint);
            paint.IsAntialias = true;
            return;
        }

        // Negating y swaps the edges: 2 to 5 becomes -5 to -2. FlipY in the matrix undoes it,
        // which leaves the picture upright.
        var target = new Rect(new(area.Min.X, -area.Max.Y), new(area.Max.X, -area.Min.Y));
        if (picture.IsSliced)
        {
            DrawSliced(picture, target, color, unitsPerPixel);
            return;
        }
        var stretch = area.Size / picture.Size;
        // The axis that is stretched more sets the raster's scale, so that the other does not cost
        // it sharpness.
        var raster = picture.RasterFor(DeviceScale * Math.Max(stretch.X, stretch.Y), Context);
        DrawRaster(raster, target, FlipY * Transform, color);
    }

    internal void DrawRaster(Raster raster, Rect target, in Matrix3x2 toDevice, Color color)
    {
        if (batch is not null)
        {
            var (texture, source) = batch.Atlas.Find(raster);
            batch.Add(FinishWith(texture), source, target, toDevice, Faded(color));
            return;
        }
        Apply(toDevice);
        Canvas.DrawImage(raster.ImageFor(Canvas), ToSkia(target), Smooth, PicturePaint(color));
    }

    void DrawSliced(Picture picture, Rect target, Color color, float unitsPerPixel)
    {
        // In an area too small for the borders they shrink evenly, so that a thin bar still has round ends.
        var room = target.Size / (picture.Slices.Total + Vector2.One);
        // The extra one in the divisor leaves room for a centre: a height of 10.5 with a total of
        // 20 gives 10.5 / 21 = 0.5 units to a pixel.
        unitsPerPixel = Math.Min(unitsPerPixel, Math.Min(room.X, room.Y));

        var raster = picture.RasterFor(DeviceScale * unitsPerPixel, Context);
        // Measured from the raster itself, since RasterFor may return another size than the one
        // asked for.
        var texels = raster.Size.X / picture.Size.X;
        var slices = picture.Slices;
        var near = Vector2.Truncate(new Vector2(slices.Left, slices.Top) * texels);
        var far = raster.Size - Vector2.Truncate(new Vector2(slices.Right, slices.Bottom) * texels);
        // Borders are cut to whole texels, and the centre keeps at least one texel each way, so
        // there is always something to stretch.
        var centre = new Rect(near, Vector2.Max(near + Vector2.One, far));

        // The target is restated in texels so that borders keep their raster size, and the matrix
        // scales it back. At 1 unit to a pixel and 2 texels to a pixel, unit is 0.5 and a width of
        // 100 becomes 200.
        var unit = unitsPerPixel / texels;
        target = new(target.Min / unit, target.Max / unit);
        var toDevice = Matrix3x2.CreateScale(unit, -unit) * Transform;
        if (batch is not null)
        {
            BatchSlices(raster, centre, target, toDevice, Faded(color));
            return;
        }
        Apply(toDevice);
        var stretched = SKRectI.Truncate(ToSkia(centre));
        Canvas.DrawImageNinePatch(
            raster.ImageFor(Canvas),
            stretched,
            ToSkia(target),
            SKFilterMode.Linear,
            PicturePaint(color)
        );
    }

    void BatchSlices(Raster raster, Rect centre, Rect target, in Matrix3x2 toDevice, SKColor color)
    {
        var (texture, source) = batch!.Atlas.Find(raster);
        var finish = FinishWith(texture);
        // Here far becomes the thickness of the right and bottom borders, no longer a position.
        var (near, far) = (centre.Min, source.Size - centre.Max);

        // The stretched parts keep half a texel clear of the borders, whose colours would smear across them.
        var clearance = new Vector2(0.5f);
        // Each entry serves twice: its x range as a column and its y range as a row. Row 0 with
        // column 1 thus gives the middle of the top edge.
        ReadOnlySpan<Rect> from =
        [
            new(source.Min, source.Min + near),
            new(source.Min + near + clearance, source.Max - far - clearance),
            new(source.Max - far, source.Max),
        ];
        ReadOnlySpan<Rect> to =
        [
            new(target.Min, target.Min + near),
            new(target.Min + near, target.Max - far),
            new(target.Max - far, target.Max),
        ];
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
            batch.Add(finish, Crossing(from[column], from[row]), Crossing(to[column], to[row]), toDevice, color);

        static Rect Crossing(Rect column, Rect row) => new(new(column.Min.X, row.Min.Y), new(column.Max.X, row.Max.Y));
    }

    /// <summary>A batch tints by the colours of its corners, so only shades and flashes need a filter there.</summary>
    Finish FinishWith(SKShader texture) => new(texture, blend, ColorFilters.For(Color.White, inherited.Shade, flash));

    SKPaint PicturePaint(Color color)
    {
        // The paint carries only the alpha, and the filter the tint. Fades in alpha therefore stay
        // exact and need no new filter, although filters round their values.
        picturePaint.Color = Faded(Color.White.WithAlpha(color.A));
        picturePaint.BlendMode = blend;
        var filter = ColorFilters.For(color, inherited.Shade, flash);
        if (filter != pictureFilter)
            picturePaint.ColorFilter = pictureFilter = filter;
        return picturePaint;
    }
}
