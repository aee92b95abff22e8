/*
 * Shows one battle pass step and claims its rewards. SetList has to run first, because it stores
 * the step number that the claims, IsReached and IsLast depend on. A tap goes through Claim to the
 * server, and the answer comes back through OnClaimed, which plays the reward and stamps the lane.
 * Progress is read from the shared BattlePass.step at each call, but the lanes change their looks
 * only when SetActiveItem or CheckItem is called.
 */
using System.Collections;

namespace Matchkeep;

/// <summary>One step of the battle pass: its two rewards and, on the current step, the offer to pass it for gems.</summary>
public sealed partial class BattlePassList : Component
{
    const float BarSeconds = 0.7f;

    int myId;
    int unlockGem;

    public int GetId() => myId;

    public static Picture? LoadSprite(RewardType type, int param) => RewardPictures.Small(type, param);

    /// <summary>
    /// A type without a case keeps the scale that the picture already has.
    /// </summary>
    public static void SetImgSize(RewardType type, Image picture) =>
        picture.Scaled(
            type switch
            {
                RewardType.Gem or RewardType.SkinBoxTicket or RewardType.LuckyshotTicket => 0.8f,
                RewardType.Gold => 1.3f,
                RewardType.Box => 1.2f,
                _ => picture.LocalScale.X,
            }
        );

    public static void GetItem(RewardType type, float x, float y)
    {
        if (type is RewardType.Gem or RewardType.Gold)
            Payout.Fly(type, x, y);
        else if (type == RewardType.Box)
            MainUIManager.Instance!.OpenRewardOpen();
        else
        {
            // The comparison relies on the order of RewardType: a value placed after SkinBoxTicket
            // opens a ticket card, one placed before it shows nothing.
            if (type >= RewardType.SkinBoxTicket)
                MainUIManager.Instance!.OpenRewardNoChestOpen(type);
            // A ticket card is drawn from its type alone, so the waiting grants can go. The Box
            // branch must leave them, because OpenRewardOpen shows the overlay only while the list
            // has entries.
            Reward.list.Clear();
        }
    }

    public void SetList(BattlePassInfo info)
    {
        (myId, unlockGem) = (info.step, info.gemUnlock);
        Node.Name = $"Step{myId}";

        // The number stands on the line above the row: it is the step that has to be finished to get here.
        battleNumObj.SetActive(myId != 1);
        battleNumber.Text = $"{myId - 1}";
        gemNumtxt.Text = $"x{unlockGem}";
        freeItem.Show(info.giftType, info.giftParam, info.giftNum);
        battlePassItem.Show(info.vipGiftType, info.vipGiftParam, info.vipGiftNum);

        // Has to come before CheckItem: it makes both lanes of a reached step claimable, which
        // would undo the dimmed, untappable state of a claimed one.
        SetActiveItem(IsReached);
        if (IsReached && info.freeReward)
            CheckItem(BattlePassLane.Free);
        if (IsReached && info.passReward)
            CheckItem(BattlePassLane.Pass);
        if (myId == BattlePass.step && !IsLast)
            AnimationUnlockBarStart();
    }

    public void SetActiveItem(bool reached)
    {
        freeItem.SetReached(reached);
        battlePassItem.SetReached(reached);
        track.Visible = reached;
        battleNumObj.Picture = Kit.DiscPicture(reached ? Hue.Gold : Hue.Indigo);
    }

    public void CheckItem(BattlePassLane lane) => LaneOf(lane).MarkClaimed();

    public void AnimationUnlockBarStart()
    {
        unlockBar.SetActive(true);
        StartRoutine(AnimationMoveBar());
    }

    public void HideUnlockBar() => unlockBar.SetActive(false);

    /// <summary>
    /// Each pass adds the elapsed share to the fill already there, so the bars speed up. With
    /// frames of 0.07 s the fill goes 0, 0.1, 0.3, 0.6, 1 and is full at 0.28 s; Math.Min holds it
    /// there until the loop ends and the gem button grows.
    /// </summary>
    public IEnumerator AnimationMoveBar()
    {
        (leftBar.Fill, rightBar.Fill, gemButton.LocalScale) = (0, 0, Vector3.Zero);
        for (var time = 0f; time <= BarSeconds; time += Time.Delta)
        {
            leftBar.Fill = rightBar.Fill = Math.Min(1, rightBar.Fill + time / BarSeconds);
            yield return null;
        }
        gemButton.ScaleTo(1, 0.2f);
    }

    public void OnFreeItem() => Claim(BattlePassLane.Free, OnFreeItemRes);

    public void OnBattlePassItem() => Claim(BattlePassLane.Pass, OnBattlePassItemRes);

    public void OnFreeItemRes(int err, string? data) => OnClaimed(BattlePassLane.Free, err);

    public void OnBattlePassItemRes(int err, string? data) => OnClaimed(BattlePassLane.Pass, err);

    public void OnUnlockGem()
    {
        if (!IsLast)
            page.OnGemUnlockRelease(unlockGem);
    }

    // Hiding the page ends the routine, which must not leave the gem button out of sight for good.
    protected override void OnHidden() => (leftBar.Fill, rightBar.Fill, gemButton.LocalScale) = (1, 1, Vector3.One);

    bool IsReached => BattlePass.step >= myId;

    /// <summary>
    /// Steps count from 1, so with 30 steps the row of step 30 is the last and has no next step to
    /// sell.
    /// </summary>
    bool IsLast => myId >= BattlePass.list.Count;

    PassLane LaneOf(BattlePassLane lane) => lane == BattlePassLane.Free ? freeItem : battlePassItem;

    void Claim(BattlePassLane lane, HttpResponseCallback callback)
    {
        if (IsReached)
            QM.Http.BattlePass.GetReward(myId, lane, callback);
    }

    /// <summary>
    /// On an error the lane stays claimable and can be tapped again. The reward played is the one
    /// that Show stored in the lane, as the answer's data is not read.
    /// </summary>
    void OnClaimed(BattlePassLane lane, int err)
    {
        if (err > 0)
            return;

        var from = LaneOf(lane).Picture.Position;
        GetItem(LaneOf(lane).Type, from.X, from.Y);
        CheckItem(lane);
    }
}
