/*
 * Builds the home page's battle pass button and fits its face to the static BattlePass state. The
 * constructor lays out the tree once, with the progress gauge and the season's opening time in the
 * same column. Refresh then reads BattlePass and either hands over to ShowProgress during a season
 * or writes the time at which the next one begins. The button starts disabled with its gauge
 * hidden, so it can't be clicked until a Refresh has found an active season. Pulse and SetAlarm
 * touch just the icon and the badge and need no Refresh.
 */
namespace Matchkeep;

/// <summary>The battle pass on the home page: the step reached and the way to the next, or the wait for a new season.</summary>
public sealed class PassButton : Component
{
    /// <summary>Where the home page shows its glint.</summary>
    public readonly Image bpAnimatorObj;

    readonly Button btn_battlepass;
    readonly Image battleMoveIcon;
    readonly Widget battlePassGauge;
    readonly Image battleGauge;
    readonly Label battleGaugeTxt;
    readonly Label battleNumTxt;
    /// <summary>
    /// Shares one disc with battleNumTxt, so ShowProgress blanks the number when it shows this.
    /// </summary>
    readonly Image battleNumberCheck;
    readonly Label openTimeTxt;
    readonly Image battlePassAlarmImg;
    readonly Label battlePassAlarmTxt;

    public PassButton(Action? onClick) =>
        Mount(
            Kit.Button(
                    "BattlePass",
                    Hue.Purple,
                    onClick,
                    Kit.Icon("pass", 108).As(out battleMoveIcon),
                    Kit.Column(
                            0,
                            Kit.Text("Main_Lang", "HOME_BATTLE_PASS", 38).Aligned(TextAlign.Left).FillWidth(),
                            Kit.Stack(
                                    Kit.Gauge(Hue.Gold, out battleGauge, out battleGaugeTxt).Margined(0, 0, 30, 0),
                                    Kit.Disc(
                                            Hue.Blue,
                                            62,
                                            Kit.Label("", 32).Named("Step").As(out battleNumTxt),
                                            Kit.Icon("check", 42).As(out battleNumberCheck)
                                        )
                                        .At(Anchor.Right)
                                )
                                .FillWidth()
                                .Hidden()
                                .As(out battlePassGauge),
                            Kit.Label("", TextSize.Small).Tinted(Palette.Gold).At(Anchor.Left).As(out openTimeTxt)
                        )
                        .FillWidth()
                )
                .FillWidth()
                .Tall(148)
                .Holding(
                    ShineOverlay.Over(out bpAnimatorObj),
                    Kit.Badge(out battlePassAlarmTxt).As(out battlePassAlarmImg)
                )
                .Configured(button => button.Interactable = false)
                .As(out btn_battlepass)
        );

    /// <summary>
    /// One round lasts 1.2 seconds: 0.5 to grow to 1.05, 0.2 to shrink back to 1 and 0.5 at rest.
    /// </summary>
    public void Pulse() =>
        new Timeline(this)
            .Add(battleMoveIcon.ScaleTo(1.05f, 0.5f))
            .Add(battleMoveIcon.ScaleTo(1, 0.2f))
            .Wait(0.5f)
            .Repeat();

    public void SetAlarm(int num) => MainBottomButton.SetAlarm(battlePassAlarmImg, battlePassAlarmTxt, num);

    public void Refresh()
    {
        openTimeTxt.SetActive(!BattlePass.isSeasonActive);
        if (BattlePass.isSeasonActive)
            ShowProgress();
        else
            SetBattlePassOpenTime();
    }

    void SetBattlePassOpenTime() =>
        openTimeTxt.Text = Countdown.Captioned(qxJsonTable.getLocalTimeFormat(BattlePass.seasonBeginTime));

    void ShowProgress()
    {
        // Reaching the count is enough: with 30 entries, step 29 still shows its number and step
        // 30 shows the check. An empty list counts as complete at step 0.
        var isComplete = BattlePass.step >= BattlePass.list.Count;
        btn_battlepass.Interactable = true;
        battlePassGauge.SetActive(true);
        battleNumberCheck.SetActive(isComplete);
        battleNumTxt.Text = isComplete ? "" : $"{BattlePass.step}";
        // A finished pass has no next step to measure, so the gauge is filled by hand. Otherwise
        // 30 of 120 points reads "30/120" and fills 0.25.
        if (isComplete)
            (battleGaugeTxt.Text, battleGauge.Fill) = (qxJsonTable.getLocalData("Common_Lang", "COMPLETE"), 1);
        else
            MainUIManager.SetGauge(battleGaugeTxt, battleGauge, BattlePass.point, BattlePass.maxPoint);
    }
}
