/*
 * Mounts one picture that fills its parent and starts hidden; Show reveals it, and no method here
 * hides it.
 */
namespace Matchkeep.QuillMere;

/// <summary>A picture behind the other screens.</summary>
public sealed class UIBackground : MonoSingleton<UIBackground>
{
    readonly Widget canvas;

    public UIBackground(string picture = "ui/backdrop") =>
        Mount(Kit.Stack(Kit.Background(picture).Hidden().As(out canvas)).FillParent());

    public void Show() => canvas.SetActive(true);
}
