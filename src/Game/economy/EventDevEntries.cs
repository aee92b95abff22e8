/*
 * Supplies four entries that each open one reward screen through the hub. Two of the screens need
 * data, which is parsed from sample JSON: the week goes into the shared Attendance holder, and the
 * tour is read into a TourInfo and passed along.
 */
namespace Matchkeep;

/// <summary>Opens the reward screens that no live path reaches, on sample data where no server sends any.</summary>
sealed class EventDevEntries : DevEntries
{
    const string SampleWeek = """
        { "attendance": { "day": 2, "table": [
            { "DAY": 1, "TYPE": 2, "NUM": 200 }, { "DAY": 2, "TYPE": 1, "NUM": 10 },
            { "DAY": 3, "TYPE": 3, "NUM": 1, "PARM": 2 }, { "DAY": 4, "TYPE": 2, "NUM": 500 },
            { "DAY": 5, "TYPE": 1, "NUM": 25 }, { "DAY": 6, "TYPE": 2, "NUM": 1000 },
            { "DAY": 7, "TYPE": 3, "NUM": 1, "PARM": 5 } ] } }
        """;

    const string SampleTour = """
        { "BOX_1": 1, "BOX_2": 2, "BOX_3": 3, "BOX_4": 4, "rewardCount": 1,
          "ADD_REWARD_1": 3, "ADD_REWARD_2": 6, "ADD_REWARD_3": 9, "ADD_REWARD_4": 12 }
        """;

    public override IEnumerable<DevEntry> All =>
        [
            new("Attendance", OpenAttendance),
            new("Lucky shot offer", hub => hub.OpenLuckyShotPopup()),
            new("Ticket refill", hub => hub.OpenPopupTicketPopup()),
            new("Tour rewards", hub => hub.OpenPopupTourRewardPopup(Records.Read<TourInfo>(Json.Parse(SampleTour)))),
        ];

    static void OpenAttendance(MainUIManager hub)
    {
        // The popup is handed no data, so the holder is filled before it is created.
        Attendance.SetData(Json.Parse(SampleWeek));
        var popup = hub.AddPopup(new AttendanceRewardPopup());
        // Each opening adds a new popup, so closing destroys its node; otherwise they would pile
        // up.
        popup.Open(onClosed: popup.Node.Destroy);
    }
}
