/*
 * Lays out the lobby as a stack of full-screen layers and offers the methods through which screens
 * join them. The constructor mounts the layers from back to front, then selects the home tab.
 * Popups, pages, overlays and floating parts arrive later through the Add methods, which all go
 * through AddHidden, so a screen stays unseen until something opens it.
 */
namespace Matchkeep;

public sealed partial class MainUIManager
{
    /// <summary>
    /// Both heights serve twice, as a bar's height and as the margin that keeps the pages clear of
    /// it.
    /// </summary>
    const float TopBarHeight = 124;
    const float BottomBarHeight = 190;

    public readonly Image backGroundImg_dark;
    public readonly Widget pageGroup;
    /// <summary>
    /// Shown while refCountBlackBg is above zero; use SetActiveBlackBg so that the count stays
    /// right.
    /// </summary>
    public readonly Button bgBlack;
    /// <summary>
    /// Has no fixed home: ShadeCoveredPopups moves it into the layer of the topmost popup.
    /// </summary>
    public readonly Button bgBlack2;
    public readonly Widget effectPanel;
    public readonly Widget fxRenderTexture;
    public readonly Widget panelLoading;

    readonly Widget floatingLayer;
    readonly Widget popupLayer;
    readonly Widget overlayLayer;
    readonly Widget messageLayer;
    readonly TopBar topBar;

    MainUIManager()
    {
        // The order of the children is the stacking order. PageGroup comes after the bottom bar
        // and has no lower margin, so its pages cover the tabs, while the top bar follows it and
        // stays in reach.
        Mount(
            Canvas
                .OnScreen(
                    0,
                    Kit.Background(),
                    Kit.Wash(Palette.Night.WithAlpha(0.6f)).Hidden().As(out backGroundImg_dark),
                    Layer("Pages", mainPageArr).Margined(0, TopBarHeight, 0, BottomBarHeight),
                    BottomBar().Tall(BottomBarHeight).At(Anchor.Bottom),
                    Layer("Floating").As(out floatingLayer),
                    Layer("PageGroup").Margined(0, TopBarHeight, 0, 0).As(out pageGroup),
                    Kit.Strip(new TopBar(this).As(out topBar)).Tall(TopBarHeight).At(Anchor.Top),
                    Layer(
                            "Popups",
                            Kit.Dim().Named("Dark").Hidden().As(out bgBlack),
                            Kit.Dim().Named("Dark2").Faded(0.8f).Hidden().As(out bgBlack2)
                        )
                        .As(out popupLayer),
                    Layer("Overlays").As(out overlayLayer),
                    Layer("Messages").As(out messageLayer),
                    Layer("Fireworks").As(out fxRenderTexture),
                    Layer("FlyIns").As(out effectPanel),
                    Kit.WaitPanel().As(out panelLoading)
                )
                .Named("Lobby")
        );
        // Has to follow Mount, since BottomBar subscribes the pages to their tabs there; set
        // earlier, the switch would show no page. It also builds the home page, the first to be
        // needed.
        bottomButtonHome.IsOn = true;
        // The opener joins the home tab's page and so hides with it. The panel itself is built at
        // the first click, when devPanel is first read.
        if (LaunchOptions.Current.Dev)
            mainPageArr[(int)MainTab.Home].AddChild(DevPanel.Opener(() => OpenPopup(devPanel)));
    }

    DevPanel devPanel => field ??= AddPopup(new DevPanel(this));

    public static IEnumerable<Node> Scene() =>
        [new Node("Sound").With(new GameSoundController("music/lobby")), new MainUIManager()];

    /// <summary>Takes in a popup, closed.</summary>
    public T AddPopup<T>(T popup)
        where T : Popup => AddHidden(popup, popupLayer);

    /// <summary>Takes in a hidden page that covers the tabs and leaves the top bar free.</summary>
    public T AddPage<T>(T page)
        where T : Component => AddHidden(page, pageGroup);

    /// <summary>Takes in a hidden screen that covers everything but the messages.</summary>
    public T AddOverlay<T>(T overlay)
        where T : Component => AddHidden(overlay, overlayLayer);

    /// <summary>Takes in something hidden that hovers over the tab pages.</summary>
    public T AddFloating<T>(T floating)
        where T : Component => AddHidden(floating, floatingLayer);

    /// <summary>
    /// Hides the node before adding it, so it isn't shown for a moment, and returns the screen so
    /// that a lazy property can build and store it in one expression.
    /// </summary>
    static T AddHidden<T>(T screen, Widget layer)
        where T : Component
    {
        layer.AddChild(screen.Node.Hidden());
        return screen;
    }

    static Widget Layer(string name, params IEnumerable<Node> children) => Kit.Stack(children).Named(name).FillParent();
}
