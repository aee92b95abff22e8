/*
 * Each frame sets the image's texture offset to the scroll speed times the seconds run so far,
 * while Init and Hide fade the image in and out.
 */
namespace Matchkeep;

/// <summary>Slides a repeating picture through its frame.</summary>
public sealed class UVScroll(Image image, float scrollX = 0.5f, float scrollY = 0.5f) : Component
{
    float time;

    public void Init()
    {
        image.TextureOffset = Vector2.Zero;
        image.Alpha(0);
        image.FadeTo(1, 1);
    }

    public void Hide() => image.FadeTo(0, 1).Then(() => Node.SetActive(false));

    protected override void OnFrame()
    {
        time += Time.Delta;
        image.TextureOffset = new(time * scrollX, time * scrollY);
    }
}
