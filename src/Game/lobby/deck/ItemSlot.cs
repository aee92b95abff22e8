/*
 * Builds one tappable card of the deck screen and keeps its marks in step with the item. A
 * subclass's SetInfo hands the item's state to Draw, which also records myId and unlock.
 * UpdateInfo uses that id to find the record again, and a tap uses it to open the matching popup,
 * so Draw has to run before either.
 */
namespace Matchkeep;

/// <summary>A card in one of the deck screen's lists, marked as equipped, upgradable or not owned.</summary>
public abstract class ItemSlot : Component
{
    readonly ItemCard card;
    readonly Widget lockImg;
    readonly Widget equipImg;
    readonly Image arrow;

    protected ItemSlot(float width, float height, params IEnumerable<Node> below)
    {
        card = new ItemCard(width, height).Holding(
            Kit.Rounded(Palette.Night.WithAlpha(0.62f))
                .Named("Lock")
                .FillParent()
                .Holding(Kit.Icon("lock", width * 0.3f).At(Anchor.TopRight, 10, 12))
                .As(out lockImg),
            Kit.Stack(Kit.Disc(Hue.Green, 62, Kit.Icon("check", 42).Offset(0, 2)))
                .Named("Equipped")
                .Floating()
                .At(Anchor.TopRight, -8, -10)
                .As(out equipImg)
        );
        // Gives the lock shade the name label's place in the child order, in place of the one
        // Holding gave it.
        lockImg.SiblingIndex = card.nameTxt.SiblingIndex;
        arrow = Kit.Picture("kit/upgrade_arrow").Named("Arrow").Floating().At(Anchor.BottomLeft, -10, -10);
        Mount(Kit.Clickable("", OnRelease, Kit.Column(4, [card, .. below]).Wide(width), arrow));
    }

    public int myId { get; private set; }

    public Widget Frame => (Widget)Node;

    /// <summary>Whether the item is owned.</summary>
    protected bool unlock { get; private set; }

    /// <summary>Redraws the card from its item's current record, for the deck on show.</summary>
    public abstract void UpdateInfo();

    public void OnRelease()
    {
        var hub = MainUIManager.Instance!;
        OpenPopup(hub);
        hub.ShowTutorial(false);
    }

    public void DestroyAll()
    {
        // Tweens on the arrow are stopped first, so that none goes on driving a node that is being
        // destroyed.
        Tweens.Kill(arrow);
        Node.Hidden().Destroy();
    }

    protected abstract void OpenPopup(MainUIManager hub);

    protected void Draw(CatalogueItem item, bool owned, bool equipped, bool upgradable)
    {
        (myId, unlock) = (item.itemId, owned);
        card.Show(item);
        lockImg.SetActive(!owned);
        equipImg.SetActive(equipped);
        // An item that is affordable but not owned gets the lock and no arrow.
        MainUIManager.ArrowAnimation(arrow, owned && upgradable);
    }
}
