/*
 * Builds the reveal overlay's widgets once, in the constructor, and keeps those that change in
 * readonly fields. One panel holds the chest stage, the card, the counter and the tap area; the
 * offer of another chest, its hint and the white flash are siblings of that panel. The chest and
 * card methods then only switch, move and fill these widgets. The effects are declared at the end,
 * and the dust takes its timing from the chest's fall.
 */
namespace Matchkeep;

public sealed partial class OpenReward
{
    /// <summary>
    /// The order given to the rays of light. The chest stage is a sorting group, so this places
    /// them behind the chest within the stage.
    /// </summary>
    const int BehindTheChest = -1;

    /// <summary>
    /// Hiding this panel takes the chest, the card, the counter and the tap area away together, but
    /// leaves the offer of another chest alone.
    /// </summary>
    readonly Widget panelOpenOneByOne;
    readonly Widget chestStage;
    /// <summary>
    /// Sits in a stack scaled by 1.6, so a local move or offset looks larger by that factor.
    /// </summary>
    readonly Image chest;
    readonly Label chestName;
    readonly Widget fxChestOpen;
    /// <summary>
    /// One card serves all grants in turn and is refilled for each. It sits in a stack scaled by
    /// 1.5, so the end scale of 1.2 for a ticket looks like 1.8, and the 1.5 for a grant like 2.25.
    /// </summary>
    readonly RewardItem card;
    /// <summary>
    /// Has the same offset of 560 as the ribbon with the chest's name, so the two would cover each
    /// other if shown together.
    /// </summary>
    readonly Image labelBar_item;
    /// <summary>
    /// ShowCounter hides the whole pill when its text is empty, so no blank plate is left on
    /// screen.
    /// </summary>
    readonly Image counterBar;
    readonly Label numTxt;
    readonly Button btn;
    /// <summary>
    /// Shared by the chest and the cards: ShowChestDrop asks for a tap to open, and each dealt card
    /// for a tap to continue.
    /// </summary>
    readonly Label prompt;
    readonly Widget groupOneMore;
    readonly Label txtOneMoreCount;
    readonly Widget tutorialOneMore;
    /// <summary>
    /// Fills the overlay and is given an order of 1 to lie above the rest, since it has to hide the
    /// moment when the chest gives way to its contents.
    /// </summary>
    readonly Image imgFlash;

    /// <summary>Starts hidden, and plays whatever is waiting each time that it is shown.</summary>
    public OpenReward() =>
        Mount(
            Kit.Stack(
                    Kit.Stage(),
                    Kit.Stack(
                            Kit.Stack(
                                    Kit.Ribbon(Kit.Label("", TextSize.Title).Named("ChestName").As(out chestName))
                                        .Offset(0, 560),
                                    Kit.Picture("ui/glow").Sized(1100).Tinted(Palette.Gold.WithAlpha(0.5f)).Floating(),
                                    Kit.Picture("reveal/pedestal").Offset(0, -290),
                                    Dust().Offset(0, -260),
                                    Kit.Stack(Kit.Picture(400, 400).Named("Chest").As(out chest))
                                        .Scaled(1.6f)
                                        .Offset(0, 110),
                                    Treasure().Offset(0, 160).Hidden().As(out fxChestOpen)
                                )
                                .FillParent()
                                .Configured(stage => stage.IsSortingGroup = true)
                                .Hidden()
                                .As(out chestStage),
                            Kit.Ribbon(Kit.Title("Common_Lang", "REWARDS"), "ribbon_gold")
                                .Offset(0, 560)
                                .As(out labelBar_item),
                            Kit.Stack(new RewardItem().As(out card)).Scaled(1.5f),
                            Kit.Pill(Kit.Label("", TextSize.Large).Named("Counter").As(out numTxt))
                                .Padded(44, 12)
                                .Offset(0, -520)
                                .As(out counterBar),
                            Kit.TapArea("Tap", OnRelease, Kit.Prompt().Named("Prompt").As(out prompt)).As(out btn)
                        )
                        .FillParent()
                        .As(out panelOpenOneByOne),
                    OneMoreOffer(out txtOneMoreCount).At(Anchor.Bottom, 0, 70).As(out groupOneMore),
                    Kit.Stack(
                            Kit.Picture("chest/closed_1").Sized(520),
                            Kit.Text("Main_Lang", "ONE_MORE_HINT", TextSize.Large)
                                .Sized(860, 200)
                                .Wrapping()
                                .Offset(0, 380)
                        )
                        .As(out tutorialOneMore),
                    Kit.Wash(Color.White).Configured(flash => flash.Order = 1).Hidden().As(out imgFlash)
                )
                .FillParent()
                .Configured(overlay => overlay.IsSortingGroup = true)
                .Hidden()
        );

    /// <summary>
    /// Needs the instance for its two tap handlers. The count label is handed out so that the
    /// constructor can keep it in a readonly field, which only a constructor may assign.
    /// </summary>
    Image OneMoreOffer(out Label count) =>
        Kit.Panel(
                Kit.Column(
                    26,
                    Kit.Row(
                        24,
                        Kit.Title("Main_Lang", "ONE_MORE_CHEST"),
                        Kit.Label("", TextSize.Large).Named("Count").Tinted(Palette.Gold).As(out count)
                    ),
                    Kit.Row(
                        30,
                        Kit.Button("Decline", Hue.Indigo, OnOneMoreItsOK, "Common_Lang", "NO_THANKS").Wide(400),
                        Kit.AdButton("Watch", OnOneMoreShowAd, Kit.Text("Main_Lang", "OPEN", TextSize.Large)).Wide(400)
                    )
                )
            )
            .Named("OneMore")
            .Wide(Kit.PopupWidth)
            .Padded(40);

    /// <summary>
    /// The delay is 1.2 / 2.75, about 0.44 s, when the bouncing fall first meets the ground.
    /// ShowChestDrop shows the stage and starts the fall in the same call, so the dust rises on
    /// landing; a change to DropSeconds carries over by itself.
    /// </summary>
    static Emitter Dust() =>
        new("fx/smoke")
        {
            Delay = DropSeconds * FirstBounce,
            Burst = 18,
            Box = new(520, 10),
            Life = (0.5f, 0.8f),
            Speed = (120, 380),
            Spread = 200,
            Drag = 3,
            Size = (110, 190),
            Growth = (0.5f, 1),
            Colors = [Color.White.WithAlpha(0.7f)],
        };

    /// <summary>
    /// Hidden by the constructor until LiftLid shows it. The three fountains throw 26 + 10 + 8 = 44
    /// pictures in all, on top of the stars.
    /// </summary>
    static Widget Treasure() =>
        Kit.Stack(
            Kit.Rays(1700, Palette.Gold).Configured(rays => (rays.Additive, rays.Order) = (true, BehindTheChest)),
            Kit.StarBurst(620, Palette.Gold, stars: 40),
            Fountain("icon/gold", 26),
            Fountain("icon/gem", 10),
            Fountain("reveal/card_back", 8)
        );

    /// <summary>
    /// Speed, gravity and life belong together: a piece thrown straight up at 2000 against a
    /// gravity of 2400 turns after about 0.83 s, while pieces live 0.8 to 1.1 s. A weaker gravity
    /// alone would make the fast ones vanish while still rising.
    /// </summary>
    static Emitter Fountain(string picture, int count) =>
        new(picture)
        {
            Burst = count,
            Box = new(300, 20),
            Life = (0.8f, 1.1f),
            Speed = (900, 2000),
            Spread = 75,
            Gravity = 2400,
            Angle = (-30, 30),
            Spin = (-360, 360),
            Size = (70, 130),
            FadeOut = 0.2f,
        };
}
