/*
 * Builds the popup's window once, in the constructor, and keeps the widgets that SetInfo and
 * SetTime rewrite later. The free gold and its clock sit on top, the advertisement rows below
 * them, and the countdown to the next day's rewards at the bottom. Labels for changing values
 * start out empty, since SetInfo runs on creation and SetTime on each frame.
 */
namespace Matchkeep;

public sealed partial class FreeRewardPopup
{
    internal const string Texts = "Mission_Gift_Rank_Lang";
    const int AdRewardsPerDay = 4;

    readonly Button freeButton;
    readonly Image freeImage;
    readonly Label freeAmount;
    readonly Label timeTxt;
    readonly FreeRewardList[] rewardList;
    readonly Image remainTimer;
    readonly Label remainTxt;

    public FreeRewardPopup()
    {
        // The rows are made first because the window takes in their nodes. Places 1 to 4 match the
        // same indexes in AdReward.list, whose entry 0 is the free gold.
        rewardList = [.. Enumerable.Range(1, AdRewardsPerDay).Select(place => new FreeRewardList(this, place))];
        MountWindow(
            Kit.Title(Texts, "FREE_REWARDS"),
            Kit.Plate(
                    Hue.Purple,
                    Kit.Row(
                        70,
                        Kit.Showcase(Kit.Picture("UI_NEW/shop/shop_img_gold_2").Sized(240), 240, Palette.Gold),
                        Kit.Column(
                            10,
                            Kit.Button(
                                    "Free",
                                    Hue.Gold,
                                    OnFreeRelease,
                                    Kit.Icon("gold").As(out freeImage),
                                    Kit.Label("", TextSize.Large).As(out freeAmount)
                                )
                                .As(out freeButton),
                            Kit.Pill(Kit.Label().Named("FreeTime").As(out timeTxt)).Sized(300, 62)
                        )
                    )
                )
                .FillWidth(),
            Kit.Heading(Kit.Text(Texts, "AD_REWARDS")),
            Kit.Column(12, rewardList.Select(row => row.Node)).FillWidth().Margined(0, -10),
            Kit.Timer(out remainTxt).Margined(0, 0, 0, -12).As(out remainTimer)
        );
    }
}
