/*
 * Builds four slots once and lets Init fit them to a tour. The four arrays run in parallel, so one
 * slot number finds the plate, box picture, flag count and check mark that belong together.
 */
namespace Matchkeep;

/// <summary>The extra chests that a tour can add, and which of them the player has earned.</summary>
public sealed class AddRewardPopup : LobbyPopup
{
    const int Slots = 4;

    readonly Image[] objs = new Image[Slots];
    readonly Image[] imgBoxes = new Image[Slots];
    readonly Image[] imgChecks = new Image[Slots];
    readonly Label[] txtBoxes = new Label[Slots];

    public AddRewardPopup()
    {
        for (var slot = 0; slot < Slots; slot++)
            objs[slot] = Kit.Plate(
                    Hue.Blue,
                    Kit.Picture("ui/glow").Sized(200).Faded(0.5f).Floating().Offset(0, 36),
                    Kit.Column(
                        10,
                        Kit.Picture(156, 156).As(out imgBoxes[slot]),
                        Kit.Amount("flag", out txtBoxes[slot])
                    ),
                    Kit.ClaimedMark(76).Floating().At(Anchor.TopRight, -10, -14).As(out imgChecks[slot])
                )
                .Named("Slot")
                .Sized(196, 280);

        MountWindow(
            Kit.Title("Mission_Gift_Rank_Lang", "TOUR_REWARDS"),
            Kit.Text("Mission_Gift_Rank_Lang", "TOUR_REWARDS_EXPLAIN").FillWidth().Wrapping(),
            Kit.Row(14, objs)
        );
    }

    /// <summary>
    /// With a total of 3 and a chest count of 1, slots 0 to 2 are shown, slot 0 is checked and slot
    /// 3 is hidden. A total above 4 shows just the four slots.
    /// </summary>
    public void Init(TourInfo info)
    {
        for (var slot = 0; slot < Slots; slot++)
        {
            objs[slot].SetActive(slot < info.AddRewardTotalCount);
            // Skipping hidden slots keeps the reads below within Boxes and Add_reward, which need
            // an entry for each shown slot.
            if (!objs[slot].IsActive)
                continue;
            imgBoxes[slot].Picture = RewardPictures.Small(RewardType.Box, info.Boxes[slot]);
            txtBoxes[slot].Text = $"{info.Add_reward[slot]}";
            imgChecks[slot].SetActive(slot < info.rewardChestCount);
        }
    }
}
