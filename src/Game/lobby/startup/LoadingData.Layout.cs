/*
 * Builds the loading screen: the poster, two footers in the same place at the bottom, the popups
 * and the wait panel. The constructor fills the widget fields through As(out ...) and ties the
 * buttons to the sign-in handlers. One footer holds the tip and the progress bar, the other the
 * sign-in buttons, and ShowSignIn decides which of them is seen. OnLateFrame keeps the dim in step
 * with the popups.
 */
namespace Matchkeep;

public sealed partial class LoadingData
{
    readonly Widget canvasLoading;
    readonly Image loadingslider;
    readonly Label loadingTip;
    readonly Widget canvasCreateAccount;
    readonly Button btnFacebook;
    readonly Button btnApple;
    readonly Button btnGoogle;
    readonly Widget bgBlack;
    readonly MessagePopup msgPopup = new();
    readonly MessagePopup updatePopup;
    readonly MaintenancePopup maintenancePopup = new();
    readonly Widget panelLoading;
    readonly Label debugText;

    LoadingData()
    {
        // Made here and not in a field initializer like the other two popups, because
        // OnVersionUpdate is an instance method and an initializer cannot refer to one.
        updatePopup = new("warning", OnVersionUpdate) { Node = { Name = "UpdatePopup" } };
        Mount(
            Canvas.OnScreen(
                0,
                Title.Poster(),
                Footer(
                        Kit.Label("", 42).Named("Tip").FillWidth().Tall(110).Wrapping().As(out loadingTip),
                        Kit.Gauge(Hue.Gold, out loadingslider).Named("Progress").Tall(64)
                    )
                    .As(out canvasLoading),
                Footer(
                        Kit.Button(
                                "Guest",
                                Hue.Gold,
                                OnCreateGuest,
                                Kit.Icon("play", 72),
                                Kit.Text("Connect_Lang", "PLAY_AS_GUEST", TextSize.Title)
                            )
                            .FillWidth()
                            .Tall(148)
                            .Holding(new Shine(restSeconds: 2.5f)),
                        Kit.Row(
                                20,
                                Kit.Text("Connect_Lang", "OR_SIGN_IN", 32).Tinted(Palette.Gold).Wrapping().Wide(240),
                                SocialButton(SocialService.Facebook, Hue.Blue, OnLoginWithFacebook).As(out btnFacebook),
                                SocialButton(SocialService.Apple, Hue.Stone, OnSignUpApple).As(out btnApple),
                                SocialButton(SocialService.Google, Hue.Green, OnSignInGoogle).As(out btnGoogle)
                            )
                            .FillWidth()
                    )
                    .Named("SignIn")
                    .Hidden()
                    .As(out canvasCreateAccount),
                Kit.Label("", TextSize.Small).Aligned(TextAlign.Left).At(Anchor.TopLeft, 24, 24).As(out debugText),
                Kit.Label($"v{Network._version}", TextSize.Small).Faded(0.7f).At(Anchor.BottomRight, 20, 8),
                Kit.Stack(Kit.Dim().Hidden().As(out bgBlack), msgPopup, updatePopup, maintenancePopup).FillParent(),
                Kit.WaitPanel().As(out panelLoading)
            )
        );
        // The bar stays empty during the version check. The loading routine then moves it: with
        // one of three requests sent it stands at 0.5 * 1 / 3, about 0.17.
        loadingslider.Fill = 0;
    }

    public static IEnumerable<Node> Scene() => [new Node("Sound").With(new GameSoundController()), new LoadingData()];

    /// <summary>
    /// The popups share one dim. Reading their state every frame means that no path which opens or
    /// closes a popup has to remember the dim, but a popup added to the screen must be named here
    /// too.
    /// </summary>
    protected override void OnLateFrame() =>
        bgBlack.SetActive(msgPopup.Node.IsActive || updatePopup.Node.IsActive || maintenancePopup.Node.IsActive);

    static Image Footer(params IEnumerable<Node> rows) =>
        Kit.Strip(Kit.Column(16, rows).FillWidth()).Padded(60, 26, 60, 48).At(Anchor.Bottom);

    /// <summary>
    /// The SocialSignIn attached here is what SignInThrough later fetches from the clicked button
    /// without a null check, so a social button built in another way would fail on its click.
    /// </summary>
    static Button SocialButton(SocialService service, Hue hue, Action onClick) =>
        Kit.Button(service.Name, hue, onClick, Kit.Icon(service.Icon, 62), Kit.Label(service.Name, 40))
            .FillWidth()
            .Tall(108)
            .With(new SocialSignIn(service));
}
