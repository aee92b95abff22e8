/*
 * Covers the screen with a black panel and a loading text by changing their alpha. The panel
 * starts clear but active, and the methods differ in which of node, panel and text they switch on
 * or fade. In and OutIn take a callback, which lets a caller act at a known point of the fade.
 */
namespace Matchkeep.QuillMere;

/// <summary>A black layer over the whole screen, to fade to and from.</summary>
public sealed class UIFade : MonoSingleton<UIFade>
{
    readonly Image panel;
    readonly Label loadingText;

    public UIFade() =>
        Mount(
            Kit.Stack(
                    Kit.Wash(Color.Clear)
                        .Named("Panel")
                        .Holding(
                            Kit.Text("Common_Lang", "LOADING", TextSize.Title)
                                .Tinted(Color.White.WithAlpha(0))
                                .As(out loadingText)
                        )
                        .As(out panel)
                )
                .FillParent()
        );

    public void Show()
    {
        Node.SetActive(true);
        panel.Alpha(1);
        loadingText.SetAlpha(1);
    }

    public void Show(float duration)
    {
        Node.SetActive(true);
        panel.SetActive(true);
        panel.FadeTo(1, duration);
    }

    public void Hide() => panel.SetActive(false);

    public void Out(float duration)
    {
        Node.SetActive(true);
        panel.FadeTo(1, duration);
        loadingText.FadeTo(1, duration);
    }

    /// <summary>Leaves the panel on, at alpha 0.</summary>
    public void In(float delay, float duration, Action? callback)
    {
        panel.SetActive(true);
        panel.FadeTo(0, duration).After(delay).Then(callback);
    }

    public void OutIn(float duration, float delay, Action? callback)
    {
        panel.SetActive(true);
        // The callback runs at full black, so what it changes is not seen. With a duration of 0.5
        // and a delay of 1 it runs at 0.5 seconds, the panel starts to clear at 1.5 and Hide
        // switches it off at 2.
        new Timeline(this)
            .Add(panel.FadeTo(1, duration).Then(callback))
            .Wait(delay)
            .Add(panel.FadeTo(0, duration))
            .Call(Hide);
    }
}
