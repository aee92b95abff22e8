using System.Collections;

namespace Matchkeep;

/// <summary>A flip-book: shows its pictures in turn, from the first at every activation.</summary>
public sealed class ImageChangeAni(Image image, params Picture?[] sprites) : Component
{
    public float frametime = 0.3f;

    protected override void OnShown() => StartRoutine(Flip());

    protected override void OnHidden() => StopRoutines();

    IEnumerator Flip()
    {
        for (var index = 0; sprites.Length > 0; index = (index + 1) % sprites.Length)
        {
            image.Picture = sprites[index];
            yield return Wait.Seconds(frametime);
        }
    }
}
