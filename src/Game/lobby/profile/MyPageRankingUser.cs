/*
 * Draws another player's profile from the static RankingUserInfo, which must be filled before the
 * popup opens. It shares ProfileCard and ProfileDeck with the player's own profile, but passes no
 * avatar action, so the picture is no button.
 */
namespace Matchkeep;

/// <summary>The profile of a player who was picked on a board, with the one deck that they show.</summary>
public sealed class MyPageRankingUser : LobbyPopup
{
    readonly ProfileCard card = new();
    readonly ProfileDeck deck = new();

    public MyPageRankingUser() =>
        MountWindow(
            Kit.Title("Main_Lang", "PROFILE_TITLE"),
            card,
            Kit.Heading(Kit.Text("Main_Lang", "PROFILE_DECK", TextSize.Large)),
            deck
        );

    protected override void OnShown()
    {
        card.Show(
            new(
                RankingUserInfo.nick,
                RankingUserInfo.level,
                RankingUserInfo.profileThum,
                RankingUserInfo.countryCode,
                RankingUserInfo.tier,
                RankingUserInfo.pvpBestRank,
                RankingUserInfo.infinityBestWave,
                RankingUserInfo.infinityBestRank
            )
        );
        InitItemPanel();
    }

    /// <summary>
    /// The place in the list is the card's index, so the list may hold no more than
    /// Deck.DeckSlotSize weapons.
    /// </summary>
    void InitItemPanel()
    {
        foreach (var (position, (itemId, level)) in RankingUserInfo.weaponList.Index())
            deck.Show(position, WeaponList.Get(itemId), level);
    }
}
