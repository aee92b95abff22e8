/*
 * Builds three hidden pages, each on its own canvas, and a separate tap area that they share. The
 * methods in the other half of the class activate a page and bring in the tap area later, so
 * nothing is visible after construction. The fields keep the nodes that those methods must write
 * to, move or switch.
 */
namespace Matchkeep.QuillMere;

public sealed partial class UIFail
{
    readonly Canvas canvas;
    readonly Canvas canvasGood;
    readonly Canvas canvasOutOfMoves;
    /// <summary>
    /// Kept as a field because OnSecondChance stops it.
    /// </summary>
    readonly ActionRadial radial = new(380);
    readonly Label textScore;
    /// <summary>
    /// The whole blue ribbon with its title, not just the text; ShowGood slides it into place.
    /// </summary>
    readonly Image textFail;
    /// <summary>
    /// Sits one order above the pages, so that it can serve whichever is open. It stays hidden
    /// until a page's delay or entrance is over.
    /// </summary>
    readonly Canvas tapToStart;
    readonly Label prompt;

    public UIFail() =>
        Mount(
            new Node().Holding(
                Page(
                        new OutcomeBanner().Show(won: false),
                        Kit.Showcase(Kit.Picture("story/broken_shield").Sized(400)),
                        ResultLayout.Figure("star", "RESULT_SCORE", out textScore),
                        Kit.Row(
                            30,
                            Kit.Button("Home", Hue.Blue, OnHome, "Ingame_Lang", "RESULT_HOME"),
                            Kit.Button("Retry", Hue.Gold, OnRestart, "Ingame_Lang", "RESULT_RETRY")
                        )
                    )
                    .As(out canvas),
                Page(
                        Kit.Stack(
                            Kit.Picture("story/broken_shield").Offset(0, -220),
                            Kit.Ribbon(Kit.Title("Ingame_Lang", "RESULT_GOOD_TRY"), "ribbon_blue")
                                .Scaled(1.3f)
                                .As(out textFail)
                        )
                    )
                    .As(out canvasGood),
                Page(
                        Kit.Ribbon(Kit.Title("Ingame_Lang", "RESULT_OUT_OF_MOVES"), "ribbon_red").Scaled(1.3f),
                        Kit.Showcase(Kit.Stack(radial, Kit.Icon("shuffle", 200))),
                        Kit.Button("SecondChance", Hue.Gold, OnSecondChance, "Ingame_Lang", "RESULT_SECOND_CHANCE")
                            .Wide(560)
                    )
                    .As(out canvasOutOfMoves),
                Canvas
                    .OnScreen(
                        BattleOrder.Results + 1,
                        Kit.TapArea(
                                "TapToStart",
                                OnTapToRestart,
                                Kit.Text("Ingame_Lang", "RESULT_TAP_TO_START", TextSize.Large).As(out prompt)
                            )
                            .Tall(300)
                            .At(Anchor.Bottom)
                    )
                    .Hidden()
                    .As(out tapToStart)
            )
        );

    /// <summary>
    /// Returns the canvas already hidden, so a page added here also needs a method that activates
    /// it.
    /// </summary>
    static Canvas Page(params IEnumerable<Node> parts) =>
        Canvas.OnScreen(BattleOrder.Results, Kit.Stage(), Kit.Column(40, parts).Wide(Kit.PopupWidth)).Hidden();
}
