/*
 * Takes the client from an empty screen to a checked server and a known account. Start resets the
 * state left by earlier scenes, then a routine waits for the server's address and CheckVersion
 * follows redirects until a server answers for itself. LoadOrSignIn then either starts the request
 * queue or shows the sign-in buttons. A successful sign-in calls Start again within the same
 * scene, so whatever Start does must bear repeating. Errors pass through CheckError, which shows
 * them and tells the caller to stop.
 */
using System.Collections;

namespace Matchkeep;

/// <summary>
/// The road into the lobby: the version check, the sign-in and the account's data. Every return to the lobby passes
/// here, so the client's copy of the account is always the server's.
/// </summary>
public sealed partial class LoadingData : Component, IRequestDisplay
{
    const int TipCount = 12;
    const int MostRedirects = 5;
    const int MostDebugLines = 27;

    readonly List<string> debugTextList = [];

    static NetworkManager Network => NetworkManager.Instance!;

    public void Start()
    {
        Device.TargetFrameRate = 60;
        Time.Scale = 1;
        Tweens.KillAll();
        Log.Info("Analytics: started");
        HideLoading();
        // The state is static and outlives the scene, so a maintenance seen earlier would
        // otherwise still count.
        HttpRequest._serviceState = HttpRequest.InService;
        // The tables must be loaded before the next line fills the widgets' texts from them.
        LodingLangTable();
        qxUtil.SetAllTextWithLang(Node);
        btnApple.SetActive(false);
        loadingTip.Text = "";
        // After a sign-in its buttons must go at once: another click would replace the keys that were just stored.
        ShowSignIn(false);

        LoginStat.UpdateLoginStat();
        QM.Data.Spin.Reset();
        QM.Data.BattleResult.Reset();
        StartRoutine(AwaitServerAndCheckVersion());
    }

    public void CheckVersion(Action callback) => CheckVersion(callback, MostRedirects);

    /// <summary>Tells whether the code is an error, and shows it if so.</summary>
    public bool CheckError(int err)
    {
        if (err == ErrorCode.UpdateRequired)
            OpenPopupUpdate();
        else if (err == ErrorCode.UnknownAccount)
            OfferOtherAccount();
        else if (err > 0)
            OpenPopupMessage(ErrorCode.TextOf(err), Network.RestartClient);
        return err > 0;
    }

    public void AddDebugText(string msg)
    {
        debugTextList.Add(msg);
        if (debugTextList.Count > MostDebugLines)
            debugTextList.RemoveAt(0);
        debugText.Text = string.Concat(debugTextList.Select(line => line + '\n'));
    }

    protected override void OnStarted() => Start();

    static void LodingLangTable()
    {
        qxJsonTable.InitLocalCode();
        qxJsonTable.loadAll();
    }

    // The server inside this process may still be starting.
    IEnumerator AwaitServerAndCheckVersion()
    {
        var serverUrl = LaunchOptions.Current.ServerUrl;
        // Yielding once per frame keeps the screen alive, where reading Result on an unfinished
        // task would block it.
        while (!serverUrl.IsCompleted)
            yield return null;

        if (!serverUrl.IsCompletedSuccessfully)
        {
            CheckError(ErrorCode.NoAnswer);
            yield break;
        }
        // Set only while empty, because the network object lives for the whole run and may hold an
        // address from an earlier redirect. The closing slash goes because endpoint paths are
        // appended with one of their own.
        if (Network._addrGameServer == "")
            Network._addrGameServer = serverUrl.Result.TrimEnd('/');
        CheckVersion(LoadOrSignIn);
    }

    void CheckVersion(Action callback, int redirectsLeft) =>
        QM.Http.Account.CheckVersion(
            (err, data) =>
            {
                var reply = Json.Parse(data);
                // Starting from 5, five redirects are followed. A sixth reply that still names an
                // address is treated as no answer, which stops two servers from sending the client
                // back and forth forever.
                if (CheckError(reply.Has("address") && redirectsLeft == 0 ? ErrorCode.NoAnswer : err))
                    return;

                if (reply.Has("address", out var address))
                {
                    Network._addrGameServer = address.AsText;
                    CheckVersion(callback, redirectsLeft - 1);
                    return;
                }
                if (reply.Has("arena", out var arena))
                    Network._addrLeagueServer = arena.AsText;

                if (HttpRequest._serviceState == HttpRequest.InService)
                    callback();
                else if (reply.Has("maintenance", out var maintenance))
                {
                    qxUtil.InitServerTime(maintenance["serverTime"].AsText);
                    OpenPopupMaintenance(maintenance["timeTo"].AsText);
                }
            }
        );

    void LoadOrSignIn()
    {
        // No user key means that nobody is signed in, so there is no account to load yet.
        if (Network._userKey == "")
        {
            ShowSignIn(true);
            return;
        }
        // D2 pads the number to two digits, so 7 gives the key TIP_07.
        loadingTip.Text = qxJsonTable.getLocalData("Main_Lang", $"TIP_{Rng.Range(1, TipCount + 1):D2}");
        OnLoading();
    }

    /// <summary>
    /// Both footers sit at the same place, so one is always hidden when the other is shown.
    /// </summary>
    void ShowSignIn(bool show)
    {
        canvasCreateAccount.SetActive(show);
        canvasLoading.SetActive(!show);
    }
}
