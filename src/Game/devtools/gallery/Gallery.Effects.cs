/*
 * Builds the page of animation effects as a three-column grid of exhibits, each running one effect
 * on a sample picture or a small 3D scene. Some effects are attached once and left alone. Others
 * go through Replayed, which throws its content away and builds it again on a timer. Every
 * supplies that timer and also drives the 3D exhibits, whose effects are triggered from outside.
 */
namespace Matchkeep;

public sealed partial class Gallery
{
    const float ExhibitSize = 220;

    static Widget EffectsPage() =>
        Kit.Stack(
            Kit.Grid(
                    3,
                    16,
                    Exhibit(nameof(FadeIn), Art("hero/warrior").With(new FadeIn { duration = 2 })),
                    Exhibit(nameof(FadeOut), Replayed(() => Art("hero/magician").With(new FadeOut { duration = 2 }))),
                    Exhibit(nameof(FadeInOut), Art("hero/archer").With(new FadeInOut { duration = 2 })),
                    Exhibit(nameof(Blink), Art("hero/gunner").As(out var blinker).With(new Blink(blinker))),
                    Exhibit(nameof(BlinkUI), Art("hero/thief").With(new BlinkUI(1))),
                    Exhibit(
                        nameof(ImageChangeAni),
                        Art("chest/closed_1")
                            .As(out var book)
                            .With(new ImageChangeAni(book, [.. Picture.AllIn("chest")]))
                    ),
                    Exhibit(
                        nameof(UVScroll),
                        Art("course/grass").Sized(300).As(out var lawn).With(new UVScroll(lawn, 0.2f, 0.1f))
                    ),
                    Exhibit(nameof(DestoryObject), Replayed(() => Art("fx/bomb").With(new DestoryObject()))),
                    Exhibit(nameof(PlayAnimatino), Hopper()),
                    Exhibit(nameof(TwinklEffect), Twinkler()),
                    Exhibit(nameof(TextureUVAnimation), SheetCells()),
                    Exhibit(nameof(AnchorUI), Anchored())
                )
                .At(Anchor.Top)
        );

    static Image Art(string path) => Kit.Picture(path).Sized(ExhibitSize);

    /// <summary>For an effect that runs only once: a new one is made again and again.</summary>
    static Widget Replayed(Func<Widget> make)
    {
        var stage = Kit.Stack().FillParent();
        // A 2-second fade-out leaves half a second of rest before the next round at 2.5 seconds.
        Every(
            stage,
            2.5f,
            () =>
            {
                // Removes whatever the last round left, if anything, so that copies don't pile up
                // on the stage.
                stage.DestroyChildren();
                stage.AddChild(make());
            }
        );
        return stage;
    }

    /// <summary>
    /// Acts first and waits afterwards, so the first run doesn't lag by one interval.
    /// </summary>
    static void Every(Node owner, float seconds, Action action) =>
        new Timeline(owner).Call(action).Wait(seconds).Repeat();

    static Image Hopper()
    {
        var slime = Art("enemy/01");
        // As t goes from 0 to 1, the sine rises from 0 to 1 and falls back, so the offset goes
        // from -20 to 30 and returns to -20. Both ends match, and the loop has no jump.
        var clips = new ClipPlayer().Define(
            "Hop",
            0.7f,
            t => slime.Offset(0, 50 * MathF.Sin(t * MathF.PI) - 20),
            loops: true
        );
        return slime.With(clips).With(new PlayAnimatino());
    }

    static Widget Twinkler()
    {
        var block = new Model(Mesh.Box(new(1.3f)), new Material(Palette.Purple))
        {
            Outline = Palette.Ink,
            LocalAngles = new(25, 35, 0),
        };
        // The effect is added once, while this argument is evaluated; only its ShowEffect is
        // repeated.
        Every(block, 1, block.Add(new TwinklEffect(block)).ShowEffect);
        return InSpace(block);
    }

    static Widget SheetCells()
    {
        const int Side = 2;
        var sheet = new Model(
            Mesh.Sheet(2.4f, 2.4f),
            new Material(Color.White, Picture.Load("story/3")) { IsLit = false }
        );
        var cells = sheet.Add(new TextureUVAnimation(sheet, Side, Side));
        // Keeps the argument within 1 to 4: a CutIndex of 0 gives 2, 2 gives 4, and 3 wraps round
        // to 1.
        Every(sheet, 0.8f, () => cells.ChangeCutIndex((cells.CutIndex + 1) % (Side * Side) + 1));
        return InSpace(sheet);
    }

    static Widget InSpace(Model model)
    {
        // The eye stands 6 units from the model along z and shares its root node, since the view
        // needs both.
        var eye = new Node("Eye") { LocalPosition = new(0, 0, -6) };
        var space = new Node("Space", model, eye);
        return new SolidView(space, eye, 25).FillParent().Holding(space);
    }

    static Widget Anchored()
    {
        var frame = Kit.Stack().FillParent();
        return frame.Holding(Kit.Icon("arrow_up", 110).With(new AnchorUI(frame, -1, -60, isSideUpDown: true)));
    }
}
