/*
 * Lets a golfer try skins on and wear an owned one. Callers set characterInfo before showing the
 * page, since OnShown starts from its worn skin and builds the cards. Picking a card moves only
 * skinId and the preview; OnChangeSkin stores the choice and sends it. Hiding the page redraws the
 * golfer's popup, so that a new skin shows there too.
 */
namespace Matchkeep;

/// <summary>The page on which a golfer tries skins on, and changes into one.</summary>
public sealed class SelectSkin : Component
{
    readonly Row panelSkinItemList = Kit.Row(36).Named("SkinList").Margined(0, 40, 0, 10);
    readonly Image skin3D = GolfArt.Golfer(1, 640).Named("Model");
    readonly Button btnGoToStore;
    readonly Button btnChangeSkin;

    int skinId = 1;

    public SelectSkin() =>
        Mount(
            Kit.Page(
                Kit.Title("Bag_Lang", "SKINS"),
                () => Node.SetActive(false),
                GolfArt.Poster(900, Kit.Showcase(skin3D, 700, Color.White).At(Anchor.BottomLeft, 0, 10)),
                panelSkinItemList,
                Kit.Text("Bag_Lang", "SKINS_HINT").Tinted(Palette.Dusk).FillWidth().Tall(56),
                Kit.Button("Change", Hue.Gold, OnChangeSkin, Kit.Title("Bag_Lang", "CHANGE_SKIN"))
                    .Sized(560, 160)
                    .As(out btnChangeSkin),
                Kit.Button("Store", Hue.Gold, OnToStore, Kit.Icon("shop", 88), Kit.Title("Main_Lang", "TAB_SHOP"))
                    .Sized(560, 160)
                    .As(out btnGoToStore)
            )
        );

    public Character characterInfo { get; set; } = new();

    static MainUIManager Hub => MainUIManager.Instance!;

    /// <summary>
    /// Skin numbers start at 1 and the lists at 0, so skin 2 reads skin_owns[1]. The result is
    /// false for a skin that is not owned or is already worn.
    /// </summary>
    bool CanChange => characterInfo.skin_owns[skinId - 1] && skinId != characterInfo.skinId;

    public void UpdateSkinList()
    {
        panelSkinItemList.DestroyChildren();
        for (var skin = 1; skin <= characterInfo.skins.Count; skin++)
        {
            // A skin whose flag is off gets no card, but the numbering goes on: flags of on, off,
            // on give cards 1 and 3.
            if (!characterInfo.skins[skin - 1])
                continue;

            var card = new SlotSkin();
            panelSkinItemList.AddChild(card.Node.Named($"Skin{skin}"));
            card.SetInfo(characterInfo, skin, OnSelectItem);
        }
        // Has to follow the loop, because it puts the picked mark on the cards just made; it also
        // refreshes the preview and the change button.
        OnSelectItem(skinId);
    }

    public void OnSelectItem(int id)
    {
        skinId = id;
        skin3D.Picture = MainUIManager.LoadSpriteCharacterSkin(characterInfo.itemId, id);
        btnChangeSkin.Interactable = CanChange;
        foreach (var card in panelSkinItemList.GetAllBelow<SlotSkin>())
            card.ShowPicked(card.skinId == id);
    }

    public void OnChangeSkin()
    {
        if (!CanChange)
            return;

        // Stored before the list is rebuilt, so the worn mark moves and CanChange turns false at
        // once, without waiting for a reply.
        characterInfo.skinId = skinId;
        QM.Http.Character.setSkin(characterInfo.itemId, skinId);
        UpdateSkinList();
    }

    public void OnToStore()
    {
        Hub.OnReleasePlus(RewardType.Gem);
        Node.SetActive(false);
        Hub.charPopup.Close();
        Hub.CloseOpenedPopup();
    }

    protected override void OnShown()
    {
        skinId = characterInfo.skinId;
        UpdateSkinList();
        // One of the two buttons shows at a time: with two or more owned skins the change button,
        // with one or none the way to the store.
        var hasChoice = characterInfo.skin_owns.Count(owned => owned) > 1;
        btnChangeSkin.SetActive(hasChoice);
        btnGoToStore.SetActive(!hasChoice);
    }

    protected override void OnHidden() => MainUIManager.Instance?.charPopup.OrNull()?.Redraw();
}
