/*
 * Shows today's points and missions from DailyMission, which holds the real values. OnShown draws
 * everything at once; after a claim, ResetMissionPoint only raises a flag, and OnFrame then counts
 * the gauge up. The chest asks the server for its reward, and the reply reveals it and redraws the
 * gauge and chest.
 */
namespace Matchkeep;

/// <summary>The popup of today's missions, with the gauge of their points and the chest that it opens.</summary>
public sealed partial class DaliyMission : LobbyPopup
{
    readonly Countdown resetClock = new();
    /// <summary>
    /// The points the gauge shows now, which can lag behind DailyMission.point while it counts up.
    /// </summary>
    int myGaugeNum;
    bool gaugeAniB;

    static bool CanOpenChest =>
        !DailyMission.pointRewardGained && DailyMission.point >= DailyMission.pointRewardNeedValue;

    /// <summary>
    /// Jumps straight to the current points and stops any counting, so OnFrame cannot overwrite the
    /// completed text.
    /// </summary>
    public void SetPointMission()
    {
        (myGaugeNum, gaugeAniB) = (DailyMission.point, false);
        DrawChest();
        if (DailyMission.pointRewardGained)
            (pointGaugeImg.Fill, pointGaugeTxt.Text) = (0, qxJsonTable.getLocalData(Texts, "ACQUISITION_COMPLETED"));
        else
            ResetGaugeNumber(myGaugeNum);
    }

    public void DrawMissionList()
    {
        ClearList();
        foreach (var mission in DailyMission.list)
        {
            var row = new MissionList(this);
            listView.AddChild(row.Node);
            row.SetInfo(mission.id);
        }
        allDone.SetActive(DailyMission.list.Count == 0);
    }

    public void ResetMissionList() => DrawMissionList();

    public void ClearList()
    {
        // Animations inside the rows are stopped first, so none goes on with a destroyed row.
        Tweens.KillWithin(listView);
        listView.DestroyChildren();
    }

    /// <summary>After a claim: lets the gauge count up to the new total.</summary>
    public void ResetMissionPoint()
    {
        Hub.home.SetDailyMissionBanner();
        if (DailyMission.pointRewardGained)
            SetPointMission();
        else
        {
            // myGaugeNum keeps its old value, which is where the counting starts.
            gaugeAniB = true;
            DrawChest();
        }
    }

    /// <summary>
    /// Going from 20 to 23 points, three frames show 21, 22 and 23, and the last one clears the
    /// flag. The cap must come before the flag is checked.
    /// </summary>
    public void ResetGaugeNumber(int num)
    {
        myGaugeNum = Math.Min(num, DailyMission.point);
        gaugeAniB &= myGaugeNum < DailyMission.point;
        MainUIManager.SetGauge(pointGaugeTxt, pointGaugeImg, myGaugeNum, DailyMission.pointRewardNeedValue);
    }

    /// <summary>A point hops from a place on the screen into the gauge.</summary>
    public void AnimationGetP(float x, float y)
    {
        var point = Hub.effectPanel.AddChild(PointIcon(72).Floating());
        point.Position = new(x, y, 0);
        // The first hop lands up to 50 units to either side, at the same height.
        var landing = new Vector3(x + Rng.InsideUnitCircle.X * Rng.Range(-50, 50), y, 0);
        new Timeline(point)
            .Add(point.JumpTo(landing, Rng.Range(50f, 100f), Rng.Range(0.25f, 0.5f)))
            .Wait(0.25f)
            .Add(point.MoveTo(pToObj.Position.XY.XY0, 0.5f).Eased(Ease.InCubic))
            .Call(PlayGetItemEffect)
            .Then(point.Destroy);
    }

    public void PlayGetItemEffect() => Hub.PlayGetItemEffect(pToObj);

    public void OnGetPointReward()
    {
        if (CanOpenChest)
            QM.Http.DailyMission.GetDailyMissionPointReward(OnGetPointRewardRes);
    }

    public void OnGetPointRewardRes(int err, string? data)
    {
        if (Hub.CheckError(err))
            return;

        // Nothing here sets pointRewardGained, so the chest is drawn as taken only if DailyMission
        // already has it set.
        Payout.Reveal(DailyMission.pointRewardBoxId);
        ResetMissionPoint();
    }

    protected override void OnShown()
    {
        SetPointMission();
        DrawMissionList();
    }

    protected override void OnFrame()
    {
        if (gaugeAniB)
            ResetGaugeNumber(myGaugeNum + 1);
        resetClock.Show(remainTimeTxt, DailyMission.remainTime, captioned: true);
    }

    void DrawChest()
    {
        pointChest.Picture = RewardPictures.Small(RewardType.Box, DailyMission.pointRewardBoxId);
        pointChest.Interactable = CanOpenChest;
        // False only while the chest is unclaimed and still short of points.
        pointChest.ShowsState = CanOpenChest || DailyMission.pointRewardGained;
        chestRays.SetActive(CanOpenChest);
        chestTaken.SetActive(DailyMission.pointRewardGained);
        pointToolTip.SetActive(CanOpenChest);
    }
}
