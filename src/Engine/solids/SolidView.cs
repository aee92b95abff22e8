/*
 * Draw takes the models one at a time: Project turns the triangles that face the eye into screen
 * points, then DrawEdges and DrawFaces paint from them. The three lists hold only the model in
 * hand and run in parallel, three entries to a triangle, so they must be cleared and filled
 * together. Project therefore has to run before either painting step, and the outline before the
 * faces.
 */
using SkiaSharp;

namespace Matchkeep.Engine;

/// <summary>
/// Shows the models below <paramref name="world"/> in perspective, as <paramref name="eye"/> sees them along its z axis.
/// There is no depth buffer: whole models are drawn by their order, and within an order from the farthest on.
/// </summary>
public sealed class SolidView(Node world, Node eye, float verticalDegrees = 60) : Widget
{
    const float NearestDepth = 0.2f;
    const float OutlineWidth = 10;

    static readonly Vector3 TowardsSun = Vector3.Normalize(new(-0.35f, 0.85f, -0.55f));

    // The corners of the visible triangles of the model in hand.
    readonly List<SKPoint> corners = [];
    readonly List<Vector2> texturePoints = [];
    readonly List<float> lights = [];

    public static Color Daylight => new(0.6f, 0.58f, 0.7f);

    /// <summary>The light that falls on every surface, whichever way it faces.</summary>
    public Color AmbientLight { get; set; } = Daylight;

    protected internal override void Draw(Painter painter)
    {
        Matrix4x4.Invert(eye.WorldMatrix, out var toEye);
        var models = world.GetAllBelow<Model>().Where(model => model.Visible).OrderBy(model => model.Order);
        foreach (var model in models.ThenByDescending(model => Vector3.DistanceSquared(model.Position, eye.Position)))
        {
            Project(model, toEye);
            if (corners.Count == 0)
                continue;
            if (model.Outline is { } ink)
                DrawEdges(painter, ink);
            foreach (var material in model.ShownMaterials)
                DrawFaces(painter, material);
        }
    }

    void Project(Model model, Matrix4x4 toEye)
    {
        corners.Clear();
        texturePoints.Clear();
        lights.Clear();
        var (mesh, toView) = (model.Mesh, model.WorldMatrix * toEye);
        // Normals are worked out in eye space below, so the sun's direction has to be turned into
        // it too.
        var sun = Vector3.TransformNormal(TowardsSun, toEye);
        // With a height of 1000 and 60 degrees this is 500 / tan 30, about 866, so a point 1 off
        // the axis at depth 10 lands 86.6 from the centre.
        var focalLength = Area.Height / 2 / MathF.Tan(float.DegreesToRadians(verticalDegrees / 2));
        for (var first = 0; first < mesh.Triangles.Count; first += 3)
        {
            var (a, b, c) = (InView(first), InView(first + 1), InView(first + 2));
            var normal = Vector3.Cross(b - a, c - a);
            // The eye is the origin here, so a normal that does not point back towards it belongs
            // to a face seen from behind or edge-on. A triangle with even one corner nearer than
            // the limit is dropped whole, not clipped, which keeps the division by Z below from
            // meeting zero or negative depths.
            if (Vector3.Dot(normal, a) >= 0 || Math.Min(a.Z, Math.Min(b.Z, c.Z)) < NearestDepth)
                continue;
            for (var corner = first; corner < first + 3; corner++)
            {
                var point = Area.Centre + InView(corner).XY * focalLength / InView(corner).Z;
                corners.Add(new(point.X, point.Y));
                texturePoints.Add(mesh.TexturePoints[mesh.Triangles[corner]]);
                lights.Add(Math.Max(0, Vector3.Dot(Vector3.Normalize(normal), sun)));
            }
        }

        Vector3 InView(int corner) => Vector3.Transform(mesh.Vertices[mesh.Triangles[corner]], toView);
    }

    /// <summary>The faces then cover all of these strokes but the outer half of the silhouette's.</summary>
    void DrawEdges(Painter painter, Color ink)
    {
        SKPoint[] edges = [.. corners.Chunk(3).SelectMany(t => new[] { t[0], t[1], t[1], t[2], t[2], t[0] })];
        painter.Canvas.DrawPoints(SKPointMode.Lines, edges, painter.Stroke(ink, OutlineWidth));
    }

    void DrawFaces(Painter painter, Material material)
    {
        SKColor[] colors = [.. lights.Select(light => Shaded(material, light).ToSkia())];
        var image = material.Texture?.RasterFor(painter.Context.ScreenScale, painter.Context).ImageFor(painter.Canvas);
        using var texture = image?.ToShader(
            SKShaderTileMode.Repeat,
            SKShaderTileMode.Repeat,
            new SKSamplingOptions(SKFilterMode.Linear)
        );
        // Skia counts image rows from the top, texture points from the bottom: y 0.25 in an image
        // 64 high becomes row 48.
        SKPoint[]? texels = image is null
            ? null
            : [.. texturePoints.Select(point => new SKPoint(point.X * image.Width, (1 - point.Y) * image.Height))];

        using var faces = SKVertices.CreateCopy(SKVertexMode.Triangles, [.. corners], texels, colors);
        var paint = painter.Fill(Color.White);
        paint.Shader = texture;
        painter.Canvas.DrawVertices(faces, SKBlendMode.Modulate, paint);
        // The shader is disposed on leaving the method, so the paint has to let go of it first.
        paint.Shader = null;
    }

    Color Shaded(Material material, float light)
    {
        // Light 0 gives the ambient colour and 1 gives white. Emission is added after the
        // multiplication, so shade does not dim it.
        var lit = material.Color * (material.IsLit ? Color.Lerp(AmbientLight, Color.White, light) : Color.White);
        return new(
            lit.R + material.Emission.R,
            lit.G + material.Emission.G,
            lit.B + material.Emission.B,
            material.Color.A
        );
    }
}
