/*
 * Plays the chest part of the reveal: ShowChestDrop lets a closed chest fall in, ShowChestOpen
 * shakes it, lifts the lid and covers the change to the rewards with a white flash, and HideChest
 * clears the stage for the cards. The chest's kind comes from the shared Reward.chestId, which has
 * to be set before the drop.
 */
namespace Matchkeep;

public sealed partial class OpenReward
{
    const float DropHeight = 700;
    const float DropSeconds = 1.2f;

    /// <summary>The share of a bouncing fall after which it first meets the ground.</summary>
    const float FirstBounce = 1 / 2.75f;

    /// <summary>
    /// Local to a stack scaled by 1.6, so the rise of 110 from the closed to the open place looks
    /// like 176.
    /// </summary>
    static readonly Vector3 ClosedPlace = new(0, -80, 0);
    static readonly Vector3 OpenPlace = new(0, 30, 0);

    void ShowChestDrop()
    {
        bChestOpen = false;
        chest.Picture = ChestPicture("closed");
        chestName.Text = qxJsonTable.findLocalData("Shop_Lang", $"CHEST_{Reward.chestId}") ?? "";
        chestStage.SetActive(true);
        ShowPrompt("TAP_TO_OPEN");
        chest.Position = new(Screen.Width / 2, Screen.Height / 2 + DropHeight, 0);
        chest.MoveLocalTo(ClosedPlace, DropSeconds).Eased(Ease.OutBounce);
    }

    void ShowChestOpen()
    {
        bChestOpen = true;
        GameSoundController.Play("show_box_open");
        // Made clear before it is shown, or the screen would turn white at once.
        imgFlash.Alpha = 0;
        imgFlash.SetActive(true);
        new Timeline(this)
            .Add(chest.PunchPosition(new(0, 50, 0), 0.2f, 10, 1))
            .At(0.3f, chest.PunchScale(0.1f, 0.3f, 3, 0.4f));
        // The lid lifts at 0.3 s and the flash grows from 0.7 to 1 s. Only then, behind full
        // white, does OnOpenOnce run while the flash fades.
        new Timeline(this)
            .Named(TweenId)
            .At(0.3f, LiftLid)
            .At(0.7f, imgFlash.FadeGroupTo(1, 0.3f))
            .Then(() =>
            {
                imgFlash.FadeGroupTo(0, 0.3f);
                OnOpenOnce();
            });
    }

    void LiftLid()
    {
        chest.Picture = ChestPicture("open");
        chest.LocalPosition = OpenPlace;
        fxChestOpen.SetActive(true);
    }

    void HideChest()
    {
        // Switched off apart from its parent stage, or the treasure would come back with the next
        // closed chest.
        fxChestOpen.SetActive(false);
        chestStage.SetActive(false);
    }

    /// <summary>A kind without a picture of its own is drawn as the plainest chest.</summary>
    static Picture? ChestPicture(string state) =>
        Picture.TryLoad($"chest/{state}_{Reward.chestId}") ?? Picture.Load($"chest/{state}_1");
}
