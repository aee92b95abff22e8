/*
 * Shows one skin as a clickable card with marks for locked, worn and picked. SelectSkin creates
 * it, fills it through SetInfo and passes its own OnSelectItem as the callback. A click reports
 * the skin number there, and SelectSkin then calls ShowPicked on all its cards, so that one mark
 * remains.
 */
namespace Matchkeep;

/// <summary>One skin of a golfer, marked as worn or as not owned.</summary>
public sealed class SlotSkin : Component
{
    readonly ItemCard card = new(300, 400);
    readonly Widget lockImg = Kit.Rounded(Palette.Night.WithAlpha(0.5f))
        .Named("Lock")
        .FillParent()
        .Holding(Kit.Icon("lock", 92).At(Anchor.TopRight, 10, 12));
    readonly Widget equipImg = Kit.Plate(Hue.Green, Kit.Text("Bag_Lang", "EQUIPED", TextSize.Small))
        .Named("Equipped")
        .Floating()
        .At(Anchor.Top, 0, -34);
    readonly Image pickedImg = Kit.Highlight(Palette.Gold).Margined(-12, -12);

    Action<int>? callback;

    public SlotSkin()
    {
        // Hides the label's parent, not just the label, so that what surrounds the level text goes
        // as well.
        card.levelTxt.Parent!.SetActive(false);
        Mount(Kit.Clickable("", OnRelease, card.Holding(lockImg, pickedImg, equipImg)));
    }

    public int skinId { get; private set; }

    public void SetInfo(Character info, int skinId, Action<int> callback)
    {
        (this.skinId, this.callback) = (skinId, callback);
        card.Face.Show(
            MainUIManager.LoadSpriteCharacterSkin(info.itemId, skinId),
            GolfArt.HueOf(info.grade),
            info.grade
        );
        card.nameTxt.Text = info.GetName(skinId);
        // Skin numbers start at 1, so skin 3 reads skin_owns[2].
        lockImg.SetActive(!info.skin_owns[skinId - 1]);
        equipImg.SetActive(skinId == info.skinId);
    }

    public void ShowPicked(bool isPicked) => pickedImg.SetActive(isPicked);

    /// <summary>
    /// Does nothing until SetInfo has supplied a callback.
    /// </summary>
    public void OnRelease() => callback?.Invoke(skinId);
}
