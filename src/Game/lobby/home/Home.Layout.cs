/*
 * Builds the home page in its constructor, from the profile and battle pass at the top down to the
 * chest slots. The buttons are created first and then mounted in one tree, while As and out
 * arguments hand the pieces that change later to readonly fields. The changing values come
 * afterwards: OnShown writes them when the page appears, and OnFrame keeps the glints and
 * countdowns going.
 */
namespace Matchkeep;

public sealed partial class Home
{
    readonly Image myProfile;
    readonly Label nickname;
    readonly Label trophies;
    readonly PassButton battlePass;
    readonly SideButton missions;
    readonly SideButton gifts;
    readonly SideButton mail;
    readonly SideButton freeChest;
    readonly SideButton btn_free;
    readonly SideButton btn_ad;
    readonly SideButton chapters;
    readonly Image dailyGaugeImg;
    readonly ChapterCard chapterCard;
    /// <summary>
    /// Holds what the chapter costs to play, not the stamina the player has; SetChapterInfo writes
    /// it with a minus sign.
    /// </summary>
    readonly Label chapterStamina;
    readonly ModeButton tower;
    /// <summary>
    /// Built with shines: true, so its Shine is not null and can serve as the glint overlay that
    /// StepShine drives; the tower has none.
    /// </summary>
    readonly ModeButton pvp;

    public Home()
    {
        var profile = Kit.Button(
            "Profile",
            Hue.Indigo,
            OnProfileRelease,
            Kit.Picture(108, 108).As(out myProfile),
            Kit.Column(
                    0,
                    Kit.Label().Verbatim().Aligned(TextAlign.Left).FillWidth().As(out nickname),
                    Kit.Amount("trophy", out trophies, 32).At(Anchor.Left)
                )
                .FillWidth()
        );

        battlePass = new(OnBattlePassRelease);

        missions = new("Missions", "icon/missions", "HOME_MISSIONS", OnDaliyMissionRelease);
        // The gauge hangs on the button's plate, and SetDailyMissionBanner fills it with the share
        // of mission points reached.
        missions.Plate.AddChild(Kit.Gauge(Hue.Gold, out dailyGaugeImg).Tall(30).At(Anchor.Bottom, 0, -6));

        gifts = new("Gifts", "icon/gift", "HOME_GIFTS", OnGiftRelease);

        mail = new("Mail", "icon/mail", "HOME_MAIL", OnMailRelease);

        freeChest = new("FreeChest", "chest/closed_1", "FREE_CHEST", OnFreeChestRelease);

        // This button and the next share one place in turn: SetRewardBtnLabel shows the first
        // while a free reward is available and the second otherwise. Both lead to the same
        // handler.
        btn_free = new("FreeReward", "UI_NEW/icon/icon_pile_coin_01", "HOME_BONUS", OnFreeRewardRelease);
        btn_ad = new("FreeReward", "icon/ad", "HOME_BONUS", OnFreeRewardRelease);

        // Opens the same chapter list as a tap on the chapter card, and also carries the badge for
        // chapter rewards not yet claimed.
        chapters = new("Chapters", "icon/flag", "CHAPTERS", OnChapterListRelease);
        var play = Kit.Button(
            "Play",
            Hue.Gold,
            OnPlayChapter,
            Kit.Column(-4, Kit.Text("Main_Lang", "PLAY", TextSize.Huge), Kit.Amount("stamina", out chapterStamina, 42))
        );

        // Two things here depend on more than layout. ModeButton turns its name into a text key,
        // so "PvP" looks up MODE_PVP and renaming the button would change its caption. The chest
        // row is made from the slots in chestList, so these must exist by the time the tree is
        // built.
        Mount(
            Kit.Column(
                    34,
                    Kit.Row(20, profile.Sized(450, 148).Padded(18, 8, 20, 20), battlePass).FillWidth(),
                    Kit.Stack(
                            Kit.Column(22, missions, gifts, mail).At(Anchor.TopLeft, -8, 14),
                            Kit.Column(22, freeChest, btn_free, btn_ad, chapters).At(Anchor.TopRight, -8, 14),
                            new ChapterCard(OnChapterListRelease).As(out chapterCard),
                            play.Sized(500, 196)
                                .At(Anchor.Bottom)
                                .Holding(ShineOverlay.Over(out animatorPlayBtn))
                                .With(new Bob(swell: 0.006f))
                        )
                        .FillWidth()
                        .Tall(790),
                    Kit.Row(
                            24,
                            new ModeButton("Tower", Hue.Blue, "tower", "key", OnEnterInfinity).As(out tower),
                            new ModeButton("PvP", Hue.Red, "swords", "ticket", OnEnterPVP, shines: true).As(out pvp)
                        )
                        .FillWidth(),
                    Kit.Row(24, chestList.Select(slot => slot.Node)).Named("ChestSlots")
                )
                .FillParent()
                .Padded(24, 10, 24, 24)
        );
        trophies.Tinted(Palette.Gold);
        (bpAnimatorObj, animatorPlayBtn2) = (battlePass.bpAnimatorObj, pvp.Shine!);
    }
}
