/*
 * Runs the championship page while it is open. OnShown makes the championship deck current, fills
 * in the tickets and the player's best round, and returns to the main view; OnHidden sets the PvP
 * deck. Each fixed step feeds the countdown, and the start button has the server begin a game
 * before the course is loaded. The season data is read from memory, so it has to be loaded before
 * the page is shown, as Home.OnEnterChampionship does with GetInfo.
 */
using System.Globalization;

namespace Matchkeep;

/// <summary>The championship: its season's countdown, the player's tickets and best round, and the start.</summary>
public sealed partial class ChampionshipPage : Component
{
    public const string Texts = "BattlePass_Lang";

    const string PopupDateKey = "championShipPopup";
    const string NeverShown = "01/10/2000";
    const float InfoSeconds = 0.2f;

    readonly Countdown countdown = new();

    static MainUIManager Hub => MainUIManager.Instance!;

    /// <summary>The time left by its two largest units. One that has run out reads as 0.</summary>
    public static string FormatRemainTime(TimeSpan left) =>
        (left > TimeSpan.Zero ? left : TimeSpan.Zero) switch
        {
            { Days: > 0 } time => qxJsonTable.formatLocalData(Texts, "CHAMP_DAY_TIME", time.Days, time.Hours),
            { Hours: > 0 } time => qxJsonTable.formatLocalData("Main_Lang", "TIMER_H_M", time.Hours, time.Minutes),
            var time => qxJsonTable.formatLocalData("Main_Lang", "TIMER_M_S", time.Minutes, time.Seconds),
        };

    public void TicketLabelUpdate()
    {
        freeTicketLabel.Text = $"x{ChampionshipInfo.freeTicket}";
        ticketLabel.Text = $"x{ChampionshipInfo.ticket}";
        // Free tickets come first, here as in OnStartGame. With 2 free and 5 ordinary tickets the
        // button wears the gift; at 0 free it wears the ticket.
        freeIconObject.SetActive(ChampionshipInfo.freeTicket > 0);
        ticketIconObject.SetActive(ChampionshipInfo.freeTicket <= 0);
    }

    public void InfoUpdate() => TicketLabelUpdate();

    public void MyRankUpdate() => championshipRankItem.ShowOwnRow();

    public void OnStartGame()
    {
        // With no ticket of either kind the press does nothing. Otherwise the request says 1 for a
        // free ticket and 0 for an ordinary one, so 0 free and 3 ordinary sends 0.
        if (ChampionshipInfo.freeTicket > 0 || ChampionshipInfo.ticket > 0)
            QM.Http.Championship.BeginGame(useFreeTicket: ChampionshipInfo.freeTicket > 0 ? 1 : 0, OnBeginGame);
    }

    public void OnBack() => Node.SetActive(false);

    public void OnRankRewardBackClick() => ShowRanking(false);

    public void OnAutoDeck() => bagObject.OnAutoDeck();

    public void InfoClick()
    {
        messageBox.Text =
            $"{qxJsonTable.getLocalData(Texts, "CHAMP_DES_2")}\n\n{qxJsonTable.getLocalData(Texts, "CHAMP_DES_3")}";
        infopopUpController.SetActive(true);
        // Starting from zero makes the box grow in full at each opening, whatever scale it was
        // left at.
        infopopupBox.LocalScale = Vector3.Zero;
        ScaleInfoBox(Vector3.One);
    }

    /// <summary>
    /// The layer is hidden in the tween's callback and not at once, so the box stays visible while
    /// it shrinks.
    /// </summary>
    public void InfoClose() => ScaleInfoBox(Vector3.Zero, () => infopopUpController.SetActive(false));

    protected override void OnStarted()
    {
        // The date is stored and parsed in the current culture. Text that cannot be parsed counts
        // as not shown, so the invitation opens and the date is written anew.
        var stored = Preferences.GetString(PopupDateKey, NeverShown);
        if (DateTime.TryParse(stored, CultureInfo.CurrentCulture, out var shown) && shown.Day == Time.Now.Day)
            return;

        Hub.OpenChampionshipPopup();
        Preferences.SetString(PopupDateKey, Time.Now.ToShortDateString());
    }

    protected override void OnShown()
    {
        Deck.currentDeckType = DeckType.CHAMPIONSHIP;
        TicketLabelUpdate();
        MyRankUpdate();
        SetRemainTime();
        btnStart.Interactable = ChampionshipInfo.seasonState == SeasonState.Open;
        ShowRanking(false);
    }

    /// <summary>
    /// PVP is set whatever deck type was current before the page opened.
    /// </summary>
    protected override void OnHidden() => Deck.currentDeckType = DeckType.PVP;

    protected override void OnFixedStep() => SetRemainTime();

    static void OnBeginGame(int err, string? data)
    {
        // Only codes above zero count as errors; anything else loads the course. The manager is
        // reached with a null check because the reply may come after it has gone.
        if (err > 0)
            MainUIManager.Instance?.OpenPopupError(err);
        else
            Loading.Open(GolfGame.Championship);
    }

    void SetRemainTime()
    {
        var isClosed = ChampionshipInfo.seasonState == SeasonState.Close;
        // A closed season counts down to its beginning, any other state to its end. When Ticks
        // returns false, both labels keep their text.
        if (
            !countdown.Ticks(isClosed ? ChampionshipInfo.seasonBeginTime : ChampionshipInfo.seasonEndTime, out var left)
        )
            return;

        timeUntilLabel.Text = isClosed
            ? qxJsonTable.getLocalData(Texts, "CHAMP_BEGIN")
            : qxJsonTable.getLocalData("Mission_Gift_Rank_Lang", "SEASON_END");
        // With 1 day, 5 hours and 20 minutes left the label is given 1 and 5; with 45 seconds
        // left, 0 and 45.
        timeLabel.Text = FormatRemainTime(left);
    }

    void ShowRanking(bool show)
    {
        mainObject.SetActive(!show);
        detailObject.Node.SetActive(show);
    }

    void OnBackRelease()
    {
        Hub.OnPlayButtonClick();
        // One back button serves both views: from the main view it hides the page, from the
        // ranking it returns to the main view.
        if (mainObject.IsActive)
            OnBack();
        else
            OnRankRewardBackClick();
    }

    void ScaleInfoBox(Vector3 end, EventHandler? then = null)
    {
        var tweens = TweenManager.GetSharedInstance();
        // A scale still in progress is stopped first, so that an opening and a closing do not
        // drive the box at the same time.
        tweens.ScaleEaseStop(infopopupBox);
        tweens.ScaleEase(infopopupBox, TweenManager.EaseType.Linear, end, InfoSeconds, then);
    }
}
