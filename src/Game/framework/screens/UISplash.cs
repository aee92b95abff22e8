namespace Matchkeep.QuillMere;

/// <summary>The logo coming out of black and fading away, at most once.</summary>
public sealed class UISplash : MonoSingleton<UISplash>
{
    readonly Image panel;
    readonly Image loadingImage;
    bool bShowed;

    public UISplash() =>
        Mount(
            Kit.Stack(
                    Kit.Wash(Color.Black)
                        .Named("Panel")
                        .Blocking()
                        .Hidden()
                        .Holding(Kit.Picture("title/logo").Tinted(Color.Black).As(out loadingImage))
                        .As(out panel)
                )
                .FillParent()
        );

    /// <param name="delay">The opening wait, and the length of each of the three fades.</param>
    /// <param name="duration">How long the logo is held.</param>
    public void In(float delay, float duration)
    {
        if (bShowed)
            return;
        panel.Tinted(Color.Black).SetActive(true);
        new Timeline(this)
            .Wait(delay)
            .Add(loadingImage.TintTo(Color.White, delay))
            .Wait(duration)
            .Add(loadingImage.FadeTo(0, delay))
            .Add(panel.FadeTo(0, delay))
            .Call(() => panel.SetActive(false))
            .Call(() => bShowed = true);
    }
}
