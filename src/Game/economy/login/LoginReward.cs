/*
 * Shows the first two entries of the login table as milestones and lets the player go on to pick a
 * weapon. OnShown refreshes both from the login data, then decides whether the popup may be
 * closed. Receiving closes this popup and opens the selection for that milestone's index as the
 * answer.
 */
using Logins = Matchkeep.QM.Data.LoginReward;

namespace Matchkeep;

/// <summary>The two rewards for a run of login days. It cannot be closed while one waits to be received.</summary>
public sealed class LoginReward : LobbyPopup
{
    readonly LoginMilestone first;
    readonly LoginMilestone second;
    readonly Button btnClose;

    public LoginReward()
    {
        (first, second) = (new("First", () => OnReceive(0)), new("Second", () => OnReceive(1)));
        MountPopup(
            Kit.Popup(
                    Kit.Title("Mission_Gift_Rank_Lang", "LOGIN_REWARDS"),
                    onClose: null,
                    Kit.Text("Mission_Gift_Rank_Lang", "LOGIN_EXPLAIN").FillWidth().Wrapping(),
                    first,
                    second
                )
                .Holding(Kit.CloseButton(Close).Floating().At(Anchor.TopRight, -22, -22).As(out btnClose))
        );
    }

    public void OnReceive(int index) => Controller.ClosePopup(answer: () => Hub.OpenPopupLoginRewardSelect(index));

    protected override void OnShown()
    {
        // A table with fewer than two entries yields null here, which hides that milestone.
        first.Show(Logins.table.ElementAtOrDefault(0), Logins.day, Logins.reward3_received > 0);
        second.Show(Logins.table.ElementAtOrDefault(1), Logins.day, Logins.reward7_received > 0);
        // Reads IsOwed, so both Show calls have to come first.
        btnClose.SetActive(!first.IsOwed && !second.IsOwed);
    }
}
