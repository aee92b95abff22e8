/*
 * Offers three weapon cards and asks the server for the chosen one. The index has to be set before
 * the popup is shown, because OnShown fills the cards from that milestone. A click sends the
 * milestone's day and the card's position, and the reply closes the popup and reveals the payout.
 */
namespace Matchkeep;

/// <summary>Lets the player pick one of a login milestone's three weapons.</summary>
public sealed class LoginRewardSelect : LobbyPopup
{
    /// <summary>The milestone: 0 for the first, 1 for the second.</summary>
    public int index;

    readonly LoginChoice[] rewards;

    public LoginRewardSelect()
    {
        rewards =
        [
            .. Enumerable.Range(0, 3).Select(card => new LoginChoice(246, () => OnSelect(card)).Named($"Choice{card}")),
        ];
        MountWindow(
            Kit.Title("Mission_Gift_Rank_Lang", "LOGIN_PICK"),
            Kit.Text("Mission_Gift_Rank_Lang", "LOGIN_PICK_EXPLAIN").FillWidth().Wrapping(),
            Kit.Well(Kit.Row(8, rewards)).Padded(12, 32).FillWidth()
        );
    }

    /// <summary>
    /// Indexes the table directly, so an index outside it throws.
    /// </summary>
    LoginRewardInfo Milestone => QM.Data.LoginReward.table[index];

    public void OnSelect(int cardIndex) => QM.Http.Account.GetLoginReward(Milestone.day, cardIndex, OnGetLoginReward);

    public void OnGetLoginReward(int err, string? data)
    {
        // A positive error leaves the popup open, so the cards can be clicked again.
        if (err > 0)
            return;

        Close();
        Payout.Reveal(ChestKind.None);
    }

    protected override void OnShown() => LoginChoice.Fill(rewards, Milestone);
}
