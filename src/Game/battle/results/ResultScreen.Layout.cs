/*
 * Builds the node tree that the result screens share: one canvas for the result and another for a
 * refused end request. Both start hidden, and EndGameRes decides which of them opens. This
 * constructor runs before that of a derived screen, so summary and canvas already exist when the
 * derived one adds its parts.
 */
namespace Matchkeep.QuillMere;

public abstract partial class ResultScreen<T>
{
    /// <summary>
    /// UIResult also works out the size of its chests from this width, so a change here resizes
    /// them too.
    /// </summary>
    protected const float ContentWidth = 940;

    protected readonly Canvas canvas;
    protected readonly OutcomeBanner banner = new();
    protected readonly BattleGains gains = new();

    /// <summary>The summary view. Each screen fills it with its parts, from the top down.</summary>
    protected readonly Column summary;

    /// <summary>A refused end request brings no result, and the battle's own buttons are gone by then.</summary>
    readonly Canvas wayOut;
    readonly Emitter confetti;
    readonly PanelResultDetail detailPanel;
    readonly LevelUpResultPanel levelupPanel;
    readonly Button btnDetail;
    readonly Button btnShowResult;

    /// <summary>
    /// The tap area and the level-up panel are given the same handler. The first call may open the
    /// panel; the next finds it active and leaves.
    /// </summary>
    protected ResultScreen() =>
        Mount(
            new Node().Holding(
                Canvas
                    .OnScreen(
                        BattleOrder.Results,
                        Kit.Stage(),
                        Kit.TapArea("Continue", OnTapToContinue, Kit.Prompt().Margined(0, 0, 0, 56)),
                        Kit.Column(26).Wide(ContentWidth).Margined(0, 20, 0, 280).As(out summary),
                        new PanelResultDetail().As(out detailPanel),
                        ViewButton("Details", OnDetail, "swords", "RESULT_DETAILS").As(out btnDetail),
                        ViewButton("Summary", OnShowResult, "back", "RESULT_SUMMARY").Hidden().As(out btnShowResult),
                        Kit.Confetti().Hidden().As(out confetti),
                        new LevelUpResultPanel(OnTapToContinue).As(out levelupPanel)
                    )
                    .Hidden()
                    .As(out canvas),
                Canvas
                    .OnScreen(BattleOrder.Results, Kit.Dim(Leave).Named("WayOut"), Kit.Prompt())
                    .Hidden()
                    .As(out wayOut)
            )
        );

    /// <summary>
    /// Both view buttons get the same position, so just one may show at a time; ShowDetails
    /// switches them as a pair.
    /// </summary>
    static Button ViewButton(string name, Action onClick, string icon, string key) =>
        Kit.Button(name, Hue.Blue, onClick, Kit.Icon(icon, 60), Kit.Text("Ingame_Lang", key))
            .Sized(360, 108)
            .At(Anchor.Bottom, 0, 150);
}
