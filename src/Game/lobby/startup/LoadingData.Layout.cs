namespace Matchkeep;

public sealed partial class LoadingData
{
    readonly Widget canvasLoading;
    readonly Image loadingslider;
    readonly Label loadingTip;
    readonly Widget canvasCreateAccount;
    readonly Button btnApple;
    readonly Widget bgBlack;
    readonly MessagePopup msgPopup = new();
    readonly MessagePopup updatePopup;
    readonly MaintenancePopup maintenancePopup = new();
    readonly Widget panelLoading;
    readonly Label debugText;

    LoadingData()
    {
        updatePopup = new("refresh", OnVersionUpdate) { Node = { Name = "UpdatePopup" } };
        Mount(
            Canvas.OnScreen(
                0,
                Title.Poster(),
                Kit.Column(
                        20,
                        Kit.Label("", 42).Named("Tip").Sized(940, 120).Wrapping().As(out loadingTip),
                        Kit.Gauge(Hue.Gold, out loadingslider).Named("Progress").Tall(64)
                    )
                    .Wide(940)
                    .At(Anchor.Bottom, 0, 70)
                    .As(out canvasLoading),
                Kit.Panel(
                        Kit.Column(
                                20,
                                Kit.Button(
                                        "Guest",
                                        Hue.Gold,
                                        OnCreateGuest,
                                        Kit.Icon("play", 72),
                                        Kit.Text("Connect_Lang", "PLAY_AS_GUEST", TextSize.Title)
                                    )
                                    .FillWidth()
                                    .Tall(156),
                                Kit.Heading(Kit.Text("Connect_Lang", "OR_SIGN_IN", 32)),
                                Kit.Row(
                                        20,
                                        SocialButton(SocialService.Facebook, Hue.Blue),
                                        SocialButton(SocialService.Apple, Hue.Stone).As(out btnApple),
                                        SocialButton(SocialService.Google, Hue.Green)
                                    )
                                    .FillWidth()
                            )
                            .FillWidth()
                    )
                    .Named("SignIn")
                    .Wide(900)
                    .Padded(40)
                    .At(Anchor.Bottom, 0, 50)
                    .Hidden()
                    .As(out canvasCreateAccount),
                Kit.Label("", TextSize.Small).Aligned(TextAlign.Left).At(Anchor.TopLeft, 24, 24).As(out debugText),
                Kit.Label($"v{Network._version}", TextSize.Small).Faded(0.7f).At(Anchor.BottomRight, 20, 8),
                Kit.Stack(Kit.Dim().Hidden().As(out bgBlack), msgPopup, updatePopup, maintenancePopup).FillParent(),
                Kit.WaitPanel().As(out panelLoading)
            )
        );
        loadingslider.Fill = 0;
    }

    public static IEnumerable<Node> Scene() => [new Node("Sound").With(new GameSoundController()), new LoadingData()];

    protected override void OnLateFrame() =>
        bgBlack.SetActive(msgPopup.Node.IsActive || updatePopup.Node.IsActive || maintenancePopup.Node.IsActive);

    Button SocialButton(SocialService service, Hue hue)
    {
        var signIn = new SocialSignIn(service);
        return Kit.Button(
                service.Name,
                hue,
                () => OnSignIn(signIn),
                Kit.Icon(service.Icon, 72),
                Kit.Label(service.Name, TextSize.Large)
            )
            .FillWidth()
            .With(signIn);
    }
}
