/*
 * Draws the player's profile from Account and pages through their decks. ShowAccount is the full
 * redraw, run when the popup is shown and by Home.OnProfileChanged after a new avatar or nickname.
 * The arrows change only deckId and redraw the deck through InitItemPanel.
 */
namespace Matchkeep;

/// <summary>The player's own profile, with their three decks and the ways to change avatar and nickname.</summary>
public sealed class MyPagePopup : LobbyPopup
{
    readonly ProfileCard card;
    readonly ProfileDeck deck = new();
    readonly Label txtDeckId;
    readonly Button btnChangeNick;
    /// <summary>
    /// Counts from 1 to Deck.DeckSize, as Deck.GetWeapon is given it and the heading prints it.
    /// </summary>
    int deckId = 1;

    public MyPagePopup() =>
        MountWindow(
            Kit.Title("Main_Lang", "PROFILE_TITLE"),
            new ProfileCard(OnChangeThum).As(out card),
            Kit.Row(
                    20,
                    Kit.IconButton("DeckLeft", "arrow_left", OnDeckLeft, Hue.Blue, 92),
                    Kit.Heading(Kit.Label("", TextSize.Large).Named("DeckId").As(out txtDeckId)),
                    Kit.IconButton("DeckRight", "arrow_right", OnDeckRight, Hue.Blue, 92)
                )
                .FillWidth(),
            deck,
            Kit.Row(
                    20,
                    Kit.Button(
                            "Rename",
                            Hue.Gold,
                            OnChangeNick,
                            Kit.Icon("edit", 64),
                            Kit.Text("Main_Lang", "CHANGE_NICK", TextSize.Large)
                        )
                        .FillWidth()
                        .As(out btnChangeNick),
                    Kit.Button(
                            "Mail",
                            Hue.Blue,
                            OnAccountConnect,
                            Kit.Icon("mail", 64),
                            Kit.Text("Main_Lang", "HOME_MAIL", TextSize.Large)
                        )
                        .FillWidth()
                )
                .FillWidth()
        );

    /// <summary>
    /// Also returns to the first deck, so a change of avatar turns the pages back as well.
    /// </summary>
    public void ShowAccount()
    {
        card.Show(
            new(
                Account.nick,
                Account.level,
                Account.profileThum,
                Account.countryCode,
                Account.tier,
                Account.pvpBestRank,
                Account.infinityBestWave,
                Account.infinityBestRank
            )
        );
        // Renaming is open only while the count of changes is zero.
        btnChangeNick.Interactable = Account.nickChangeCount == 0;
        deckId = 1;
        InitItemPanel();
    }

    protected override void OnShown() => ShowAccount();

    /// <summary>
    /// The profile stays open beneath the avatar grid, where OnProfileChanged redraws it.
    /// </summary>
    static void OnChangeThum() => Hub.OpenPopupChangeThum();

    void InitItemPanel()
    {
        txtDeckId.Text = $"{qxJsonTable.getLocalData("Main_Lang", "PROFILE_DECK")} {deckId}";
        // Slots count from 1 but the cards from 0, so slot 1 fills card 0.
        for (var slot = 1; slot <= Deck.DeckSlotSize; slot++)
            if (Deck.GetWeapon(deckId, slot) is { } weapon)
                deck.Show(slot - 1, weapon, weapon.level);
    }

    void OnDeckLeft() => TurnDeck(-1);

    void OnDeckRight() => TurnDeck(1);

    void TurnDeck(int step)
    {
        GameSoundController.Play("btn_normal");
        // Wraps at both ends. DeckSize is added because % keeps a negative sign in C#. With three
        // decks, left from 1 gives (0 - 1 + 3) % 3 + 1 = 3, and right from 3 gives (2 + 1 + 3) % 3
        // + 1 = 1.
        deckId = (deckId - 1 + step + Deck.DeckSize) % Deck.DeckSize + 1;
        InitItemPanel();
    }

    /// <summary>
    /// Serves the Mail button, and hands over to the home page's OnOptionRelease once the close has
    /// begun.
    /// </summary>
    void OnAccountConnect()
    {
        Close();
        Hub.home.OnOptionRelease();
    }

    void OnChangeNick()
    {
        Close();
        Hub.OpenPopupChangeNick();
    }
}
