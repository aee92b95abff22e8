/*
 * Runs the older button bar: a click narrows the button widened before, widens the clicked one and
 * turns the page view it was given. The buttons reach the bar through its singleton Instance, so
 * the bar must exist before one is clicked.
 */
namespace Matchkeep;

/// <summary>The prototype's older button bar, in which the button of the shown page is the wide one.</summary>
public sealed class MainUIController : MonoSingleton<MainUIController>
{
    public const float NarrowWidth = 107;
    const float WideWidth = 200;
    const float Seconds = 0.2f;

    readonly PagedView scrollSnap;
    MainMenuButton? currentBtn;

    public MainUIController(PagedView scrollSnap, IEnumerable<string> icons)
    {
        this.scrollSnap = scrollSnap;
        // The page number is the icon's place in the sequence, so the icons must come in the order
        // of the pages.
        Mount(Kit.Row(8, icons.Select((icon, page) => new MainMenuButton(page, icon).Node)));
    }

    public void OnButtonRelease(MainMenuButton btn)
    {
        // Null until the first click, when there is nothing to narrow because the buttons are
        // built at NarrowWidth.
        if (currentBtn is not null)
            Resize(currentBtn.buttonRect, NarrowWidth);
        Resize(btn.buttonRect, WideWidth);
        currentBtn = btn;
        scrollSnap.TurnTo(btn.pageNumber);
    }

    static void Resize(Widget rect, float width) =>
        Tweens.Number(rect, () => rect.Width, value => rect.Width = value, width, Seconds);
}

/// <summary>One button of the older bar.</summary>
public sealed class MainMenuButton : Component
{
    public readonly int pageNumber;
    public readonly Button buttonRect;

    public MainMenuButton(int pageNumber, string icon)
    {
        this.pageNumber = pageNumber;
        Mount(
            Kit.IconButton($"Page{pageNumber}", icon, OnButtonRelease, Hue.Blue, MainUIController.NarrowWidth)
                .As(out buttonRect)
        );
    }

    public void OnButtonRelease() => MainUIController.Instance!.OnButtonRelease(this);
}
