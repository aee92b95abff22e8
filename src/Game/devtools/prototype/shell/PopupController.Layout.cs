/*
 * Builds the lobby's popups once and keeps them hidden in one stack with a shared dim background.
 * Widgets whose content changes are captured into fields, so a popup can be refilled and shown
 * again without being rebuilt. The title bars and confirm buttons are wired to ClosePopup, and the
 * weapon popup's price button to OnWeaponUpgradeRelease.
 */
namespace Matchkeep.Parapelle;

public sealed partial class PopupController
{
    const float RowGap = 20;
    /// <summary>
    /// The distance from the top of one chapter card to the top of the next. It holds only while
    /// chapterListView uses the same RowGap.
    /// </summary>
    const float chapterSpace = Chapter.Height + RowGap;

    readonly Widget bgBlack = Kit.Dim().Hidden();
    /// <summary>
    /// Holds, from place 0 to 5: weapon, nickname, buy, chapter selection, battle result and
    /// message. Code that picks a popup by its place depends on this order.
    /// </summary>
    readonly Widget[] popupList;
    readonly PopupGameResult gameResult = new();
    readonly Column chapterListView = Kit.Column(RowGap);
    readonly ScrollView scrollContent;
    readonly Image weaponThum;
    readonly Label weaponNameText = Kit.Label("", TextSize.Title);
    readonly Label levelText;
    readonly Label thumNameText;
    readonly Label atkCur;
    readonly Label atkNext;
    readonly Label atkBCur;
    readonly Label atkBNext;
    readonly Label speedCur;
    readonly Label speedNext;
    readonly Label targetCur;
    readonly Label targetNext;
    readonly Label ability1 = Kit.Label("", TextSize.Small).Wrapping();
    readonly Label ability2 = Kit.Label("", TextSize.Small).Wrapping();
    readonly Label upgradeGoldText;

    public PopupController()
    {
        // The popups are put together in the constructor because the readonly fields filled
        // through out arguments can be assigned nowhere else.
        popupList =
        [
            Kit.Popup(
                weaponNameText,
                ClosePopup,
                Kit.Row(
                    48,
                    Kit.Plate(Hue.Blue, Kit.Picture(220, 220).As(out weaponThum)),
                    Kit.Column(
                        8,
                        Kit.Label("", TextSize.Huge).Named("Level").As(out levelText),
                        Kit.Label("", TextSize.Large).Tinted(Palette.Gold).As(out thumNameText)
                    )
                ),
                Kit.Column(
                        10,
                        Stat("attack", Kit.Text("Bag_Lang", "STAT_ATTACK"), out atkCur, out atkNext),
                        Stat("critical", ProtoText.Label("BLOCK_ATTACK"), out atkBCur, out atkBNext),
                        Stat("speed", ProtoText.Label("ATTACK_SPEED"), out speedCur, out speedNext),
                        Stat("target", ProtoText.Label("ATTACK_TARGET"), out targetCur, out targetNext)
                    )
                    .FillWidth(),
                ability1,
                ability2,
                Kit.PriceButton("Upgrade", "gold", OnWeaponUpgradeRelease, out upgradeGoldText)
            ),
            Titled(Kit.Title("Main_Lang", "CHANGE_NICK"), Kit.Icon("user", 200), new NickName.Controller(), Confirm()),
            Titled(
                Kit.Title("Bag_Lang", "BUY"),
                Kit.Picture("chest/open_3"),
                ProtoText.Label("THANKS", TextSize.Large),
                Confirm()
            ),
            Titled(
                ProtoText.Label("CHAPTER_SELECT", TextSize.Title),
                Kit.Scroll(chapterListView).Tall(1240).As(out scrollContent)
            ),
            Titled(ProtoText.Label("BATTLE_RESULT", TextSize.Title), gameResult, Confirm()),
            Kit.Plate(Hue.Red, Kit.Text("OS_error_Lang", "1101", TextSize.Title)).Named("Message").Sized(760, 170),
        ];
        // The dim background goes first so that it lies beneath the popups. The message is last in
        // the list, so it can appear over the weapon popup when an upgrade costs too much.
        Mount(Kit.Stack([bgBlack, .. popupList.Select(popup => popup.Hidden())]).FillParent());
    }

    /// <summary>
    /// Makes one row that reads from the present value to the next. Both labels go back to the
    /// caller, which keeps them in fields, and their equal fixed widths hold the columns in line
    /// across rows, however long the numbers are.
    /// </summary>
    static Image Stat(string icon, Label caption, out Label now, out Label next) =>
        Kit.Well(
                Kit.Row(
                        16,
                        Kit.Icon(icon, 56),
                        caption.FillWidth().Aligned(TextAlign.Left),
                        Kit.Label().Wide(170).As(out now),
                        Kit.Icon("arrow_right", 40),
                        Kit.Label().Wide(170).Tinted(Palette.Green).As(out next)
                    )
                    .FillWidth()
            )
            .FillWidth();

    Image Titled(Label title, params IEnumerable<Node> body) => Kit.Popup(title, ClosePopup, body);

    /// <summary>
    /// Only closes the popup. The nickname needs no saving here, because its field stores every
    /// edit as it is made.
    /// </summary>
    Button Confirm() => Kit.Button("Confirm", Hue.Gold, ClosePopup, Kit.Text("Common_Lang", "CONFIRM", TextSize.Large));
}
