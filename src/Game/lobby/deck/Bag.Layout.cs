/*
 * Builds the whole deck screen once, in the constructor, and keeps the nodes that the rest of Bag
 * writes to. A panel with the deck's equipped items sits over the tab buttons and a scrolling
 * list; the deck's texts stay blank and the card grids empty until the deck and a tab are drawn.
 * Both tabs' contents are mounted from the start, and SelectTab switches between them with
 * SetActive. The per-tab arrays are indexed by the BagTab value, so their order must match the
 * enum.
 */
namespace Matchkeep;

public sealed partial class Bag
{
    const int WeaponColumns = 5;
    const int CastleColumns = 3;

    readonly Label txtPlayer;
    readonly Label txtDeck;
    readonly BagMySlot[] mySlotWeapon;
    readonly BagMySlot mySlotCastle;
    readonly StatRow castleAtk = StatRow.Attack();
    readonly StatRow castleAtkSpeed = StatRow.Interval();
    readonly StatRow castleHP = StatRow.Health();
    readonly Label txtCastleAbility;

    // One of each for every tab.
    readonly Toggle[] toggleBtnArr;
    readonly Widget[] topSlotArr;
    readonly Widget[] scrollViewArr;

    readonly Image AlarmWeapon;
    readonly Image AlarmCastle;
    readonly Label AlarmWeaponTxt;
    readonly Label AlarmCastleTxt;
    readonly Label barTxt;
    readonly ScrollView scrollView;
    /// <summary>
    /// DrawList picks the grid by the weapon's class. A class without an entry here would make that
    /// lookup throw, which is why DrawList takes only weapons with HasHeroClass.
    /// </summary>
    readonly Dictionary<ClassType, Grid> weaponPanels = HeroClasses.ToDictionary(
        type => type,
        _ => Kit.Grid(WeaponColumns, 14)
    );
    /// <summary>
    /// Five castles, for example, leave a last row of two, which is then centred.
    /// </summary>
    readonly Grid castlePanel1 = Kit.Grid(CastleColumns, 26).Configured(grid => grid.CentresLastRow = true);

    public Bag()
    {
        var tabs = new ToggleGroup();
        // One slot for each hero class, in the order of HeroClasses, which SetMySlots relies on
        // when it numbers them. They must exist before topSlotArr takes their nodes.
        mySlotWeapon = [.. HeroClasses.Select(_ => new BagMySlot(showsPieces: true))];
        topSlotArr =
        [
            Kit.Row(14, mySlotWeapon.Select(slot => slot.Node)).Named("Weapons"),
            Kit.Row(
                    20,
                    new BagMySlot(230, 290).As(out mySlotCastle),
                    Kit.Column(
                            6,
                            castleAtk,
                            castleAtkSpeed,
                            castleHP,
                            Kit.Label("", TextSize.Small)
                                .Tinted(Palette.Gold)
                                .Wrapping()
                                .Tall(72)
                                .As(out txtCastleAbility)
                        )
                        .FillWidth()
                )
                .Named("Castle")
                .FillWidth(),
        ];
        // Each badge lies on its own tab button; its image and label are kept for UpdateAlarm.
        toggleBtnArr =
        [
            Tab(tabs, BagTab.Weapons, "swords", "TAB_WEAPONS")
                .Holding(Kit.Badge(out AlarmWeaponTxt).As(out AlarmWeapon)),
            Tab(tabs, BagTab.Castles, "castle", "TAB_CASTLES")
                .Holding(Kit.Badge(out AlarmCastleTxt).As(out AlarmCastle)),
        ];
        // Weapons come first, as in BagTab: a column of class sections, against a single grid for
        // the castles.
        scrollViewArr = [Kit.Column(26, HeroClasses.Select(ClassSection)).FillWidth(), castlePanel1];

        var deck = Kit.Column(
            22,
            Kit.Row(
                    16,
                    Kit.IconButton("Left", "arrow_left", OnDeckLeft, Hue.Blue, 96),
                    Kit.Pill(
                            Kit.Label("", TextSize.Large).Named("Title").Wide(380).As(out txtPlayer),
                            Kit.Label().Named("Number").Tinted(Palette.Dusk).At(Anchor.Right).As(out txtDeck)
                        )
                        .FillWidth()
                        .Tall(84),
                    Kit.IconButton("Right", "arrow_right", OnDeckRight, Hue.Blue, 96),
                    Kit.Button(
                            "Auto",
                            Hue.Green,
                            OnAutoDeck,
                            Kit.Icon("shuffle", 52),
                            Kit.Text("Bag_Lang", "AUTO_SETTING_1")
                        )
                        .Sized(216, 96)
                )
                .FillWidth(),
            Kit.Stack(topSlotArr).Named("Strip").FillWidth().Tall(292)
        );
        // Both lists share one heading and one scroll view, so a change of tab has to rewrite
        // barTxt and reset the distance.
        var list = Kit.Column(
            14,
            [Kit.Heading(Kit.Label("", TextSize.Large).Named("ListTitle").As(out barTxt)), .. scrollViewArr]
        );
        Mount(
            Kit.Column(
                    14,
                    Kit.Panel(deck.FillWidth()).FillWidth().Padded(24, 24, 24, 28).Margined(16, 14, 16, 0),
                    Kit.Row(16, toggleBtnArr).FillWidth().Margined(20, 4, 20, 0),
                    Kit.Scroll(list.Padded(20, 6, 20, 40)).As(out scrollView)
                )
                .FillParent()
        );
    }

    /// <summary>
    /// The click goes through OnReleaseTabMenu, so a tab chosen by the player also gets the sound
    /// and the badge update that OpenTab alone leaves out.
    /// </summary>
    Toggle Tab(ToggleGroup group, BagTab tab, string icon, string key) =>
        Kit.Tab($"{tab}Tab", group, Kit.Icon(icon, 64), Kit.Text("Bag_Lang", key, TextSize.Large))
            .Configured(toggle => toggle.SetOnClick(() => OnReleaseTabMenu(tab)));

    /// <summary>
    /// Wraps the class's grid from weaponPanels, which the field initialisers have made before the
    /// constructor calls this. The caption's key holds the enum's number in two digits: 3 gives
    /// CLASS_03.
    /// </summary>
    Widget ClassSection(ClassType type) =>
        Kit.Panel(
                Kit.Column(
                        20,
                        Kit.Row(
                                14,
                                Kit.Picture(HeroPicture(type)).Sized(80),
                                Kit.Text("Main_Lang", $"CLASS_{(int)type:D2}", TextSize.Large),
                                Kit.Rule()
                            )
                            .FillWidth(),
                        weaponPanels[type]
                    )
                    .FillWidth()
            )
            .FillWidth()
            .Padded(17, 14, 17, 30);

    /// <summary>
    /// Lowercased in the invariant culture, so the path does not change with the device's language.
    /// </summary>
    public static string HeroPicture(ClassType type) => $"hero/{type.ToString().ToLowerInvariant()}";
}
