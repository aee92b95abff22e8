/*
 * Lays out seven day cells, six in a grid and the last on its own below them. OnCreated calls
 * SetInfo, which pairs the cells with Attendance.table and tells each one how it stands to
 * Attendance.day. The cell then turns its reward into texts, a picture and marks. Pressing the
 * button only plays a sound and changes nothing in Attendance.
 */
namespace Matchkeep;

/// <summary>A week's calendar of check-in rewards. No server fills it, so it has nothing to claim.</summary>
public sealed class AttendanceRewardPopup : LobbyPopup
{
    const int Days = 7;

    /// <summary>
    /// Only day 7 is built with isLast true, which gives it the purple plate, visible rays and a
    /// larger prize.
    /// </summary>
    readonly DayCell[] thumObjArr = [.. Enumerable.Range(1, Days).Select(day => new DayCell(isLast: day == Days))];
    readonly Button getBtn;

    public AttendanceRewardPopup() =>
        MountWindow(
            Kit.Title("Mission_Gift_Rank_Lang", "ATTENDANCE"),
            Kit.Column(16, Kit.Grid(3, 16, thumObjArr[..^1]), thumObjArr[^1]).FillWidth(),
            Kit.Button("Claim", Hue.Gold, OnGetRelease, "Mission_Gift_Rank_Lang", "CLAIM").As(out getBtn)
        );

    /// <summary>
    /// Any type other than gold and gem is drawn as a box, and only then does param count.
    /// </summary>
    public static Picture? GetSprite(RewardType type, int param) =>
        type switch
        {
            RewardType.Gold => RewardPictures.Small(type),
            RewardType.Gem => Picture.Load("UI_NEW/icon/icon_gem_01"),
            _ => RewardPictures.Small(RewardType.Box, param),
        };

    public void SetInfo()
    {
        // The index starts at 0, so with Attendance.day at 2 cells 0 and 1 are done and cell 2 is
        // today. Zip stops at the shorter side: surplus rewards are ignored, and cells without one
        // stay as built.
        foreach (var (index, (cell, reward)) in thumObjArr.Zip(Attendance.table).Index())
            cell.Show(reward, isToday: index == Attendance.day, isDone: index < Attendance.day);
        getBtn.Interactable = Attendance.isAttendance;
    }

    public static void OnGetRelease() => GameSoundController.Play("btn_normal");

    protected override void OnCreated() => SetInfo();

    sealed class DayCell : Image
    {
        readonly Label day;
        readonly Image today;
        readonly Image prize;
        readonly Label amount;
        readonly Image done;

        public DayCell(bool isLast)
            : base(Kit.PlatePicture(isLast ? Hue.Purple : Hue.Blue)) =>
            this.FillWidth()
                .Tall(290)
                .Holding(
                    Kit.Picture("ui/glow").Sized(240).Faded(0.5f).Floating(),
                    Kit.Rays(420, Color.White.WithAlpha(isLast ? 0.5f : 0)),
                    Kit.Label().At(Anchor.Top, 0, 16).As(out day),
                    Kit.Highlight(Palette.Gold).Named("Today").Hidden().As(out today),
                    Kit.Stack(new Image().As(out prize)).Floating().Offset(0, 6).Scaled(isLast ? 1.15f : 1),
                    Kit.Label().At(Anchor.Bottom, 0, 26).As(out amount),
                    Kit.ClaimedMark(80).At(Anchor.Right, 12, -36).As(out done)
                );

        public void Show(AttendanceReward reward, bool isToday, bool isDone)
        {
            day.Text = qxJsonTable.formatLocalData("Mission_Gift_Rank_Lang", "LOGIN_DAY", reward.day);
            amount.Text = $"x {reward.num}";
            prize.Picture = GetSprite(reward.type, reward.param);
            // The larger scale of the last day sits on the stack around the prize, so setting this
            // one does not overwrite it.
            prize.Scaled(reward.type == RewardType.Box ? 0.7f : 1);
            today.SetActive(isToday);
            done.SetActive(isDone);
            if (isDone)
                Picture = Kit.PlatePicture(Hue.Indigo);
        }
    }
}
