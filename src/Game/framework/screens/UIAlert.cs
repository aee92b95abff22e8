namespace Matchkeep.QuillMere;

/// <summary>A red light that blinks over the screen until it is put out.</summary>
public sealed class UIAlert : MonoSingleton<UIAlert>
{
    readonly Image imgAlert;
    Timeline? seqAlert;

    public UIAlert() =>
        Mount(Kit.Stack(Kit.Wash(Palette.Red.WithAlpha(0)).Named("Light").Hidden().As(out imgAlert)).FillParent());

    public void Show()
    {
        imgAlert.SetActive(true);
        seqAlert?.Kill();
        seqAlert = new Timeline(this).Add(imgAlert.FadeTo(0.5f, 0.5f)).Add(imgAlert.FadeTo(0, 0.5f)).Repeat();
    }

    public void Hide()
    {
        imgAlert.SetActive(false);
        seqAlert?.Kill();
        seqAlert = null;
    }
}
