/*
 * Builds the course scene and its controls: a 3D view, a verdict label, three sliders for aim,
 * loft and power, and two buttons that turn the follower. The constructor creates the ball and the
 * eye first, because the view and the follower need them, then mounts everything under one node
 * and runs OnAimChanged once. Scene returns the course together with a node that carries the sound
 * controller.
 */
namespace Matchkeep;

public sealed partial class Course
{
    readonly SolidView view;
    readonly Label verdict;
    readonly Slider aim;
    readonly Slider loft;
    readonly Slider power;

    Course()
    {
        var ball = Ball();
        follower.target = ball;
        // One node plays three parts: SolidView draws through it, the follower is attached to it
        // with the ball as target, and CameraSize names it. Replacing it in one place means
        // replacing it in all three.
        var eye = new Node("Eye") { LocalPosition = new(0, 11, -14), LocalAngles = new(42, 0, 0) };
        var screen = Canvas.OnScreen(
            0,
            Kit.Wash(Color.Hex(0x3f9a48)),
            new SolidView(Scenes.Active, eye, 72).FillParent().Margined(0, -200, 0, 0).As(out view),
            Kit.IconButton("Back", "back", OnBack).At(Anchor.TopLeft, 24, 24),
            Kit.Pill(Kit.Label("", TextSize.Large).Named("Verdict").As(out verdict))
                .Sized(660, 92)
                .At(Anchor.Top, 0, 34),
            Kit.Strip(
                    Kit.Row(
                            28,
                            Kit.IconButton("TurnLeft", "arrow_left", () => OnTurn(follower.TurnLeft), Hue.Blue),
                            Kit.Column(
                                    40,
                                    Control("Aim", "COURSE_AIM", Hue.Blue, (-90, 0, 90), out aim),
                                    Control("Loft", "COURSE_LOFT", Hue.Green, (0, 40, 70), out loft),
                                    Control("Power", "COURSE_POWER", Hue.Red, (0, 10.5f, 16), out power)
                                )
                                .FillWidth(),
                            Kit.IconButton("TurnRight", "arrow_right", () => OnTurn(follower.TurnRight), Hue.Blue)
                        )
                        .FillWidth()
                )
                .Padded(28, 48)
                .At(Anchor.Bottom)
        );
        Mount(new Node("Course", screen, eye.With(follower).With(new CameraSize(eye)), ball).Holding(Props()));
        // Called by hand because the sliders got their starting values before their handlers were
        // attached.
        OnAimChanged(0);
    }

    /// <summary>
    /// The constructor is private, so code outside the class cannot build a Course itself and gets
    /// one from here.
    /// </summary>
    public static IEnumerable<Node> Scene() =>
        [new Course(), new Node("Sound").With(new GameSoundController("music/lobby"))];

    Row Control(string name, string key, Hue hue, (float Min, float Start, float Max) range, out Slider slider)
    {
        // The slider goes out to its field, while the returned row holds it beside its caption.
        slider = Kit.Slider(name, hue).Margined(30, 0);
        (slider.Min, slider.Max, slider.Value) = (range.Min, range.Max, range.Start);
        // Attached after the limits and the start value are set. Otherwise setting up the first
        // slider could call OnAimChanged while the other sliders' fields are still null.
        slider.Changed += OnAimChanged;
        return Kit.Row(12, Kit.Text("Ingame_Lang", key).Wide(170), slider).FillWidth();
    }
}
