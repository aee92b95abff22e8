namespace Matchkeep.Engine;

// At rest a text is drawn pixel for pixel. In motion it is a finer raster scaled down, which glides and stays sharp.
public partial class Label
{
    const float Fineness = 1.5f;
    const float RastersPerDoubling = 4;
    const float LongestRaster = 4096;

    /// <summary>A single still drawing may be a mere pause between two fixed steps.</summary>
    const int DrawingsToRest = 2;

    Matrix3x2? lastPose;
    int drawingsUnmoved;
    float lastScale;
    float rasterScale;

    protected internal override void Draw(Painter painter)
    {
        if (text.Length == 0 || Color.A <= 0)
            return;
        var block = Fit();
        var width = block.Size.X * shrink;
        var centre = Area.Centre with { X = Area.Min.X + width / 2 + (Area.Width - width) * (int)Align / 2 };
        var scale = painter.DeviceScale * shrink;
        var rests = Rests(painter.Transform) || painter.Context.IsStill;
        rasterScale = rests ? scale : ScaleInMotion(scale, painter.Context.ScreenScale);
        lastScale = scale;

        var finest = LongestRaster / Math.Max(block.Size.X, block.Size.Y);
        var lettering = new Lettering(block, Color.WithAlpha(1), Outline, Math.Min(rasterScale, finest));
        var toDevice =
            Matrix3x2.CreateTranslation(-lettering.Margin - block.Size * lettering.Scale / 2)
            * Matrix3x2.CreateScale(shrink / lettering.Scale, -shrink / lettering.Scale)
            * Matrix3x2.CreateTranslation(centre)
            * painter.Transform;
        if (rests)
            toDevice.Translation = Vector2.Round(toDevice.Translation);

        var raster = lettering.ToRaster();
        painter.DrawRaster(raster, new(default, raster.Size), toDevice, Color.White.WithAlpha(Color.A));
    }

    bool Rests(in Matrix3x2 pose)
    {
        drawingsUnmoved =
            lastPose is null ? DrawingsToRest
            : pose == lastPose ? Math.Min(drawingsUnmoved + 1, DrawingsToRest)
            : 0;
        lastPose = pose;
        return drawingsUnmoved == DrawingsToRest;
    }

    float ScaleInMotion(float scale, float screenScale)
    {
        if (Math.Abs(scale / lastScale - 1) < 1e-4f)
            return Stepped(scale);

        // While it grows or shrinks one raster serves for as long as it is fine enough.
        return rasterScale > scale ? rasterScale : Stepped(Math.Max(scale, screenScale));

        static float Stepped(float scale) =>
            MathF.Pow(2, MathF.Round(MathF.Log2(scale * Fineness) * RastersPerDoubling) / RastersPerDoubling);
    }
}
