/*
 * Confirms and sends the purchase of the next battle pass step. SetGem has to supply the price
 * before a tap on Buy, which checks it against the player's gems and then asks for the step by
 * number.
 */
namespace Matchkeep;

/// <summary>Asks whether the current step of the battle pass is to be passed for gems.</summary>
public sealed class NoticeGemBuyBattlepass : LobbyPopup
{
    readonly Label gemTxt;
    int unlockGem;

    public NoticeGemBuyBattlepass() =>
        MountWindow(
            Kit.Title("BattlePass_Lang", "UNLOCK_TITLE"),
            Kit.Showcase(
                Kit.Icon("pass", 260).Holding(Kit.Icon("unlock", 120).At(Anchor.BottomRight, -20, -10)),
                300,
                Palette.Gold
            ),
            Kit.Text("BattlePass_Lang", "UNLOCK_QUESTION", TextSize.Large).FillWidth().Wrapping(),
            Kit.PriceButton("Buy", "gem", OnBuyRelease, out gemTxt)
        );

    public void SetGem(int price) => (unlockGem, gemTxt.Text) = (price, $"{price}");

    public void OnBuyRelease()
    {
        if (Hub.CheckPrice(RewardType.Gem, unlockGem))
            QM.Http.BattlePass.UnlockStepByGem(BattlePass.step + 1, OnBuyReleaseRes);
    }

    public void OnBuyReleaseRes(int err, string? data)
    {
        // On an error the popup stays open, so the player can try again.
        if (err > 0)
            return;

        Hub.TopUIFirstSetting();
        Close();
        // Relies on BattlePass.step already being the bought step: after buying step 6 the row
        // index is 5.
        Hub.battlePassPage.NextUnlock(BattlePass.step - 1);
    }
}
