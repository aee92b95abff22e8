/*
 * Builds the golf bag's page once, in the constructor: the deck slots over a poster, the tabs, and
 * a scrolling grid that starts empty. Clicks go to OnSlotRelease and OnTabRelease, and the other
 * half of the class fills the grid and redraws the slots through DeckSlot.Show. The slots and tabs
 * are made before Mount because the layout takes them in.
 */
namespace Matchkeep;

public sealed partial class GolfBag
{
    readonly DeckSlot[] slots;
    readonly Toggle[] toggleBtnArr;
    readonly Grid cardPanel = Kit.Grid(3, 26).Named("Cards").Configured(grid => grid.CentresLastRow = true);

    public GolfBag()
    {
        var group = new ToggleGroup();
        // Slots count from 1, as deckId does, so the slot at index 0 answers to deckId 1.
        slots =
        [
            .. Enumerable.Range(1, Deck.DeckSlotSize).Select(slot => new DeckSlot(slot, () => OnSlotRelease(slot))),
        ];
        // Keep the order of GolfBagTab: OpenTab finds the toggle by the enum's number.
        toggleBtnArr =
        [
            Tab(GolfBagTab.Golfers, "user"),
            Tab(GolfBagTab.Clubs, "golf_club"),
            Tab(GolfBagTab.Balls, "golf_ball"),
        ];

        Mount(
            Kit.Page(
                Kit.Title("Bag_Lang", "GOLF_BAG"),
                () => Node.SetActive(false),
                GolfArt.Poster(390, Kit.Row(12, slots).At(Anchor.Bottom, 0, 30)),
                Kit.Text("Bag_Lang", "GOLF_BAG_HINT", TextSize.Small).Tinted(Palette.Dusk).FillWidth().Tall(48),
                Kit.Row(12, toggleBtnArr).FillWidth(),
                Kit.Scroll(cardPanel.Padded(8, 22, 8, 30))
            )
        );

        // The tab's name yields both names used here: Clubs gives the node "ClubsTab" and the text
        // key "TAB_CLUBS".
        Toggle Tab(GolfBagTab tab, string icon) =>
            Kit.Tab($"{tab}Tab", group, Kit.Icon(icon, 64), Kit.Text("Bag_Lang", $"TAB_{tab}".ToUpperInvariant(), 42))
                .Configured(toggle => toggle.SetOnClick(() => OnTabRelease(tab)));
    }

    /// <summary>One slot of the deck, with its item of the kind on show.</summary>
    sealed class DeckSlot : Widget
    {
        readonly ItemCard card = new(180, 236);
        readonly Image mark = Kit.Highlight(Palette.Gold).Margined(-10, -10);
        readonly Image label;

        public DeckSlot(int slot, Action onClick) =>
            this.Named($"Slot{slot}")
                .Holding(
                    Kit.Clickable(
                        "Pick",
                        onClick,
                        Kit.Column(
                            14,
                            Kit.Plate(Hue.Indigo, Kit.Label(SlotName(slot), 32)).Sized(120, 72).As(out label),
                            Kit.Stack(Kit.Well(Kit.Icon("plus", 72).Faded(0.5f)).Sized(180, 236), card, mark)
                        )
                    )
                );

        /// <summary>
        /// A null item hides the card, which uncovers the plus sign in the equally large well
        /// beneath it. The edited slot is marked whether or not it holds an item.
        /// </summary>
        public void Show(GolfItem? item, bool isEdited)
        {
            card.SetActive(item is not null);
            if (item is not null)
                card.Show(item);
            mark.SetActive(isEdited);
            label.Picture = Kit.PlatePicture(isEdited ? Hue.Gold : Hue.Indigo);
        }
    }
}
