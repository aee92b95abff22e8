/*
 * Links a social account to the player's game account, or moves the player to the account it
 * already belongs to. A tap signs in with the service, then Check asks the server about that
 * identity. A free identity is linked directly, while a taken one leads through two questions to a
 * switch, a link or a sign-out. Requests go through Send, which turns an error into one common
 * popup. The owner calls Redraw to bring the tile up to date.
 */
namespace Matchkeep;

/// <summary>One service's tile in the settings. It links the account, or switches to the one that is linked already.</summary>
sealed class AccountLink : Component
{
    readonly SocialService service;
    readonly Action onLinked;
    readonly Button button;
    readonly Label caption;
    readonly Image tick;

    public AccountLink(SocialService service, Action onLinked)
    {
        (this.service, this.onLinked) = (service, onLinked);
        Mount(
            Kit.Well(
                    Kit.Column(
                            14,
                            Kit.Row(
                                16,
                                Kit.Icon(service.Icon, 92),
                                Kit.Label(service.Name, TextSize.Large),
                                Kit.Icon("check", 60).As(out tick)
                            ),
                            Kit.Button("Link", Hue.Green, OnSignUp, Kit.Label("", TextSize.Large).As(out caption))
                                .FillWidth()
                                .Tall(108)
                                .With(new SocialSignIn(service))
                                .As(out button)
                        )
                        .FillWidth()
                )
                .Named(service.Name)
                .FillWidth()
        );
    }

    /// <summary>
    /// Read from the stored settings on each call, so the tile holds no state of its own that could
    /// go stale.
    /// </summary>
    public bool IsLinked => Preferences.GetInt(service.LinkedPreference) == 1;

    static MainUIManager Hub => MainUIManager.Instance!;

    public void Redraw()
    {
        // A linked tile cannot be tapped, so OnSignUp starts only from an unlinked one.
        button.Interactable = !IsLinked;
        tick.SetActive(IsLinked);
        caption.Text = qxJsonTable.getLocalData("Setting_Lang", IsLinked ? "LOGINED" : "LINK");
    }

    public void SignOut() => button.Get<SocialSignIn>()?.SignOut();

    static string Text(string key) => qxJsonTable.getLocalData("Connect_Lang", key);

    static void Fail()
    {
        Hub.HideLoading();
        Hub.OpenPopupError(ErrorCode.SocialSignInFailed);
    }

    /// <summary>
    /// Parses the reply only when there was no error, so onSuccess can rely on the request having
    /// worked.
    /// </summary>
    static void Send(SocialRequest request, SocialIdentity identity, Action<Json> onSuccess) =>
        request(
            identity,
            (err, data) =>
            {
                if (err > 0)
                    Fail();
                else
                    onSuccess(Json.Parse(data));
            }
        );

    void OnSignUp()
    {
        GameSoundController.Play("btn_normal");
        Hub.ShowLoading();
        // Some services report failure silently, so for those the loading screen just goes away. A
        // missing sign-in component counts as an ordinary failure.
        if (button.Get<SocialSignIn>() is { } signIn)
            signIn.SignIn(Check, service.FailsSilently ? Hub.HideLoading : Fail);
        else
            Fail();
    }

    void Check(SocialIdentity identity)
    {
        Send(service.Check, identity, OnChecked);

        void OnChecked(Json reply)
        {
            // A nick in the reply means the identity already has a game account. Yes asks for
            // confirmation and then switches; No asks whether to link it here instead. Declining
            // either second question signs out of the service, so the next attempt starts afresh.
            if (reply.Has("nick"))
                Hub.OpenPopupMessageYesNo(
                    Text("ACCOUNT_CONNECT_4"),
                    () => Hub.OpenPopupMessageYesNo(Text("ACCOUNT_CONNECT_5"), SwitchAccount, SignOut),
                    () => Hub.OpenPopupMessageYesNo(Text("ACCOUNT_CONNECT_6"), Link, SignOut)
                );
            else
                Link();
        }

        // The identity is captured from Check, so whatever the player answers applies to the
        // account that was checked.
        void SwitchAccount() => Send(service.Get, identity, _ => OnSwitched());

        void Link() => Send(service.Link, identity, _ => OnLinked());
    }

    void OnLinked()
    {
        // Counts one more gift in the box before the owner is told to redraw.
        QM.Data.GiftBox.IncreaseCount();
        Hub.OpenPopupMessage(Text("ACCOUNT_CONNECT_3"));
        onLinked();
    }

    void OnSwitched()
    {
        // The switch has wiped every stored setting, the language among them.
        Preferences.SetInt(service.LinkedPreference, 1);
        // Must come before the message below, whose text is looked up in the current language.
        qxJsonTable.InitLocalCode();
        // No way back into the lobby: what is played there would go to an account whose keys are gone.
        Hub.OpenPopupMessage(Text("ACCOUNT_CONNECT_3"), NetworkManager.Instance!.RestartClient, bShowClose: false);
    }
}
