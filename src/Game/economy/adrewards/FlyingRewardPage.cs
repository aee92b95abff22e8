/*
 * Shows one bubble at a time, picked at random from the available offers, and sends it slowly
 * across the screen. A tap plays an advertisement and then asks the server for that bubble's
 * reward; on success the page hides and the reveal opens. Init and OnHidden both call Stop, so no
 * old tween or bubble is carried into the next flight.
 */
namespace Matchkeep;

/// <summary>A bubble that drifts across the lobby and holds a reward for an advertisement.</summary>
public sealed class FlyingRewardPage : Component
{
    const string TweenId = "FlyingReward1";
    const float CrossingSeconds = 60;

    /// <summary>The bubble of each row of the server's table: gems, gold and a chest.</summary>
    readonly Button[] flyingReward;

    public FlyingRewardPage()
    {
        flyingReward = [Bubble(1), Bubble(2), Bubble(3)];
        Mount(Kit.Stack(flyingReward).FillParent().Hidden());
    }

    public void Init()
    {
        Stop();
        // Ids count from 1 and pick the bubble at id - 1, so a row with an id above 3 has no
        // bubble and is left out.
        var offers = AdReward.flyingRewardTable.FindAll(row => row.available && row.id <= flyingReward.Length);
        if (offers.Count == 0)
            return;

        var offer = qxUtil.RandomSlice(offers);
        var curReward = flyingReward[offer.id - 1];
        curReward.SetActive(true);
        curReward.GetBelow<RewardTile>()!.Show(offer);

        // Starts 0.9 of a screen width to one side and crosses twice that: at a width of 1000,
        // from 900 to -900 or the reverse.
        var x = (Rng.Range(0, 2) == 1 ? 1 : -1) * 0.9f * Screen.Width;
        curReward.Offset(x, Rng.Range(-0.3f, 0.3f) * Screen.Height);
        curReward.MoveLocalBy(new(-2 * x, 0, 0), CrossingSeconds).Named(TweenId);
        // Bobs by 50 and back every two seconds, under the same id as the crossing so that Stop
        // ends both.
        new Timeline(curReward)
            .Add(curReward.MoveLocalBy(new(0, 50, 0), 1).Eased(Ease.InOutSine))
            .Add(curReward.MoveLocalBy(new(0, -50, 0), 1).Eased(Ease.InOutSine))
            .Repeat()
            .Named(TweenId);
    }

    public void OnClickFlyingReward(int itemId) =>
        RewardedAd.Show(() => QM.Http.AdReward.GetFlyingReward(itemId, onReleaseRes));

    public void onReleaseRes(int err, string? data)
    {
        if (err > 0)
            return;

        Node.SetActive(false);
        MainUIManager.Instance!.OpenRewardOpen();
    }

    protected override void OnHidden() => Stop();

    void Stop()
    {
        Tweens.Kill(TweenId);
        foreach (var bubble in flyingReward)
            bubble.SetActive(false);
    }

    Button Bubble(int id) =>
        Kit.Clickable(
                "Bubble",
                () => OnClickFlyingReward(id),
                Kit.Picture("ui/bubble").Floating(),
                new RewardTile(120),
                Kit.Icon("ad", 64).At(Anchor.TopRight, -6, -6)
            )
            .Sized(180)
            .Hidden();
}
