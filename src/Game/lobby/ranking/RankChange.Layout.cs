/*
 * Lays out the climb popup: a trophy with a hidden ring of rays behind it, a caption for the
 * number of places gained, and a scrolling board below. The rays, the caption, the row container
 * and the scroll view are kept in fields, because the animation drives them.
 */
namespace Matchkeep;

public sealed partial class RankChange
{
    readonly ScrollView myScrollRect;
    readonly Widget listPanel;
    readonly Image lightObj;
    readonly Label rankUpTxt;

    /// <summary>
    /// There is no close handler, as Finish closes the popup. The list ignores the pointer so that
    /// a drag cannot disturb the scrolling that follows the row.
    /// </summary>
    public RankChange() =>
        MountPopup(
            Kit.Popup(
                Kit.Title("Mission_Gift_Rank_Lang", "RANKING"),
                onClose: null,
                Kit.Stack(
                        Kit.Picture("ui/rays").Sized(620).Tinted(Palette.Gold).Floating().Hidden().As(out lightObj),
                        Kit.Icon("trophy", 190).At(Anchor.Top),
                        Kit.Label("", TextSize.Title)
                            .Named("Climb")
                            .Wide(680)
                            .Tinted(Palette.Gold)
                            .At(Anchor.Bottom)
                            .As(out rankUpTxt)
                    )
                    .FillWidth()
                    .Tall(260),
                Kit.Well(Kit.Scroll(Kit.Column(RankList.Gap).Named("Board").As(out listPanel)).As(out myScrollRect))
                    .FillWidth()
                    .Tall(900)
                    .Padded(12)
                    .Margined(-28, 0)
                    .Configured(list => list.IgnoresPointer = true)
            )
        );
}
