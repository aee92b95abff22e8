/*
 * Draws a bag card in relation to the slot being edited. SetInfo takes a record and the slot
 * number and remembers the number; UpdateInfo looks the record up again by myId and redraws it for
 * the same slot. OpenPopup lets only unlocked cards through to OpenOwned, where each subclass
 * hands its id and slot to the hub.
 */
namespace Matchkeep;

/// <summary>A card in the golf bag. Beside the usual marks it tells when its item sits in another slot.</summary>
public abstract class GolfSlot : ItemSlot
{
    readonly PieceGauge gauge;
    readonly Image equipOtherDeckImg;
    readonly Label equipOtherDeckTxt;

    protected GolfSlot()
        : this(new PieceGauge()) { }

    /// <summary>
    /// The gauge comes in as a parameter because one instance is needed twice: the base constructor
    /// receives it, and the field keeps it for SetInfo to update.
    /// </summary>
    GolfSlot(PieceGauge gauge)
        : base(width: 310, height: 390, gauge)
    {
        this.gauge = gauge;
        equipOtherDeckImg = Frame.AddChild(
            Kit.Disc(Hue.Blue, 84, Kit.Label("", 32).Offset(0, 2).As(out equipOtherDeckTxt))
                .Named("OtherSlot")
                .Floating()
                .At(Anchor.TopRight, -10, -12)
        );
    }

    /// <summary>The slot being edited.</summary>
    protected int deckId { get; private set; }

    protected abstract GolfItem? Item { get; }

    public void SetInfo(GolfItem record, int curDeckId)
    {
        deckId = curDeckId;
        // The flags say whether the item is owned, whether it sits in the edited slot, and whether
        // it can level up, which takes both the payment and the pieces.
        Draw(
            record,
            record.owned == 1,
            record.DeckId == curDeckId,
            record is { CanPayForNextLevel: true, HasPiecesForNextLevel: true }
        );
        gauge.Show(record);
        // While slot 2 is edited, an item with DeckId 1 wears the badge with that slot's name;
        // items with DeckId 2 or 0 do not.
        equipOtherDeckImg.SetActive(record.DeckId > 0 && record.DeckId != curDeckId);
        equipOtherDeckTxt.Text = GolfBag.SlotName(record.DeckId);
    }

    public override void UpdateInfo()
    {
        // If the lookup finds no record, the card stays as it was last drawn.
        if (Item is { } record)
            SetInfo(record, deckId);
    }

    protected sealed override void OpenPopup(MainUIManager hub)
    {
        if (unlock)
            OpenOwned(hub);
    }

    protected abstract void OpenOwned(MainUIManager hub);
}

/// <summary>A golfer's card.</summary>
public sealed class SlotChar : GolfSlot
{
    protected override GolfItem? Item => CharacterList.Get(myId);

    protected override void OpenOwned(MainUIManager hub) => hub.OpenPopupChar(myId, deckId);
}

/// <summary>A club's card.</summary>
public sealed class SlotClub : GolfSlot
{
    protected override GolfItem? Item => GolfClubList.Get(myId);

    protected override void OpenOwned(MainUIManager hub) => hub.OpenPopupClub(myId, deckId);
}

/// <summary>A ball's card.</summary>
public sealed class SlotBall : GolfSlot
{
    protected override GolfItem? Item => GolfBallList.Get(myId);

    protected override void OpenOwned(MainUIManager hub) => hub.OpenPopupBall(myId, deckId);
}
