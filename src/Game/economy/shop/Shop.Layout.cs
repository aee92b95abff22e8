/*
 * Builds the shop page's widget tree once, in the constructor, and keeps in fields the parts that
 * the rest of the class updates later. Labels, buttons and chests are captured through As or out
 * while the tree is put together, so the code that redraws, counts down and scrolls needs no
 * search for them. The chest and gold grids start empty and are filled in OnStarted. The daily
 * slots are made here, so QM.Data.Shop must be loaded before a Shop is constructed.
 */
namespace Matchkeep;

public sealed partial class Shop
{
    const int Columns = 3;
    const float Gap = 18;

    readonly ScrollView scrollView;
    readonly Label endTimeTxt;
    readonly DailySlot[] dailySlots;
    readonly Button dailyRefreshBtn;
    readonly TimedChest freeChest;
    readonly TimedChest rareChest;
    /// <summary>
    /// A field initialiser, so the grid exists when the constructor places it in a section;
    /// DrawChestList adds the rows later.
    /// </summary>
    readonly Grid chestPanel = Kit.Grid(Columns, Gap);
    readonly Grid coinPanel = Kit.Grid(Columns, Gap);
    /// <summary>
    /// Stays hidden until DrawChestList finds at least one chest on sale.
    /// </summary>
    readonly Emitter fx = Kit.Twinkles(980, 300, perSecond: 5).Hidden();
    readonly Button withDrawObj;

    public Shop()
    {
        // Names count from 1 but clicks pass a count from 0: slot 0 is named Special1 and calls
        // OnDailyRelease(0). The number of slots is fixed here, and SetDailySpecial, which zips
        // them with the table, stops at the shorter of the two.
        dailySlots =
        [
            .. Enumerable
                .Range(0, QM.Data.Shop.dailySpecialCount)
                .Select(slot => new DailySlot($"Special{slot + 1}", () => OnDailyRelease(slot))),
        ];
        var sections = Kit.Column(
            30,
            Section(
                "SECTION_SPECIALS",
                "ribbon_red",
                Kit.Row(
                        Gap,
                        Kit.Timer(out endTimeTxt).FillWidth().Tall(84),
                        Kit.AdButton("Refresh", OnRefreshDailySpecialRelease, Kit.Text("Shop_Lang", "REFRESH"))
                            .Sized(380, 104)
                            .As(out dailyRefreshBtn)
                    )
                    .FillWidth(),
                Kit.Grid(Columns, Gap, dailySlots.Select(slot => slot.Node))
            ),
            Section(
                "SECTION_FREE",
                "ribbon_blue",
                Kit.Grid(
                    2,
                    Gap,
                    new TimedChest("FreeChest", Hue.Green, "chest/closed_1", OnFreeChestRelease).As(out freeChest),
                    new TimedChest("AdChest", Hue.Blue, "chest/closed_2", OnRareChestRelease).As(out rareChest)
                )
            ),
            Section(
                "SECTION_CHESTS",
                "ribbon",
                Kit.Stack(chestPanel, fx).FillWidth(),
                MagicChestBanner(),
                Link("Odds", "ODDS", OnProbabiltyRelease)
            ),
            Section("SECTION_GOLD", "ribbon_gold", coinPanel),
            Link("Withdraw", "WITHDRAW", OnWithDrawRelease).As(out withDrawObj)
        );
        // The awning is stacked beside the scroll view and not inside it, so it stays in place
        // while the sections move.
        Mount(
            Kit.Stack(
                    Kit.Scroll(sections.Padded(16, 104, 16, 70)).As(out scrollView),
                    Kit.Picture("shop/awning").At(Anchor.Top, 0, -24)
                )
                .FillParent()
                .Clipping()
        );
    }

    /// <summary>
    /// The ribbon floats over the panel's top edge, outside the column; the margins and padding
    /// leave it room.
    /// </summary>
    static Widget Section(string key, string ribbon, params IEnumerable<Node> body) =>
        Kit.Panel(
                Kit.Column(22, body).FillWidth(),
                Kit.Ribbon(Kit.Title("Shop_Lang", key), ribbon).Scaled(0.86f).Floating().At(Anchor.Top, 0, -72)
            )
            .FillWidth()
            .Padded(22, 92, 22, 30)
            .Margined(0, 58, 0, 0);

    static Button Link(string name, string key, Action onClick) =>
        Kit.Button(name, Hue.Indigo, onClick, Kit.Icon("info", 48), Kit.Text("Shop_Lang", key)).Sized(480, 96);

    Button MagicChestBanner() =>
        Kit.Button(
                "MagicChest",
                Hue.Purple,
                OnClickMagicChest,
                Kit.Picture("chest/closed_6").Sized(240).With(new Bob(height: 6)),
                Kit.Column(
                        6,
                        Kit.Title("Shop_Lang", "CHEST_6"),
                        Kit.Text("Shop_Lang", "MAGIC_CHEST_HINT", 32).Tinted(Palette.Gold).Wrapping()
                    )
                    .FillWidth(),
                Kit.Picture("UI_NEW/icon/icon_ticket_magic").Sized(170).Turned(12)
            )
            .FillWidth()
            .Tall(260)
            .Holding(new Shine(restSeconds: 3));
}
