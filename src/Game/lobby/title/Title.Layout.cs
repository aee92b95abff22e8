/*
 * Builds the picture layers of the intro and puts each in the state from which the story starts.
 * The story pages lie at the back, with the shields, the ground with its army, and the captions
 * after them. Then come the skip button, a black wash and the title poster, so the poster can
 * appear over a black screen. Title.StoryAnimation and ShowTitle only move and fade what is built
 * here.
 */
namespace Matchkeep;

public sealed partial class Title
{
    readonly Widget bg;
    /// <summary>
    /// Index 0 holds picture 1, so TurnToPage(1) brings in story/2. Page must be static to be used
    /// in this initializer.
    /// </summary>
    readonly Image[] pages = [.. Enumerable.Range(1, 4).Select(Page)];
    readonly Widget ground;
    readonly Image armys;
    readonly Image brokenShield;
    readonly Image devilShield;
    readonly Label txtObj;
    readonly Label txtObj1;
    readonly Label txtObj2;
    readonly Image fadeImg;
    readonly Button btnSkip;
    readonly Widget canvasTitle;

    Title()
    {
        // Starting offsets pair with the targets of the story: the broken shield waits at a local
        // Y of 2000 and Move2 brings it down to -500. Change the two together.
        Mount(
            Canvas.OnScreen(
                0,
                Kit.Background(),
                Kit.Framed(pages).Sized(1040, 1150).At(Anchor.Top, 0, 20).As(out bg),
                Kit.Stack(Kit.Picture("story/devil_shield").Sized(820).Hidden().As(out devilShield)).Offset(0, -520),
                Kit.Stack(Kit.Picture("story/broken_shield").Offset(0, 2000).As(out brokenShield)).Offset(0, -800),
                Kit.Stack(
                        Kit.Picture("story/ground").Sized(1300, 480).Offset(0, -260),
                        Kit.Stack(Kit.Picture("story/army").Offset(0, -45).As(out armys)).Offset(0, -480)
                    )
                    .Offset(0, -1500)
                    .As(out ground),
                Kit.Stack(
                        CaptionLabel().As(out txtObj),
                        CaptionLabel().Tinted(Palette.Gold).As(out txtObj1),
                        Kit.Label("", TextSize.Large)
                            .Sized(330, 110)
                            .Wrapping()
                            .Tinted(Palette.Gold)
                            .Hidden()
                            .As(out txtObj2)
                    )
                    .Offset(0, -330),
                Kit.Button("Skip", Hue.Indigo, OnSkip, "Ingame_Lang", "SKIP")
                    .Sized(280, 108)
                    .At(Anchor.TopRight, 56, 56)
                    .Faded(0)
                    .As(out btnSkip),
                Kit.Wash(Color.Black).As(out fadeImg),
                Poster().Faded(0).As(out canvasTitle)
            )
        );
        // The button is already fully transparent, and this also keeps it from taking clicks until
        // ActivateSkipBtn turns on both.
        btnSkip.Interactable = false;
    }

    public static IEnumerable<Node> Scene() =>
        [new Title(), new Node("Sound").With(new GameSoundController("music/lobby"))];

    /// <summary>The key art under the logo, which the loading and sign-in screens carry on with.</summary>
    public static Widget Poster() =>
        Kit.Stack(Kit.Background("title/scene"), Kit.Picture("title/logo").At(Anchor.Top, 0, 70)).FillParent();

    /// <summary>
    /// Only the first page starts visible. The others wait at zero alpha for their turn.
    /// </summary>
    static Image Page(int number) => Kit.Background($"story/{number}").Faded(number == 1 ? 1 : 0);

    static Label CaptionLabel() => Kit.Label("", TextSize.Title).Sized(980, 150).Wrapping().Hidden();
}
