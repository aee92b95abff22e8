/*
 * Builds the wheel page: the turning wheel, its start and cancel buttons, and the result panel
 * that covers them after a spin. The tree is made once, and the fields hold the parts that the
 * turning and result code changes. Prizes sit on the wheel by index, and that same index picks the
 * stopping angle, so the placing here and the StoppingAngles table must agree.
 */
namespace Matchkeep;

public sealed partial class Spin
{
    /// <summary>
    /// StoppingAngles has one range for each place, so changing this number means changing that
    /// table too.
    /// </summary>
    const int PlaceCount = 8;

    readonly Label labelTxt = Kit.Label("", TextSize.Title).Named("Title");
    readonly Label spinTxt = Kit.Label("", TextSize.Large).Sized(860, 120).Wrapping();
    readonly Widget bg2 = Kit.Wash(Color.Hex(0x7a0f3c).WithAlpha(0.8f))
        .Holding(Kit.Rays(2200, Color.Hex(0xff7a2b).WithAlpha(0.6f)));
    readonly Widget labelBar;
    readonly Widget spinAllObj;
    readonly Widget spinObj;
    readonly Image spinCircle1 = Kit.Picture("wheel/face_free");
    readonly Image spinCircle2 = Kit.Picture("wheel/face_premium");
    /// <summary>
    /// Index order matters: item n must be the prize that the n-th stopping range brings to the
    /// pointer.
    /// </summary>
    readonly WheelPrize[] items = [.. Enumerable.Range(0, PlaceCount).Select(Place)];
    readonly RimLights lights = new();
    readonly Node fxSpin = Kit.Twinkles(1000, 1000, perSecond: 40).Hidden();

    readonly Button btnCancel;
    readonly Button btnStart;
    readonly Button btnGemStart;
    readonly Label gemTxt;

    readonly Widget popupPanel;
    readonly Label itemTitleTxt = Kit.Label("", TextSize.Title);
    /// <summary>
    /// Takes its own scale rule, InPopup, since the popup's sizes differ from those on the wheel.
    /// </summary>
    readonly WheelPrize itemObj = new WheelPrize(240, TextSize.Huge, InPopup).Named("Prize");
    readonly Label itemTxt = Kit.Label("", TextSize.Large).Tinted(Palette.Gold);
    readonly Label itemExTxt = Kit.Label().Wrapping();
    readonly Widget skillTexts;
    readonly Button getBtn;
    readonly Button adBtn;
    readonly Button noThanksBtn;
    readonly Button giveUpBtn;
    readonly Node fxSpinSelect = Kit.Stack(Kit.StarBurst(460, Palette.Gold, stars: 30), Kit.Confetti()).Hidden();

    public Spin()
    {
        // Only the inner stack named Wheel, with its faces and prizes, is rotated by TurnTo. The
        // lights, the centre disc and the pointer are its siblings and so stand still.
        spinAllObj = Kit.Stack(
                Kit.Picture("wheel/stand").Offset(0, -500),
                Kit.Stack([spinCircle1, spinCircle2, .. items]).Named("Wheel").As(out spinObj),
                lights,
                Kit.Disc(Hue.Gold, 170, Kit.Icon("crown", 104).Offset(0, 8)),
                Kit.Picture("wheel/pointer").Named("Pointer").Offset(0, 462),
                fxSpin
            )
            .Offset(0, 70);

        // Both start buttons fill the same 560 by 160 place, so just one of them should be active
        // at a time.
        var controls = Kit.Stack(
                Kit.Stack(
                        Kit.Button("Start", Hue.Gold, OnStartRelease, Kit.Title("BattlePass_Lang", "WHEEL_SPIN"))
                            .FillParent()
                            .As(out btnStart),
                        Kit.Button(
                                "GemStart",
                                Hue.Gold,
                                OnGemStartRelease,
                                Kit.Title("BattlePass_Lang", "WHEEL_SPIN"),
                                Kit.Amount("gem", out gemTxt, TextSize.Title)
                            )
                            .FillParent()
                            .As(out btnGemStart)
                    )
                    .Sized(560, 160)
                    .At(Anchor.Bottom, 0, 90),
                Kit.CloseButton(OnClose).Named("Cancel").At(Anchor.TopRight, 36, 36).As(out btnCancel)
            )
            .FillParent();

        // Get and NoThanks both claim the prize once, through OnItemGet, while Double claims it
        // through an ad. They share one stack, and ShowResult decides which of them are visible.
        var result = Kit.Popup(
            itemTitleTxt,
            OnClose,
            Kit.Showcase(540, itemObj),
            Kit.Column(8, itemTxt, itemExTxt).FillWidth().As(out skillTexts),
            Kit.Stack(
                    Kit.Button("Get", Hue.Gold, OnItemGet, "Shop_Lang", "CLAIM").As(out getBtn),
                    Kit.AdButton("Double", OnPlayAd, Kit.Text("BattlePass_Lang", "WHEEL_DOUBLE", TextSize.Large))
                        .Sized(520, 140)
                        .At(Anchor.Top)
                        .As(out adBtn),
                    Kit.Button("NoThanks", Hue.Indigo, OnItemGet, Kit.Text("Common_Lang", "NO_THANKS_01"))
                        .Sized(400, 96)
                        .At(Anchor.Bottom)
                        .As(out noThanksBtn)
                )
                .Tall(256)
        );
        // The popup makes its own close button, which is fetched by name. If that name changed,
        // this would be null and ShowResult would fail on its first use of the button.
        giveUpBtn = (Button)result.Find("Close")!;

        // The result panel comes last, over the wheel and the controls, and stays hidden until
        // ShowResult activates it.
        Mount(
            Kit.Stage()
                .Holding(
                    bg2,
                    spinAllObj,
                    Kit.Ribbon(labelTxt, "ribbon_blue").At(Anchor.Top, 0, 130).As(out labelBar),
                    spinTxt.At(Anchor.Bottom, 0, 270),
                    controls,
                    Kit.Stack(Kit.Dim(), result, fxSpinSelect).Named("Result").FillParent().Hidden().As(out popupPanel)
                )
        );
    }

    /// <summary>Gold is drawn larger than the other prizes, on the wheel and larger still in the popup.</summary>
    static float OnWheel(RewardType type) => type == RewardType.Gold ? 1 : 0.7f;

    /// <summary>
    /// Skill pictures are shrunk and gold is enlarged; other kinds keep their size.
    /// </summary>
    static float InPopup(RewardType type) =>
        type switch
        {
            RewardType.Skill => 0.7f,
            RewardType.Gold => 1.4f,
            _ => 1,
        };

    /// <summary>The places run clockwise, so that turning by 45 degrees for each brings it under the pointer.</summary>
    static WheelPrize Place(int index)
    {
        const float radius = 276;
        // The f makes this a float division: index 1 gives 45 degrees and index 3 gives 135.
        var degrees = 360f * index / PlaceCount;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        // Sine goes to x and cosine to y, so index 0 lands at (0, 276), in line with the pointer,
        // and index 2 at (276, 0). Turning each prize by minus its angle keeps its top outwards,
        // so it stands upright once the wheel has brought it to the pointer.
        return new WheelPrize(140, 50, OnWheel).Offset(sin * radius, cos * radius).Turned(-degrees);
    }
}
