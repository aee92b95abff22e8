/*
 * Controls the deck screen: which deck is on show, which tab is open, and the badges for new
 * items. Showing the screen records it in currentBag, draws the deck's slots and opens the weapons
 * tab. The arrows change Deck.currentDeckId, which is shared beyond this screen, and then redraw
 * the slots and the open tab's cards in place.
 */
namespace Matchkeep;

/// <summary>The lists of the deck screen.</summary>
public enum BagTab
{
    /// <summary>
    /// The numeric values index toggleBtnArr, topSlotArr and scrollViewArr, so a new tab needs an
    /// entry at the same position in all three.
    /// </summary>
    Weapons,
    Castles,
}

/// <summary>The deck screen: one of the three decks, over the lists of all weapons and castles.</summary>
public sealed partial class Bag : Component
{
    /// <summary>
    /// GetValues sorts by the enum's number, and that order decides which deck slot a class's
    /// weapon is shown from.
    /// </summary>
    static readonly ClassType[] HeroClasses = [.. Enum.GetValues<ClassType>().Except([ClassType.Castle])];

    /// <summary>The deck on show, which is also the one that battles use.</summary>
    public static int deckId => Deck.currentDeckId;

    BagTab curTap;

    /// <summary>The deck screen that was shown last.</summary>
    public static Bag? currentBag
    {
        get => field.OrNull();
        private set;
    }

    static MainUIManager Hub => MainUIManager.Instance!;

    public void OnReleaseTabMenu(BagTab menuNum)
    {
        OpenTab(menuNum);
        UpdateAlarm();
        Hub.UpdateAlarm();
        GameSoundController.Play("btn_normal");
    }

    /// <summary>
    /// Opens a tab without the click sound or the badge update, and scrolls to the top once more
    /// after 0.07 s.
    /// </summary>
    public void TutorialTabMenu(BagTab menuNum)
    {
        OpenTab(menuNum);
        new Timeline(this).Wait(0.07f).Call(ResetScroll);
    }

    public void OnDeckLeft() => ShowDeck(deckId == 1 ? Deck.DeckSize : deckId - 1);

    /// <summary>
    /// Deck ids start at 1. With three decks, 2 goes to 3, and 3 goes to 3 % 3 + 1 = 1.
    /// </summary>
    public void OnDeckRight() => ShowDeck(deckId % Deck.DeckSize + 1);

    protected override void OnShown()
    {
        currentBag = this;
        Hub.backGroundImg_dark.SetActive(true);
        SetMySlots();
        OnReleaseTabMenu(BagTab.Weapons);
        Hub.OpenFlyingRewardPage();
    }

    protected override void OnHidden()
    {
        // The manager may already be gone when the screen is hidden, so this avoids Hub, which
        // takes it to be there.
        MainUIManager.Instance?.HideFlyingRewardPage();
        MainUIManager.Instance?.backGroundImg_dark.SetActive(false);
    }

    void ShowDeck(int id)
    {
        Deck.currentDeckId = id;
        UpdateSelectTab(curTap);
        GameSoundController.Play("btn_normal");
    }

    void SetMySlots()
    {
        txtPlayer.Text = $"{qxJsonTable.getLocalData("Main_Lang", "MY_DECK_2")} {deckId}";
        txtDeck.Text = $"{deckId}/{Deck.DeckSize}";
        foreach (var (index, slot) in mySlotWeapon.Index())
            if (Deck.GetWeapon(deckId, index + 1) is { } weapon)
                slot.SetInfo(weapon);

        if (Deck.GetCastle(deckId) is not { } castle)
            return;
        mySlotCastle.SetInfo(castle);
        castleAtk.Show($"{castle.Atk}");
        castleAtkSpeed.Show($"{castle.AtkSpeed}");
        castleHP.Show($"{castle.Hp}");
        txtCastleAbility.Text = castle.desc;
    }

    void UpdateAlarm()
    {
        MainBottomButton.SetAlarm(AlarmWeapon, AlarmWeaponTxt, WeaponList.GetNewItemCount());
        MainBottomButton.SetAlarm(AlarmCastle, AlarmCastleTxt, CastleList.GetNewItemCount());
    }
}
