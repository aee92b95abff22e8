/*
 * Passes a triangle mesh to Skia's native library in three steps: build it from the spans, draw it
 * with the paint, release it. No mesh outlives the call.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Matchkeep.Engine;

/// <summary>Draws triangles from spans. SkiaSharp's own call takes whole arrays only, and allocates every time.</summary>
static class SkiaVertices
{
    const string Library = "libSkiaSharp";

    /// <summary>Each corner's colour multiplies what the paint's shader has at its texel.</summary>
    public static void DrawTriangles(
        this SKCanvas canvas,
        ReadOnlySpan<Vector2> corners,
        ReadOnlySpan<Vector2> texels,
        ReadOnlySpan<SKColor> colors,
        ReadOnlySpan<ushort> indices,
        SKPaint paint
    )
    {
        // Only the corner count is passed, so texels and colors must be at least as long as
        // corners; Batch passes both whole. An empty span would throw at [0], so Batch.Flush
        // returns early when its count is 0.
        var mesh = Make(
            SKVertexMode.Triangles,
            corners.Length,
            in corners[0],
            in texels[0],
            in colors[0],
            indices.Length,
            in indices[0]
        );
        Draw(canvas.Handle, mesh, SKBlendMode.Modulate, paint.Handle);
        // Drops the reference that Make returned; without this, every draw would leak a native
        // mesh.
        Release(mesh);
    }

    [DllImport(Library, EntryPoint = "sk_vertices_make_copy")]
    static extern nint Make(
        SKVertexMode mode,
        int cornerCount,
        in Vector2 corners,
        in Vector2 texels,
        in SKColor colors,
        int indexCount,
        in ushort indices
    );

    [DllImport(Library, EntryPoint = "sk_canvas_draw_vertices")]
    static extern void Draw(nint canvas, nint mesh, SKBlendMode mode, nint paint);

    [DllImport(Library, EntryPoint = "sk_vertices_unref")]
    static extern void Release(nint mesh);
}
