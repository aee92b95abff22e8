/*
 * Assembles the gallery: the constructor builds the four pages, stacks them in one area under a
 * row of tabs, and mounts the template screens after them. Each tab switches its own page on and
 * off, and the shared toggle group ties the tabs together. Once started, the component shows the
 * background and menu and fills the gift list.
 */
namespace Matchkeep;

/// <summary>The scene "Gallery": the template screens, effect components and widgets that no screen of the game uses.</summary>
public sealed partial class Gallery : Component
{
    readonly ToggleGroup tabs = new();

    Gallery()
    {
        (string Name, Widget Page)[] pages =
        [
            ("Screens", ScreensPage()),
            ("Effects", EffectsPage()),
            ("Widgets", WidgetsPage()),
            ("Stage", StagePage()),
        ];
        // The order sets the layers: the background lies at the bottom, and the fade comes last so
        // that it can cover everything.
        Mount(
            Canvas.OnScreen(
                0,
                background,
                Kit.Column(
                        24,
                        Kit.Row(16, [Kit.IconButton("Back", "back", OnBack), .. pages.Select(Tab)]).FillWidth(),
                        Kit.Stack(pages.Select(page => page.Page.FillParent())).FillParent()
                    )
                    .FillParent()
                    .Padded(24),
                menu,
                toast,
                sideToast,
                titleScreen,
                effect,
                alert,
                flash,
                splash,
                fade
            )
        );
    }

    /// <summary>
    /// The constructor is private, so other classes get a gallery through this method.
    /// </summary>
    public static IEnumerable<Node> Scene() =>
        [new Camera(), new Gallery(), new UIGood(), new Node("Sound").With(new GameSoundController())];

    protected override void OnStarted()
    {
        background.Show();
        menu.Show();
        list.MakeList(6);
    }

    static void OnBack() => Scenes.Load(SceneNames.LoadingData);

    /// <summary>One thing on show, over its class's name.</summary>
    static Image Exhibit(string name, Node shown) =>
        Kit.Panel(
                Kit.Column(10, Kit.Well(shown).FillParent().Padded(8).Clipping(28), Kit.Label(name, TextSize.Small))
                    .FillParent()
            )
            .Named(name)
            .Padded(16)
            .FillWidth()
            .Tall(380);

    Toggle Tab((string Name, Widget Page) tab, int index)
    {
        // The toggle hands its state to the page's SetActive, which is how choosing a tab reveals
        // its page.
        var toggle = Kit.Tab(tab.Name, tabs, Kit.Label(tab.Name)).StyledBy(tab.Page.SetActive);
        // The first tab, "Screens", starts selected.
        toggle.IsOn = index == 0;
        return toggle;
    }
}
