/*
 * Lays out the card that stadiums and tours share and switches it between open and locked. A
 * derived constructor calls MountCard once with its own rows, which join the power and accuracy
 * row made here. After that, ShowLand sets the pictures, and either ShowOpen or ShowLocked fills
 * its labels and leaves one of the two lower panels visible through ShowLock.
 */
using static Matchkeep.MainUIManager;

namespace Matchkeep;

/// <summary>One page of a list of stadiums or tours: the venue's picture, over its terms or over its lock.</summary>
public abstract class VenueCard : Component
{
    /// <summary>
    /// VenueList derives its side padding from this width so that the first and last cards can
    /// stand in the middle: a screen 1080 wide gets 150 on each side.
    /// </summary>
    public const float Width = 780;

    protected readonly Label tourName = Kit.Label("", TextSize.Large).Named("Number");
    protected readonly Label cityName = Kit.Label("", TextSize.Title).Named("City");
    protected readonly Image tourBarImg = new Image(LoadThumSpriteStatic(SpriteKind.SpriteChapterTop, 1)).Named("Bar");
    protected readonly Image tourImg = Kit.Picture(780, 780).Named("Venue");

    readonly Label powerTxt;
    readonly Label accuracyTxt;
    readonly Label lockTxt = Kit.Label("", TextSize.Large).Named("Condition");
    readonly Column panelInfo = Kit.Column(12).Named("Terms").FillWidth();
    readonly Widget panelLock;

    protected VenueCard()
    {
        panelInfo.AddChild(
            Figures(
                GolfArt.Figure("Power", "attack", Caption("Bag_Lang", "STAT_POWER"), out powerTxt),
                GolfArt.Figure("Accuracy", "target", Caption("Bag_Lang", "STAT_ACCURACY"), out accuracyTxt)
            )
        );
        // Built here because it wraps lockTxt, which a field initializer cannot refer to.
        panelLock = Kit.Well(Kit.Column(16, Kit.Icon("lock", 180), lockTxt.FillWidth().Wrapping()).FillWidth())
            .Named("Lock")
            .FillParent();
    }

    protected static MainUIManager Hub => MainUIManager.Instance!;

    protected static Label Caption(string table, string key) => Kit.Text(table, key, TextSize.Small);

    protected static Row Figures(params IEnumerable<Node> figures) => Kit.Row(12, figures).FillWidth();

    /// <param name="badge">Lies on a corner of the picture.</param>
    protected void MountCard(Widget? badge, params IEnumerable<Node> terms)
    {
        var picture = Kit.Framed(
                tourImg.Floating().Offset(0, 30),
                Kit.Picture("golf/green").Sized(726, 330).At(Anchor.Bottom)
            )
            .FillParent();
        if (badge is not null)
            picture.AddChild(badge.At(Anchor.BottomLeft, 26, 26));

        // Padding takes 96 of the 1240 height, and the city name, the lower area and two gaps take
        // 72 + 444 + 28, which leaves 600 for the picture.
        Mount(
            Kit.Panel(
                    Kit.Column(
                            14,
                            cityName.FillWidth().Tall(72),
                            picture,
                            Kit.Stack(panelInfo.Holding(terms), panelLock).FillWidth().Tall(444)
                        )
                        .FillParent(),
                    tourBarImg.Holding(tourName.Offset(0, 4)).Floating().At(Anchor.Top, 0, -46)
                )
                .Sized(Width, 1240)
                .Margined(0, 50, 0, 0)
                .Padded(26, 66, 26, 30)
        );
    }

    protected void ShowOpen(int power, int accuracy)
    {
        (powerTxt.Text, accuracyTxt.Text) = ($"{power}", $"{accuracy}");
        ShowLock(false);
    }

    protected void ShowLocked(string condition)
    {
        lockTxt.Text = $"{qxJsonTable.getLocalData("Main_Lang", "UNLOCK")}\n{condition}";
        ShowLock(true);
    }

    /// <summary>The picture and the title bar of the land of that number.</summary>
    protected void ShowLand(int number)
    {
        tourImg.Picture = LoadThumSpriteStatic(SpriteKind.SpriteChapter, number);
        tourBarImg.Picture = LoadThumSpriteStatic(SpriteKind.SpriteChapterTop, number);
    }

    /// <summary>
    /// Both panels share one stack, so exactly one may be active. The derived card's terms, buttons
    /// included, sit in panelInfo and vanish with it while locked. White puts the picture's own
    /// colours back when a card is opened after being locked.
    /// </summary>
    void ShowLock(bool isLocked)
    {
        panelInfo.SetActive(!isLocked);
        panelLock.SetActive(isLocked);
        tourImg.Color = isLocked ? Palette.Dusk : Color.White;
    }
}
