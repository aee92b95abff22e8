/*
 * Keeps the battle pass page up to date: SetInfo writes the header and rebuilds the rows from
 * BattlePass.list, and OnFrame runs the season clock and any scroll under way. A scroll is only
 * requested by SetScroll and then carried out by ScrollAnimation, frame by frame. A gem purchase
 * goes from a row through OnGemUnlockRelease to the popup, and comes back through NextUnlock,
 * which alters the two rows concerned without a redraw.
 */
namespace Matchkeep;

/// <summary>The season's ladder of rewards: where the player stands, the time left, and one row for each step.</summary>
public sealed partial class BattlePassPage : Component
{
    readonly List<BattlePassList> myList = [];
    readonly Countdown seasonClock = new();
    bool scrollB;

    /// <summary>One less than the index of the row that the scroll aims at.</summary>
    int scrollNumber;

    public void SetInfo(int step)
    {
        SetHeader(step);
        DrawList();
    }

    public void SetBattleGauge() =>
        MainUIManager.SetGauge(gaugeTxt, ImgGaugeBar, BattlePass.point, BattlePass.maxPoint);

    public void DrawList()
    {
        // Without this a second SetInfo would add the steps again below the old rows.
        ClearList();
        foreach (var step in BattlePass.list)
        {
            var row = new BattlePassList(this);
            listView.AddChild(row.Node);
            row.SetList(step);
            myList.Add(row);
        }
    }

    public void ClearList()
    {
        myList.ForEach(row => row.Node.Destroy());
        myList.Clear();
    }

    /// <summary>Moves on to the row of a step that has just been bought.</summary>
    public void NextUnlock(int index)
    {
        // The index counts from 0 and must lie within the list. For the first row there is no row
        // before it, and ElementAtOrDefault(-1) gives null instead of throwing.
        myList.ElementAtOrDefault(index - 1)?.HideUnlockBar();
        myList[index].SetActiveItem(true);
        if (index + 1 < myList.Count)
            myList[index].AnimationUnlockBarStart();
        SetHeader(myList[index].GetId());
        SetScroll(index);
    }

    public void SetScroll(int index) => (scrollNumber, scrollB) = (index - 1, true);

    public void ScrollAnimation()
    {
        // The value runs from 1 at the first row downwards: with 30 rows, index 5 gives 1 - 5/30 =
        // 0.83. Math.Max avoids a division by zero on an empty list.
        var target = 1 - (scrollNumber + 1f) / Math.Max(1, myList.Count);
        scrollBar.Value = float.Lerp(scrollBar.Value, target, 0.5f);
        // The distance halves each frame, so even a distance of 1 is closed within 14 frames. A
        // drag by the player ends the scroll.
        scrollB = !scrollBar.IsDragged && Math.Abs(scrollBar.Value - target) > 1e-4f;
    }

    public void SetRemainTime()
    {
        if (!seasonClock.Ticks(BattlePass.seasonEndTime, out var left))
            return;

        // The largest unit is tried first: 26 hours left reads as 1 day and 2 hours. Zero or
        // negative time falls through to the last case.
        remainTxt.Text = left switch
        {
            { Days: > 0 } => qxJsonTable.formatLocalData("BattlePass_Lang", "CHAMP_DAY_TIME", left.Days, left.Hours),
            { Hours: > 0 } => qxJsonTable.formatLocalData("Main_Lang", "TIMER_H_M", left.Hours, left.Minutes),
            { Ticks: > 0 } => qxJsonTable.formatLocalData("Main_Lang", "TIMER_M_S", left.Minutes, left.Seconds),
            _ => qxJsonTable.getLocalData("BattlePass_Lang", "SEASON_OVER"),
        };
    }

    public void OnGemUnlockRelease(int price)
    {
        gemBuyPopup.Open();
        gemBuyPopup.SetGem(price);
    }

    protected override void OnCreated() => SetInfo(BattlePass.step);

    protected override void OnShown() => SetScroll(BattlePass.step - 1);

    protected override void OnHidden() => MainUIManager.Instance.OrNull()?.UpdateAlarm();

    protected override void OnFrame()
    {
        SetRemainTime();
        if (scrollB)
            ScrollAnimation();
    }

    void SetHeader(int step)
    {
        // Reaching the last step counts as complete, whatever points are left over.
        var complete = step >= BattlePass.list.Count;
        battleNumber.Text = complete ? "" : $"{step}";
        battleNumberCheck.SetActive(complete);
        if (complete)
            (ImgGaugeBar.Fill, gaugeTxt.Text) = (1, qxJsonTable.getLocalData("Common_Lang", "COMPLETE"));
        else
            SetBattleGauge();
    }
}
