/*
 * Builds the widgets of one slot: the background, the text of an empty slot, and a stack with
 * everything that belongs to a chest. That stack holds the parts for the locked, unlocking and
 * ready states together, and the state methods switch them on and off. The whole slot is one
 * clickable area that calls OnRelease.
 */
namespace Matchkeep;

public sealed partial class SlotChest
{
    /// <summary>
    /// The inner parts take their widths from this one: at 240 the caption row is 210 wide, the
    /// countdown pill 224 and the tool tips 196.
    /// </summary>
    const float Width = 240;
    const float Height = 300;

    readonly Button btn;
    readonly Image imgChestSlot;
    readonly Label EmptyTxt;
    /// <summary>
    /// Built hidden, so the slot looks empty until SetInfo finds a chest.
    /// </summary>
    readonly Widget allObj;
    readonly Image box;
    /// <summary>
    /// Shown by ShowReady alone, and hidden again by DeleteSlot.
    /// </summary>
    readonly Widget readyShine;
    readonly Image timeTop;
    /// <summary>
    /// Written by the countdown, together with gemTxt, while the chest is unlocking.
    /// </summary>
    readonly Label timeTopTxt;
    readonly Image imgLock;
    /// <summary>
    /// Shows the whole wait while the chest is locked, the OPEN text while it unlocks, and nothing
    /// once it is ready.
    /// </summary>
    readonly Label timeOrOpenTxt;
    readonly Row priceRow;
    readonly Label gemTxt;
    readonly Image toolTipUnlock;
    readonly Image toolTipOpen;

    /// <summary>
    /// The number only names the clickable node here; the number used in requests is stored by
    /// SetInfo.
    /// </summary>
    public SlotChest(int slotNum) =>
        Mount(
            Kit.Clickable(
                    $"Slot{slotNum}",
                    OnRelease,
                    Kit.Picture(Width, Height).As(out imgChestSlot),
                    Kit.Text("Main_Lang", "CHEST_SLOT", TextSize.Small)
                        .Sized(Width - 50, 100)
                        .Wrapping()
                        .Tinted(Palette.Dusk)
                        .As(out EmptyTxt),
                    Kit.Stack(
                            Kit.Stack(
                                    Kit.Rays(380, Color.White.WithAlpha(0.7f)).Offset(0, 20),
                                    Kit.Twinkles(Width, Height, perSecond: 5)
                                )
                                .FillParent()
                                .Margined(8, 8, 8, 22)
                                .Clipping(28)
                                .As(out readyShine),
                            Kit.Picture(200, 200).Offset(0, 34).As(out box),
                            Kit.Row(
                                    6,
                                    Kit.Icon("lock", 44).As(out imgLock),
                                    Kit.Label().Named("Caption").As(out timeOrOpenTxt),
                                    Kit.Amount("gem", out gemTxt).Named("Price").As(out priceRow)
                                )
                                .Wide(Width - 30)
                                .At(Anchor.Bottom, 0, 36),
                            Kit.Pill(
                                    Kit.Row(
                                        6,
                                        Kit.Icon("clock", 38),
                                        Kit.Label("", TextSize.Small).Named("Countdown").As(out timeTopTxt)
                                    )
                                )
                                .Sized(Width - 16, 54)
                                .Padded(12, 0)
                                .At(Anchor.Top, 0, -14)
                                .As(out timeTop),
                            ToolTip(Hue.Blue, "UNLOCK", TextSize.Small)
                                .Tall(66)
                                .At(Anchor.Top, 0, -20)
                                .As(out toolTipUnlock),
                            ToolTip(Hue.Gold, "OPEN", TextSize.Body)
                                .Tall(80)
                                .At(Anchor.Bottom, 0, 28)
                                .As(out toolTipOpen)
                        )
                        .Sized(Width, Height)
                        .Hidden()
                        .As(out allObj)
                )
                .As(out btn)
        );

    /// <summary>
    /// The key serves as both the text's key and the node's name, while height and position are
    /// left to the caller.
    /// </summary>
    static Image ToolTip(Hue hue, string key, float size) =>
        Kit.Plate(hue, Kit.Text("Main_Lang", key, size).FillWidth())
            .Named(key)
            .Wide(Width - 44)
            .Padded(16, 2, 16, 14)
            .With(new Bob(height: 5, seconds: 1.4f));
}
