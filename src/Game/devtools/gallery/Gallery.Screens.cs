/*
 * Builds the page of template screens, with one large button for each, and holds the screen
 * objects that the buttons open. Field initialisers create those objects before the constructor
 * body runs, so ScreensPage can bind their methods to buttons and the constructor can mount them
 * after the pages. Alert and effect screens are closed again by ShowBriefly.
 */
namespace Matchkeep;

public sealed partial class Gallery
{
    const float ShowSeconds = 3;

    readonly UIBackground background = new();
    readonly UIMain titleScreen = new();
    readonly UIMenu menu = new();
    readonly UIFade fade = new();
    readonly UISplash splash = new();
    readonly UIAlert alert = new();
    readonly UIEffect effect = new();
    readonly EffectFlash flash = new();

    /// <summary>
    /// UIGood has no field here: its button goes through the menu's OnRanking, and Scene adds the
    /// screen itself.
    /// </summary>
    Widget ScreensPage() =>
        Kit.Stack(
            Kit.Grid(
                    2,
                    24,
                    Opener(nameof(UIMain), "castle", Hue.Blue, titleScreen.Show),
                    Opener(nameof(UIMenu), "settings", Hue.Indigo, menu.OnOptions),
                    Opener(nameof(UISplash), "crown", Hue.Purple, () => splash.In(0.5f, 1)),
                    Opener(nameof(UIFade), "clock", Hue.Stone, () => fade.OutIn(0.5f, 0.5f, null)),
                    Opener(nameof(UIAlert), "warning", Hue.Red, () => ShowBriefly(alert.Show, alert.Hide)),
                    Opener(
                        nameof(UIEffect),
                        "trophy",
                        Hue.Green,
                        () => ShowBriefly(effect.ShowPositive, effect.HideAll)
                    ),
                    Opener(nameof(EffectFlash), "stamina", Hue.Gold, () => flash.Show(0.15f)),
                    Opener(nameof(UIGood), "chat", Hue.Cream, menu.OnRanking)
                )
                .At(Anchor.Top)
        );

    static Button Opener(string name, string icon, Hue hue, Action show) =>
        Kit.Button(name, hue, show, Kit.Column(12, Kit.Icon(icon, 190), Kit.Label(name, TextSize.Large)))
            .FillWidth()
            .Tall(370);

    void ShowBriefly(Action show, Action hide)
    {
        // Shows at once; the timeline, owned by the gallery, calls hide 3 seconds later.
        show();
        new Timeline(this).Wait(ShowSeconds).Call(hide);
    }

    /// <summary>The title screen's reset question ends in a dark screen, which nothing else here would lift.</summary>
    protected override void OnFrame()
    {
        // Reacts to a press anywhere, whether or not the fade is up.
        if (Input.Pointer.WasPressed)
            fade.Hide();
    }
}
