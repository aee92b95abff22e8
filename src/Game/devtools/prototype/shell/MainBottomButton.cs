/*
 * Draws one tab of the bottom bar and moves it between its normal and its raised look. A click
 * does not raise the button directly: it asks MainUIManager to turn the page, and the page change
 * then calls OnSelected and AnimationSelected on the new page's button. OnSelected in turn has the
 * hub send the other buttons back to normal.
 */
namespace Matchkeep.Parapelle;

/// <summary>A button of the bottom bar, whose icon and label rise while its page is shown.</summary>
public sealed class MainBottomButton : Component
{
    public readonly int pageNumber;

    readonly Button button;
    readonly Image img;
    readonly Label txt;

    public MainBottomButton(int pageNumber, string icon, string caption)
    {
        this.pageNumber = pageNumber;
        Mount(
            Kit.Button(
                    $"Tab{pageNumber}",
                    Hue.Indigo,
                    OnButtonRelease,
                    Kit.Column(0, Kit.Icon(icon, 100).As(out img), Kit.Label(caption).As(out txt))
                )
                .FillParent()
                .As(out button)
        );
    }

    static MainUIManager Hub => MainUIManager.Instance!;

    public void OnButtonRelease() => Hub.OnButtonRelease(this);

    /// <summary>
    /// Sets the colour but not the raised pose, which needs AnimationSelected as well. The page
    /// view must already be on the new page, because the message goes to CurrentPage.
    /// </summary>
    public void OnSelected()
    {
        Hub.currentBtn = this;
        button.Picture = Kit.PlatePicture(Hue.Blue);
        Hub.CurrentPage.Send("OnSelect");
        Hub.ResetBottomBtnToNormal(this);
    }

    public void AnimationSelected()
    {
        const float Seconds = 0.2f;
        var sideways = pageNumber switch
        {
            0 => 5,
            2 => -10,
            _ => 0,
        };
        Animate(img, 1.3f, new(sideways, 50, 0), Seconds);
        Animate(txt, 1.2f, new(0, 30, 0), Seconds);
    }

    public void AsNormal() => AnimationNormal();

    public void AnimationNormal()
    {
        const float Seconds = 0.1f;
        button.Picture = Kit.PlatePicture(Hue.Indigo);
        Animate(img, 1, Vector3.Zero, Seconds);
        Animate(txt, 1, Vector3.Zero, Seconds);
    }

    protected override void OnStarted()
    {
        // The hub names the first button as current while it is built, so that one is raised at
        // the start without a page change.
        if (Hub.currentBtn != this)
            return;
        OnSelected();
        AnimationSelected();
    }

    /// <summary>To a fixed offset from its place, so that quick swipes cannot carry it off.</summary>
    static void Animate(Node part, float scale, Vector3 offset, float seconds)
    {
        // Stops the earlier tweens first; otherwise a quick change of tabs would leave two sets
        // pulling at the same scale and position.
        Tweens.Kill(part);
        part.ScaleTo(scale, seconds);
        part.MoveLocalTo(offset, seconds);
    }
}
