/*
 * Builds a player's row from left to right: place, avatar, name with details, tier picture and a
 * pill with the ranked value. The constructor only creates empty widgets and catches them in
 * fields; the text and pictures come later, when the row is given a player. The value's icon is
 * chosen by the caller, so one row type serves boards that rank by different things.
 */
namespace Matchkeep;

public sealed partial class RankList
{
    /// <summary>
    /// RankChange adds this to Gap to get the distance of one place, so the rows must really be
    /// laid out at this height and spacing or the climb will miss its slots.
    /// </summary>
    public const float Height = 136;
    public const float Gap = 10;

    /// <summary>The picture beside the value.</summary>
    public readonly Image coinImg;

    readonly Image myBg;
    readonly Image medalImg;
    /// <summary>
    /// Holds the pill with the place number, not the medal, which is medalImg.
    /// </summary>
    readonly Widget medalObj;
    readonly Label rankTxt;
    readonly Image thumImg;
    readonly Label nameTxt;
    readonly Image flagImg;
    readonly Label levelTxt;
    readonly Widget trophyGroup;
    readonly Image tierImg;
    readonly Label coinTxt;

    /// <param name="valueIcon">The icon of what the board ranks by.</param>
    public RankList(string valueIcon)
    {
        // Medal and number share one spot, so only one of them should be active at a time.
        var place = Kit.Stack(
            Kit.Picture(108, 108).Named("Medal").As(out medalImg),
            Kit.Pill(Kit.Label("", TextSize.Large).As(out rankTxt))
                .Named("Place")
                .Sized(108, 76)
                .Padded(12, 4)
                .As(out medalObj)
        );
        // The level's margin of -6 halves the row's gap of 12, which draws the number closer to
        // its star.
        var details = Kit.Row(
            12,
            Kit.Picture(54, 38).As(out flagImg),
            Kit.Icon("star", 38),
            Kit.Label("", TextSize.Small).Named("Level").Margined(-6, 0, 0, 0).As(out levelTxt),
            Kit.Row(0).Named("Trophies").As(out trophyGroup)
        );
        Mount(
            Kit.Panel(
                    new Image(Kit.PlatePicture(Hue.Blue)).Named("Mine").FillParent().Floating().As(out myBg),
                    Kit.Row(
                            16,
                            place.Wide(108),
                            Kit.Clickable("Avatar", OnReleaseRankThum, Kit.Picture(106, 106).As(out thumImg)),
                            Kit.Column(
                                    4,
                                    Kit.Label().Named("Name").Verbatim().At(Anchor.Left).As(out nameTxt),
                                    details.At(Anchor.Left)
                                )
                                .FillWidth(),
                            Kit.Picture(92, 92).As(out tierImg),
                            Kit.Pill(
                                    Kit.Row(
                                            8,
                                            Kit.Icon(valueIcon, 56).As(out coinImg),
                                            Kit.Label().Named("Value").Tinted(Palette.Gold).FillWidth().As(out coinTxt)
                                        )
                                        .FillParent()
                                )
                                .Sized(232, 76)
                                .Padded(14, 4, 20, 4)
                        )
                        .FillParent()
                )
                .FillWidth()
                .Tall(Height)
                .Padded(18, 6, 20, 14)
        );
    }

    static Image TrophyIcon(Picture? trophy) => new Image(trophy).Sized(46);
}
