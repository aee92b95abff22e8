/*
 * Builds the lobby's tree: a top strip for level, stamina and gold, the paged view, the bottom
 * buttons and the popups. It also wires them together, giving the pages the popup controller and
 * sending the view's page changes to OnPageChanged. The labels and gauges captured here stay blank
 * until TopUIFirstSetting fills them.
 */
namespace Matchkeep.Parapelle;

public sealed partial class MainUIManager
{
    /// <summary>
    /// A row's index is its page number and has to match the order in which the constructor puts
    /// the pages into the view: story 0, inventory 1, shop 2, options 3. A new tab needs a row here
    /// and a page there.
    /// </summary>
    static readonly (string Icon, string CaptionKey)[] Tabs =
    [
        ("castle", "PROTO_TAB_STORY"),
        ("deck", "PROTO_TAB_INVENTORY"),
        ("shop", "TAB_SHOP"),
        ("settings", "PROTO_TAB_OPTIONS"),
    ];

    readonly PopupController popup = new();
    readonly PagedView scrollSnap = new();
    /// <summary>
    /// Button number i gets page number i, which lets OnPageChanged use the page as an index into
    /// this array.
    /// </summary>
    readonly MainBottomButton[] buttonList =
    [
        .. Tabs.Select(
            (tab, page) => new MainBottomButton(page, tab.Icon, qxJsonTable.getLocalData("Main_Lang", tab.CaptionKey))
        ),
    ];
    readonly StoryPage myStoryPage;
    readonly InvenPage myInvenPage;
    readonly Label levelText;
    readonly Label levelText1;
    readonly Image levelGaugeBar;
    readonly Label staminaText;
    readonly Image staminaGaugeBar;
    readonly Label goldText;

    MainUIManager()
    {
        // Needed before the buttons start, since each then compares itself with currentBtn to
        // decide whether to rise.
        currentBtn = buttonList[0];
        (myStoryPage, myInvenPage) = (new(popup), new(popup, scrollSnap));
        // Gets the same page view as the bottom bar, so both bars turn the same pages, though this
        // one sits inside the options page.
        var olderBar = new MainUIController(scrollSnap, Tabs.Select(tab => tab.Icon));
        // CurrentPage looks a page up by its index among these children, so their order counts.
        scrollSnap.Content.Holding(myStoryPage, myInvenPage, new ShopManager(popup), new OptionPage(popup, olderBar));
        // The event's argument is dropped because OnPageChanged reads the page from the view.
        scrollSnap.PageChanged += _ => OnPageChanged();
        Mount(
            Canvas.OnScreen(
                0,
                Kit.Background(),
                Kit.Column(
                        0,
                        Kit.Strip(
                                Kit.Row(
                                        14,
                                        Kit.IconButton(
                                            "Back",
                                            "back",
                                            () => Scenes.Load(SceneNames.LoadingData),
                                            size: 96
                                        ),
                                        Kit.Disc(Hue.Blue, 84, Kit.Label("", TextSize.Large).As(out levelText)),
                                        Kit.Gauge(Hue.Blue, out levelGaugeBar, out levelText1),
                                        Kit.Clickable("Refill", StaminaFull, Kit.Icon("stamina", 76)),
                                        Kit.Gauge(Hue.Green, out staminaGaugeBar, out staminaText).Named("Stamina"),
                                        Kit.Pill(Kit.Amount("gold", out goldText)).Named("Gold").Wide(250)
                                    )
                                    .FillWidth()
                            )
                            .Padded(20),
                        scrollSnap.Named("Pages").FillParent(),
                        Kit.Strip(Kit.Row(8, buttonList.Select(button => button.Node)).FillParent())
                            .Padded(8, 14)
                            .Tall(220)
                    )
                    .FillParent(),
                popup
            )
        );
    }

    public static IEnumerable<Node> Scene() =>
        [new MainUIManager(), new Node("Sound").With(new GameSoundController("music/lobby"))];

    /// <summary>A page as wide as the screen.</summary>
    public static Column Page(params IEnumerable<Node> body) =>
        Kit.Column(32, body).Wide(Screen.Width).FillHeight().Padded(40);
}
