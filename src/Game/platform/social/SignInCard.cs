/*
 * Shows a popup over the whole screen that collects a name and a passphrase for one social
 * service. The constructor mounts the popup and wires its two ways out, confirming and closing,
 * both of which go through Leave. While the card is up, OnFrame decides on each frame whether the
 * confirm button may be pressed.
 */
namespace Matchkeep;

/// <summary>The card on which the stand-in for a social service asks who the player is. It lies above everything.</summary>
sealed class SignInCard : Component
{
    const int AboveEverything = 1000;
    const int ShortestPassphrase = 8;

    readonly InputField name;
    readonly InputField passphrase;
    readonly Button confirm;

    public SignInCard(SocialService service, Action<string, string> onConfirm, Action onCancel)
    {
        Mount(
            Canvas.OnScreen(
                AboveEverything,
                Kit.Dim(),
                Kit.Popup(
                    Kit.Label(service.Name, TextSize.Title),
                    () => Leave(onCancel),
                    Kit.Row(
                            28,
                            Kit.Icon(service.Icon, 150),
                            Kit.Text("Connect_Lang", "STAND_IN", 32).Wrapping().Aligned(TextAlign.Left).FillWidth()
                        )
                        .FillWidth(),
                    Kit.Input("Name", Kit.Text("Connect_Lang", "STAND_IN_NAME")).As(out name),
                    Kit.Input("Passphrase", Kit.Text("Connect_Lang", "STAND_IN_PASSPHRASE")).As(out passphrase),
                    Kit.Button("Confirm", Hue.Gold, null, "Connect_Lang", "SIGN_IN").As(out confirm)
                )
            )
        );
        passphrase.IsSecret = true;
        // Only the name is trimmed. Spaces around the passphrase are passed on and so change the
        // token that SocialSignIn derives from it.
        confirm.Clicked += () => Leave(() => onConfirm(name.Text.Trim(), passphrase.Text));
    }

    /// <summary>
    /// With seven characters in the passphrase the button stays off. With eight it turns on,
    /// provided the name is more than blanks.
    /// </summary>
    protected override void OnFrame() =>
        confirm.Interactable = !string.IsNullOrWhiteSpace(name.Text) && passphrase.Text.Length >= ShortestPassphrase;

    void Leave(Action then)
    {
        // The card goes first, so that whatever the callback opens is not covered by it.
        Node.Hidden().Destroy();
        then();
    }
}
