namespace Matchkeep;

/// <summary>The lists of the golf bag.</summary>
public enum GolfBagTab
{
    Golfers,
    Clubs,
    Balls,
}

/// <summary>The golf modes' deck screen: the five slots of the current mode, over the cards of one kind.</summary>
public sealed partial class GolfBag : Component
{
    readonly List<GolfSlot> cards = [];
    GolfBagTab curTap;

    /// <summary>The slot being edited, counted from 1.</summary>
    int deckId = 1;

    /// <summary>The golf bag that was shown last.</summary>
    public static GolfBag? currentBag
    {
        get => field.OrNull();
        private set;
    }

    IReadOnlyList<GolfItem> Items =>
        curTap switch
        {
            GolfBagTab.Golfers => CharacterList.list,
            GolfBagTab.Clubs => GolfClubList.list,
            _ => GolfBallList.list,
        };

    public static string SlotName(int slot) => $"P{slot}";

    /// <summary>Fetches the three lists, which the start-up data leaves out.</summary>
    public static void LoadLists(Action then)
    {
        var afterClubs = ModeEntry.OrError(() => QM.Http.GolfBall.getList(ModeEntry.OrError(then)));
        QM.Http.Character.getList(ModeEntry.OrError(() => QM.Http.GolfClub.getList(afterClubs)));
    }

    public void Open() =>
        LoadLists(() =>
        {
            this.OrNull()?.Node.BringToFront();
            this.OrNull()?.Node.SetActive(true);
        });

    /// <summary>Redraws the slots and the cards in place.</summary>
    public void UpdateList()
    {
        foreach (var (index, slot) in slots.Index())
            slot.Show(Items.FirstOrDefault(item => item.DeckId == index + 1), isEdited: index + 1 == deckId);
        foreach (var (card, item) in cards.Zip(Items))
            card.SetInfo(item, deckId);
    }

    protected override void OnShown()
    {
        currentBag = this;
        Deck.LendGolfSlots();
        OpenTab(curTap);
    }

    void OpenTab(GolfBagTab tab)
    {
        curTap = tab;
        toggleBtnArr[(int)tab].IsOn = true;
        cards.ForEach(card => card.DestroyAll());
        cards.Clear();
        foreach (var item in Items)
        {
            GolfSlot card = item switch
            {
                Character => new SlotChar(),
                GolfClub => new SlotClub(),
                _ => new SlotBall(),
            };
            cards.Add(card);
            cardPanel.AddChild(card.Node.Named($"Item{item.itemId}"));
        }
        UpdateList();
    }

    void OnTabRelease(GolfBagTab tab)
    {
        GameSoundController.Play("btn_normal");
        OpenTab(tab);
    }

    void OnSlotRelease(int slot)
    {
        GameSoundController.Play("btn_normal");
        deckId = slot;
        UpdateList();
    }
}
