/*
 * Builds the tours page with one card per entry of Tour.list, then scrolls to the tour played
 * last.
 */
namespace Matchkeep;

/// <summary>The list of tours.</summary>
public sealed class TourPage : Component
{
    readonly VenueList listView = new();

    public TourPage() =>
        Mount(
            Kit.Page(
                    Kit.Title("Main_Lang", "TOURS"),
                    () => Node.SetActive(false),
                    listView,
                    Kit.Row(-20, Enumerable.Range(1, 4).Select(golfer => GolfArt.Golfer(golfer, 230, skinId: 2)))
                        .Margined(0, -30, 0, 40)
                )
                .Holding(Kit.IconButton("Info", "info", OnInfoRelease, Hue.Blue).At(Anchor.TopRight, 24, 43))
        );

    public static void OnInfoRelease() =>
        MainUIManager.Instance!.OpenPopupMessage(qxJsonTable.getLocalData("Main_Lang", "TOUR_DES_001"));

    /// <summary>
    /// Only appends, so a second call would show each tour twice.
    /// </summary>
    public void DrawList() => Tour.list.ForEach(info => listView.Add(() => new TourList()).SetInfo(info));

    /// <summary>
    /// A stored chapter 3 scrolls to position 2; with nothing stored the current tour counts, and
    /// failing that chapter 1.
    /// </summary>
    public void InitCurrentChapterPos() => listView.ShowLastEntered(TourList.LastTourKey, Tour.currentTour?.chapter);

    protected override void OnStarted()
    {
        // The cards must exist before the list can be scrolled to one.
        DrawList();
        InitCurrentChapterPos();
    }

    protected override void OnHidden() => MainUIManager.Instance?.home.OrNull()?.SetChapterInfo();
}
