/*
 * Builds the pages that NextStep turns. The constructor makes one hidden popup for each entry of
 * Drawings and stacks them over a dimmed backdrop, all under a hidden root that Init activates.
 */
namespace Matchkeep;

public sealed partial class UITutorial
{
    /// <summary>
    /// The order is the order of the pages, and it also picks the texts: index 0 takes
    /// TUTORIAL_TITLE_1 and TUTORIAL_DES_1. A new drawing needs both texts at its number.
    /// </summary>
    static readonly Func<Widget>[] Drawings =
    [
        TutorialDrawings.Siege,
        TutorialDrawings.Swap,
        TutorialDrawings.Items,
        TutorialDrawings.Moves,
        TutorialDrawings.PowerUps,
    ];

    readonly Widget boardTutorial = Kit.Dim().Faded(0.8f);
    readonly Widget[] stepObjects;

    public UITutorial(Action onRead)
    {
        this.onRead = onRead;
        stepObjects = [.. Drawings.Select(Page)];
        Mount(Kit.Stack([boardTutorial, .. stepObjects]).Named("Tutorial").FillParent().Hidden());
    }

    Widget Page(Func<Widget> drawing, int index)
    {
        // Only the caption differs on the last page. NextStep itself finds the end by counting
        // stepObjects.
        var isLast = index == Drawings.Length - 1;
        return Kit.Popup(
                Kit.Title("Ingame_Lang", $"TUTORIAL_TITLE_{index + 1}"),
                onClose: null,
                Kit.Framed(drawing()).Sized(TutorialDrawings.Width, TutorialDrawings.Height),
                Kit.Text("Ingame_Lang", $"TUTORIAL_DES_{index + 1}", TextSize.Body + 4)
                    .Wrapping()
                    .FillWidth()
                    .Tall(210),
                Kit.Row(14, Drawings.Select((_, dot) => Kit.Disc(dot == index ? Hue.Gold : Hue.Indigo, 32))),
                Kit.Button("Next", Hue.Gold, NextStep, "Ingame_Lang", isLast ? "TUTORIAL_START" : "TUTORIAL_NEXT")
                    .Wide(440)
            )
            .Named($"Step{index + 1}")
            .With(new PopIn())
            .Hidden();
    }
}
