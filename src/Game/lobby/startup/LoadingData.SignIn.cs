/*
 * Runs the sign-ins behind the buttons of the loading screen. A guest is created under a random
 * name, with a few retries. A social sign-in first obtains an identity, has the service check it,
 * asks the player where there is a choice, and then enters an account, which ends in OnEntered.
 * Success leads back to Start, and the wait panel raised along the way has to be lowered on each
 * path that ends. OfferOtherAccount serves CheckError when the stored account is unknown.
 */
namespace Matchkeep;

// Every way of signing in ends with new keys in the store, and with the scene starting over to find them.
public sealed partial class LoadingData
{
    const int MostGuestAttempts = 5;
    const float RetryDelay = 0.1f;

    public void OnCreateGuest() => CreateGuest(MostGuestAttempts);

    public void OnLoginWithFacebook() => SignInThrough(btnFacebook);

    public void OnSignUpApple() => SignInThrough(btnApple);

    public void OnSignInGoogle() => SignInThrough(btnGoogle);

    static string ConnectText(string key) => qxJsonTable.getLocalData("Connect_Lang", key);

    // A refusal most likely means that the name is taken, so another one is tried.
    void CreateGuest(int attemptsLeft)
    {
        ShowLoading();
        var nick = $"Guest{Rng.Range(10_000_000, 99_999_999)}";
        Preferences.SetString("NICK", nick);
        QM.Http.Account.Create(
            nick,
            (err, _) =>
            {
                // Start lowers the wait panel itself, and it stays up between attempts. Counting
                // down from 5 gives the first try and at most four more, each with a new name. A
                // disk fault ends the attempts at once, since another name would not cure it.
                if (err <= 0)
                    Start();
                else if (attemptsLeft > 1 && !ErrorCode.IsDiskFault(err))
                    qxUtil.DelayCallback(RetryDelay, () => CreateGuest(attemptsLeft - 1));
                else
                    ReportFailure(err);
            }
        );
    }

    void SignInThrough(Button button)
    {
        var signIn = button.Get<SocialSignIn>()!;
        ShowLoading();
        signIn.SignIn(identity => CheckIdentity(signIn, identity), () => OnSignInFailed(signIn.Service));
    }

    /// <summary>
    /// A nick in the reply means that the identity already has an account. Yes then enters it
    /// through Get, while No leads to a second question: Yes there goes through CreateWith, and No
    /// signs out of the service. Without a nick, Get is called with no question.
    /// </summary>
    void CheckIdentity(SocialSignIn signIn, SocialIdentity identity)
    {
        var service = signIn.Service;
        service.Check(
            identity,
            (err, data) =>
            {
                HideLoading();
                if (err > 0)
                    ReportFailure(ErrorCode.SocialSignInFailed);
                else if (Json.Parse(data).Has("nick"))
                    OpenPopupMessageYesNo(ConnectText("ACCOUNT_CONNECT_4"), () => Enter(service.Get), OfferNewAccount);
                else
                    Enter(service.Get);
            }
        );

        void OfferNewAccount() =>
            OpenPopupMessageYesNo(ConnectText("ACCOUNT_CONNECT_7"), () => Enter(service.CreateWith), signIn.SignOut);

        void Enter(SocialRequest request)
        {
            ShowLoading();
            request(identity, (err, data) => OnEntered(service, err, data));
        }
    }

    void OnEntered(SocialService service, int err, string? data)
    {
        if (err > 0)
        {
            // A disk fault keeps its own message, and other errors are shown as a failed social
            // sign-in.
            ReportFailure(ErrorCode.IsDiskFault(err) ? err : ErrorCode.SocialSignInFailed);
            return;
        }
        HideLoading();
        // Has to come after the request, because the switch of account wipes the preferences and
        // would take this mark with them.
        Preferences.SetInt(service.LinkedPreference, 1);
        // The switch of account has wiped the stored language along with the other settings.
        qxJsonTable.InitLocalCode();
        OpenPopupMessage(
            ConnectText(Json.Parse(data)["new_user"].AsBool ? "ACCOUNT_CONNECT_2" : "ACCOUNT_CONNECT_3"),
            Start
        );
    }

    // The server's database may have been lost or replaced, and no number of restarts would get past that.
    void OfferOtherAccount()
    {
        var question = qxJsonTable.getLocalData("Connect_Lang", "USE_OTHER_ACCOUNT");
        OpenPopupMessageYesNo($"{ErrorCode.TextOf(ErrorCode.UnknownAccount)} {question}", Leave, Network.RestartClient);

        // Runs only on Yes. On No the client restarts with its keys untouched and so tries the
        // same account again.
        static void Leave()
        {
            CredentialStore.SetAside();
            Preferences.DeleteAll();
            qxJsonTable.InitLocalCode();
            Network.RestartClient();
        }
    }

    void OnSignInFailed(SocialService service)
    {
        if (service.FailsSilently)
            HideLoading();
        else
            ReportFailure(ErrorCode.SocialSignInFailed);
    }

    void ReportFailure(int code)
    {
        HideLoading();
        OpenPopupMessage(ErrorCode.TextOf(code));
    }
}
