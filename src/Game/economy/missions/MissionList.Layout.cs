/*
 * Builds the row of one daily mission: an emblem over its level, the title and explanation over a
 * progress gauge, and the points over a claim button. The constructor leaves pictures and texts
 * empty, and the popup calls SetInfo on each row after adding it to the list. EmblemOf maps a
 * mission type to the picture that stands for it.
 */
namespace Matchkeep;

public sealed partial class MissionList
{
    /// <summary>
    /// The popup that made the row, kept so that the row can reach it after construction.
    /// </summary>
    readonly DaliyMission missionPopup;
    readonly Image emblem;
    readonly Label levelTxt;
    readonly Label titleTxt;
    readonly Label explainTxt;
    readonly Label gaugeTxt;
    readonly Image gaugeImg;
    /// <summary>
    /// Made by the popup's PointIcon, so the star here matches the one on the gauge and the ones
    /// that hop into it.
    /// </summary>
    readonly Image pObj;
    readonly Label pointTxt;
    /// <summary>
    /// Holds just the amount, because the plus sign is a separate label in front of it.
    /// </summary>
    readonly Label rewardTxt;
    /// <summary>
    /// The coin and gem icons are both built into the button, and the constructor hides neither, so
    /// the one that does not fit the reward has to be switched off when the row is filled.
    /// </summary>
    readonly Image imgRewardTypeCoin;
    readonly Image imgRewardTypeGem;
    /// <summary>
    /// Shares one stack with the claimed mark, so both occupy the same 210 by 104 space and the row
    /// keeps its size whichever is visible.
    /// </summary>
    readonly Button rewardButton;
    readonly Image checkImg;

    /// <summary>
    /// The readonly controls can be assigned through out arguments only while the constructor runs,
    /// so the whole tree is built here in one expression.
    /// </summary>
    public MissionList(DaliyMission missionPopup)
    {
        this.missionPopup = missionPopup;
        Mount(
            Kit.Panel(
                    Kit.Row(
                            18,
                            Kit.Well(
                                    Kit.Picture(108, 108).Offset(0, 8).As(out emblem),
                                    Kit.Label("", TextSize.Small)
                                        .Named("Level")
                                        .At(Anchor.Bottom, 0, 2)
                                        .As(out levelTxt)
                                )
                                .Padded(0)
                                .Sized(136, 150),
                            Kit.Column(
                                    6,
                                    Kit.Label()
                                        .FillWidth()
                                        .Aligned(TextAlign.Left)
                                        .Tinted(Palette.Gold)
                                        .As(out titleTxt),
                                    Kit.Label("", TextSize.Small)
                                        .FillWidth()
                                        .Wrapping()
                                        .Aligned(TextAlign.Left)
                                        .As(out explainTxt),
                                    Kit.Gauge(Hue.Blue, out gaugeImg, out gaugeTxt).Named("Progress")
                                )
                                .FillWidth(),
                            Kit.Column(
                                4,
                                Kit.Row(6, DaliyMission.PointIcon(44).As(out pObj), Kit.Label("", 32).As(out pointTxt)),
                                Kit.Stack(
                                        Kit.Button(
                                                "Claim",
                                                Hue.Gold,
                                                OnGetRewardRelease,
                                                Kit.Icon("gold", 54).As(out imgRewardTypeCoin),
                                                Kit.Icon("gem", 54).As(out imgRewardTypeGem),
                                                // Without the sign, the button reads as a price.
                                                Kit.Row(0, Kit.Label("+"), Kit.Label().As(out rewardTxt))
                                            )
                                            .FillParent()
                                            .Padded(14, 8, 14, 20)
                                            .As(out rewardButton),
                                        Kit.ClaimedMark().As(out checkImg)
                                    )
                                    .Sized(210, 104)
                            )
                        )
                        .FillParent()
                )
                .Padded(20)
                .FillWidth()
        );
    }

    /// <summary>
    /// Each upgrade type shows its hero, so UpgradeArcher loads "hero/archer", while the play and
    /// ad types load an icon. A type without its own case falls back to the general missions icon,
    /// so a new type still gets an emblem path before a case is added for it.
    /// </summary>
    static Picture? EmblemOf(DailyMissionType type) =>
        Picture.Load(
            type switch
            {
                DailyMissionType.PlayChapter => "icon/flag",
                DailyMissionType.PlayInfinity => "icon/tower",
                DailyMissionType.PlayPVP => "icon/swords",
                DailyMissionType.WatchAd => "icon/ad",
                DailyMissionType.UpgradeWarrior => "hero/warrior",
                DailyMissionType.UpgradeMagician => "hero/magician",
                DailyMissionType.UpgradeArcher => "hero/archer",
                DailyMissionType.UpgradeGunner => "hero/gunner",
                DailyMissionType.UpgradeThief => "hero/thief",
                _ => "icon/missions",
            }
        );
}
