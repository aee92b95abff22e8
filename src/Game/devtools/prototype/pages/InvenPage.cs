/*
 * Shows the castle's level, values and upgrade price above a scrolling grid with one card for each
 * weapon. The constructor builds the layout with blank texts, and OnStarted fills it through
 * SetCastle and SetWeaponList. An upgrade runs from the price button through OnCastleRelease,
 * which changes CastleManager's state and then calls SetCastle again to redraw it.
 */
namespace Matchkeep.Parapelle;

/// <summary>The castle with its upgrade, over the cards of all weapons.</summary>
public sealed class InvenPage : Component
{
    /// <summary>
    /// Indexed by class type minus 1, so type 1 is red and type 5 is gold; a type outside 1 to 5
    /// would throw while the cards are created.
    /// </summary>
    static readonly Hue[] ClassHues = [Hue.Red, Hue.Blue, Hue.Green, Hue.Purple, Hue.Gold];

    readonly PopupController popup;
    /// <summary>
    /// Cards are made once, in the order of the weapon properties, and SetWeaponList relies on that
    /// order.
    /// </summary>
    readonly List<Weapon> weaponList = GameInfo.Property.weaponProperties.ConvertAll(prop => new Weapon(
        ClassHues[(int)prop.classType - 1]
    ));
    readonly UpgradeArrow arrowImg = new(rise: 16, riseSeconds: 0.7f, squashSeconds: 0.6f);
    readonly Image castle;
    readonly Label priceText;
    readonly Label levelText;
    readonly Label attackText;
    readonly Label hpText;
    readonly Label explainText;

    /// <summary>
    /// The out arguments assign the label and picture fields while the tree is being built, so
    /// nothing may fill them before that. The weapon scroller is given the paged view that
    /// surrounds it.
    /// </summary>
    public InvenPage(PopupController popup, PagedView pages)
    {
        this.popup = popup;
        Mount(
            MainUIManager.Page(
                Kit.Panel(
                        Kit.Row(
                                24,
                                Kit.Picture(320, 320).As(out castle),
                                Kit.Column(
                                        16,
                                        Kit.Row(
                                            36,
                                            Kit.Label("", TextSize.Title).Named("CastleLevel").As(out levelText),
                                            Kit.Amount("attack", out attackText),
                                            Kit.Amount("heart", out hpText)
                                        ),
                                        Kit.Label("", TextSize.Small).As(out explainText),
                                        Kit.PriceButton("UpgradeCastle", "gold", OnCastleRelease, out priceText)
                                            .Holding(
                                                arrowImg
                                                    .Tinted(Palette.Green)
                                                    .Sized(72)
                                                    .Floating()
                                                    .At(Anchor.TopRight, -20, -10)
                                            )
                                    )
                                    .FillWidth()
                            )
                            .FillWidth()
                    )
                    .FillWidth(),
                Kit.Scroll(Kit.Grid(5, 12, weaponList.Select(card => card.Node)).With(new ScrollViewController(pages)))
            )
        );
    }

    /// <summary>
    /// Reads everything afresh from CastleManager, so it can be repeated after any change of level.
    /// </summary>
    public void SetCastle()
    {
        var row = CastleManager.GetCastleLevelInfo(CastleManager.CastleLevel);
        (castle.Picture, levelText.Text, explainText.Text) = (
            row.sprite,
            $"Lv {CastleManager.CastleLevel}",
            ProtoText.Of("CASTLE_DESC")
        );
        (attackText.Text, hpText.Text, priceText.Text) = ($"{row.atk}", $"{row.hp}", $"{CastleManager.LevelUpCost}");
        // The arrow shows only while the player can afford the upgrade; having exactly the price
        // is enough.
        ArrowMove(PlayerInfo.Coin >= CastleManager.LevelUpCost);
    }

    public void SetWeaponList()
    {
        // Pairs cards and weapons by position and stops at the end of the shorter list.
        foreach (var (card, weapon) in weaponList.Zip(WeaponManager.GetWeaponInfos()))
            card.SetInfo(weapon.prop.id, weapon.prop.thumbnail, weapon.level, weapon.cost);
    }

    public void OnCastleRelease()
    {
        var hub = MainUIManager.Instance!;
        // Checks the price before anything changes; with too few coins, only a message appears.
        if (PlayerInfo.Coin < CastleManager.LevelUpCost)
        {
            hub.OpenMessagePopup();
            return;
        }
        popup.OpenPopupBuy();
        // The level must rise before SetCastle, which reads the new level's row and the next
        // price. The hub's gold text is refreshed last, as it isn't part of this page.
        CastleManager.LevelUpCastle();
        SetCastle();
        hub.resetGoldText();
    }

    public void ArrowMove(bool b) => arrowImg.Show(b);

    protected override void OnStarted()
    {
        SetCastle();
        SetWeaponList();
    }
}
