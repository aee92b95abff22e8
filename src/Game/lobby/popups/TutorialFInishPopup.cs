/*
 * Reports the end of the tutorial to the server and closes only when the server accepts it. The
 * reward figure is written when the popup is shown, and its label later serves as the starting
 * point of the flying gold.
 */
namespace Matchkeep;

/// <summary>Ends the tutorial, and flies its gold into the top bar.</summary>
public sealed class TutorialFInishPopup : Popup
{
    const float FlyInOffset = 30;

    readonly Label costLabel;

    public TutorialFInishPopup() =>
        MountPopup(
            Kit.Popup(
                Kit.Title("Popup_Lang", "TUTORIAL_DONE"),
                onClose: null,
                Kit.Stack(Kit.Rays(560, Palette.Gold), Kit.Picture("UI_NEW/shop/shop_img_gold_3").Sized(340)),
                Kit.Text("Popup_Lang", "DSC_TUTORIAL_DONE").Wrapping(),
                Kit.Pill(Kit.Amount("gold", out costLabel, TextSize.Title)).Padded(48, 12),
                Kit.Button("Confirm", Hue.Gold, OnClose, "Common_Lang", "CONFIRM")
            )
        );

    public void OnClose() =>
        QM.Http.Account.TutorialDone(
            (errorCode, _) =>
            {
                // On an error the popup stays open, so the button can be pressed again.
                if (errorCode > 0)
                    return;
                var from = costLabel.Position;
                MainUIManager.Instance?.AnimationGet(RewardType.Gold, from.X + FlyInOffset, from.Y);
                // Reward.list is shared with LastSeasonPopup, which animates the gold and gems it
                // finds there, so nothing may be left behind.
                Reward.list.Clear();
                Close();
            }
        );

    protected override void OnShown() => costLabel.Text = $"{Account.tutorial_reward}";
}
