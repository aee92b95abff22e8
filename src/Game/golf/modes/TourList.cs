/*
 * Fills a venue card with one tour's records, reward count and stamina price, and starts that
 * tour. SetInfo stores the tour that both buttons act on later, so it has to run before a click
 * means anything. OnPlayRelease then chooses between the tutorial step, the stamina popup and a
 * direct start. The tutorial path waits for its answer in OnTutorialStep, and both starting paths
 * end in Begin.
 */
namespace Matchkeep;

/// <summary>One tour, with the player's records on it, and its start.</summary>
public sealed class TourList : VenueCard
{
    public const string LastTourKey = "LastTour";

    /// <summary>The tutorial step at which the first tour is played.</summary>
    const int TutorialTourStep = 2;
    const float LeavingDelay = 0.3f;

    readonly Label txtBestHole;
    readonly Label txtBestBall;
    readonly Label txtRewardCount = Kit.Label().Named("RewardCount");
    readonly Label txtStamina;

    /// <summary>
    /// Begins as a blank tour so that the handlers never meet null; they read the field at the
    /// click, not when the buttons are built.
    /// </summary>
    TourInfo tourInfo = new();

    public TourList() =>
        MountCard(
            badge: null,
            Figures(
                GolfArt.Figure("BestHole", "golf_hole", Caption("Main_Lang", "TOUR_BEST_HOLE"), out txtBestHole),
                GolfArt.Figure("BestBall", "golf_ball", Caption("Main_Lang", "TOUR_BEST_BALL"), out txtBestBall)
            ),
            Figures(
                ModeLayout.StartButton("Play", OnPlayRelease, "PLAY", "stamina", out txtStamina).FillWidth(),
                Kit.Button(
                        "Rewards",
                        Hue.Purple,
                        OnOpenAddRewardPopup,
                        Kit.Column(-10, Kit.Picture("chest/closed_3").Sized(112), txtRewardCount)
                    )
                    .Sized(190, 180)
            )
        );

    public void SetInfo(TourInfo info)
    {
        tourInfo = info;
        tourName.Text = qxJsonTable.formatLocalData("Main_Lang", "TOUR_NUM", info.chapter);
        cityName.Text = info.name;
        txtBestHole.Text = $"{info.bestHole} / {info.hole}";
        txtBestBall.Text = $"{info.bestBall}";
        txtRewardCount.Text = $"{info.rewardChestCount} / {info.AddRewardTotalCount}";
        txtStamina.Text = $"X {info.stamina}";
        ShowLand(info.chapter);
        // A locked tour names the one before it: the card of chapter 5 asks for tour 4.
        if (info.isUnlocked)
            ShowOpen(info.power, info.accuracy);
        else
            ShowLocked(qxJsonTable.formatLocalData("Ingame_Lang", "TOUR_CLEAR", info.chapter - 1));
    }

    public void OnOpenAddRewardPopup() => Hub.OpenPopupTourRewardPopup(tourInfo);

    public void OnPlayRelease()
    {
        Hub.OnPlayButtonClick();
        // Stored ahead of the checks below, so a click that ends in the stamina popup still makes
        // this the tour the list opens at.
        Tour.currentTour = tourInfo;
        Preferences.SetInt(LastTourKey, tourInfo.chapter);

        // Tested before stamina, so at step 2 the stamina popup cannot come up here.
        if (Account.tutorial_step == TutorialTourStep)
            QM.Http.Account.IncreaseTutorialStep(OnTutorialStep);
        else if (Account.Stamina < tourInfo.stamina)
            Hub.OpenPopupStaminaPopup();
        else
            Begin(showsLoading: true);
    }

    void OnTutorialStep(int err, string? data)
    {
        // On an error the local step stays at 2, and the next click on Play asks again.
        if (err > 0)
            return;

        Account.tutorial_step = TutorialTourStep + 1;
        Begin(showsLoading: false);
    }

    void Begin(bool showsLoading) =>
        QM.Http.Tour.BeginGame(
            tourInfo.chapter,
            ModeEntry.OrError(() =>
            {
                if (showsLoading)
                    Hub.ShowLoading();
                Hub.TopUIFirstSetting();
                qxUtil.DelayCallback(LeavingDelay, () => Loading.Open(GolfGame.Tour));
            })
        );
}
