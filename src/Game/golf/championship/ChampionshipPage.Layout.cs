/*
 * Builds the championship page in its constructor and keeps the widgets that the rest of the class
 * updates. The page body holds two views, mainObject and the ranking in detailObject, and
 * ShowRanking shows one while hiding the other. The information box lies outside both, in a layer
 * of its own that starts hidden. The buttons are bound here to the class's handlers, while the
 * ticket and time labels stay empty until the page is shown.
 */
namespace Matchkeep;

public sealed partial class ChampionshipPage
{
    readonly Widget mainObject;
    readonly ChampionshipRewardRank detailObject = new();

    /// <summary>Never shown: the page borrows only its automatic deck.</summary>
    readonly Bag bagObject = new();
    readonly Label timeUntilLabel = Kit.Label("", TextSize.Small).Named("Until").Tinted(Palette.Gold);
    readonly Label timeLabel = Kit.Label("", TextSize.Title).Named("Time");
    readonly ChampionshipRankItem championshipRankItem = new();
    readonly Label freeTicketLabel;
    readonly Label ticketLabel;
    /// <summary>
    /// Both icons sit inside the start button. TicketLabelUpdate shows one at a time, to tell which
    /// kind of ticket the next start will use.
    /// </summary>
    readonly Image freeIconObject = Kit.Icon("gift", 104).Named("FreeIcon");
    readonly Image ticketIconObject = Kit.Icon("ticket", 104).Named("TicketIcon");
    readonly Button btnStart;
    readonly Widget infopopUpController;
    readonly Widget infopopupBox;
    readonly Label messageBox = Kit.Label("", 42).Named("Message").Wrapping();

    public ChampionshipPage()
    {
        var poster = GolfArt
            .Poster(800, GolfArt.Podium(340).At(Anchor.Bottom, 0, 36))
            .Holding(
                Kit.Well(Kit.Row(18, Kit.Icon("clock", 92), Kit.Column(-4, timeUntilLabel, timeLabel)))
                    .Padded(30, 14, 40, 14)
                    .At(Anchor.TopLeft, 34, 34),
                Kit.IconButton("Info", "info", InfoClick, Hue.Blue).At(Anchor.TopRight, 30, 34)
            );
        // GolfArt.Figure hands its number label back through an out parameter, which is how the
        // two readonly ticket labels get their values.
        var tickets = Kit.Row(
            16,
            GolfArt.Figure(
                "FreeTickets",
                "gift",
                Kit.Text(Texts, "CHAMP_FREE_TICKET", TextSize.Small),
                out freeTicketLabel
            ),
            GolfArt.Figure("Tickets", "ticket", Kit.Text(Texts, "CHAMP_TICKET", TextSize.Small), out ticketLabel)
        );
        var actions = Kit.Row(
            16,
            GolfArt.ActionButton(
                "Ranking",
                Hue.Blue,
                () => ShowRanking(true),
                "ranking",
                "Mission_Gift_Rank_Lang",
                "RANKING"
            ),
            GolfArt.AutoDeckButton(OnAutoDeck)
        );
        btnStart = Kit.Button(
                "Start",
                Hue.Gold,
                OnStartGame,
                freeIconObject,
                ticketIconObject,
                Kit.Text("Main_Lang", "PLAY", TextSize.Huge)
            )
            .Sized(660, 190)
            .Holding(new Shine(restSeconds: 3));
        mainObject = Kit.Column(
                22,
                poster,
                Kit.Heading(Kit.Text(Texts, "CHAMP_MY_BEST", TextSize.Large)),
                championshipRankItem,
                tickets.FillWidth(),
                actions.FillWidth(),
                btnStart
            )
            .Named("Main")
            .FillWidth();

        // The box is kept in a field apart from its layer because opening and closing scale the
        // box alone, leaving the dim at full size.
        infopopupBox = Kit.Popup(
            Kit.Title(Texts, "CHAMPIONSHIP"),
            InfoClose,
            Kit.Showcase(380, GolfArt.Podium(260)),
            messageBox
        );
        // The dim and the box's own close button both call InfoClose, so either one closes it with
        // the same animation.
        infopopUpController = Kit.Stack(Kit.Dim(InfoClose), infopopupBox).Named("InfoBox").FillParent().Hidden();
        // The ranking requests its list whenever it is shown, so mounting it hidden puts that
        // request off until the player opens it.
        Mount(
            Kit.Page(
                    Kit.Title(Texts, "CHAMPIONSHIP"),
                    OnBackRelease,
                    mainObject,
                    detailObject.Node.Hidden(),
                    bagObject.Node.Hidden()
                )
                .Holding(infopopUpController)
        );
    }
}
