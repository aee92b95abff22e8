/*
 * Draws one row of the advertisement rewards and handles its button. The owning popup passes
 * SetInfo the offer and whether it has been taken, possibly every frame, and the row redraws only
 * when something differs. A tap plays an advertisement, claims a reward and shows the grant, then
 * has the owner refresh the whole list, since the claim may concern another row.
 */
namespace Matchkeep;

/// <summary>One of the day's rewards for an advertisement: taken, on offer, or still to come.</summary>
public sealed class FreeRewardList : Component
{
    readonly FreeRewardPopup owner;
    readonly Image picture;
    readonly Label numTxt;
    readonly Button getItButton;
    readonly Image takenMark;
    (RewardType, int, int, bool, bool)? shown;

    public FreeRewardList(FreeRewardPopup owner, int place)
    {
        this.owner = owner;
        Mount(
            Kit.Panel(
                    Kit.Row(
                            24,
                            Kit.Disc(Hue.Blue, 76, Kit.Label($"{place}").Offset(0, 2)),
                            Kit.Picture(140, 140).As(out picture),
                            Kit.Label("", TextSize.Large).FillWidth().Aligned(TextAlign.Left).As(out numTxt),
                            Kit.Stack(
                                    Kit.AdButton("Watch", OnRelease, Kit.Text(FreeRewardPopup.Texts, "WATCH"))
                                        .FillParent()
                                        .As(out getItButton),
                                    Kit.ClaimedMark().As(out takenMark)
                                )
                                .Sized(300, 112)
                        )
                        .FillParent()
                )
                .Named($"AdReward{place}")
                .Padded(24, 10)
                .FillWidth()
        );
    }

    public void SetInfo(AdRewardInfo offer, bool taken)
    {
        // Holds each value that the drawing below depends on. A new one must be added here too, or
        // a change in it alone would not be drawn. The first call draws in any case, as shown is
        // still null.
        var drawn = (offer.type, offer.num, offer.param, offer.available, taken);
        if (drawn == shown)
            return;
        shown = drawn;
        picture.Picture = RewardPictures.Small(offer.type, offer.param);
        numTxt.Text = $"x {offer.num}";
        picture.Alpha = numTxt.Alpha = taken ? 0.5f : 1;
        getItButton.Interactable = offer.available;
        // The button and the mark share one place, so exactly one is visible. A reward still to
        // come keeps its button, but disabled.
        getItButton.SetActive(!taken);
        takenMark.SetActive(taken);
    }

    public void OnRelease() => RewardedAd.Show(() => QM.Http.AdReward.GetAdReward(onReleaseRes));

    public void onReleaseRes(int err, string? data)
    {
        // A failed claim leaves the row as it was, with no animation and no refresh.
        if (err > 0)
            return;

        // The server chooses the reward, and after midnight that is the new day's first rather than this row's.
        if (Reward.chestId == ChestKind.None && Reward.list is [var currency])
            FreeRewardPopup.GetAnimation(currency.type, getItButton);
        else
            MainUIManager.Instance!.OpenRewardOpen();
        owner.SetInfo();
    }
}
