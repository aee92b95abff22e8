using System.Collections;
using System.Globalization;

namespace Matchkeep.QM.Http;

/// <summary>
/// The road to the game server. Answers are handed out on the main thread, inside a frame, and a request outlives the
/// scene that sent it.
/// </summary>
public sealed class HttpRequest : Singleton<HttpRequest>
{
    /// <summary>The <see cref="_serviceState"/> of a server that is not under maintenance.</summary>
    public const int InService = 1;

    /// <summary>Lets the screen react to an answer before a notice about it appears.</summary>
    const float NoticeDelay = 0.1f;

    public static int _serviceState = InService;

    int unanswered;

    static readonly List<Func<IEnumerator>> awaitingResend = [];

    public HttpRequest() => keepAlive = true;

    /// <summary>How many requests have been sent whose answers have not yet been handed out.</summary>
    public static int InFlight => isInstanceAlive ? instance.unanswered : 0;

    static IRequestDisplay? Display => Scenes.Find<IRequestDisplay>();

    /// <summary>A copy of the form with the fields that every request carries.</summary>
    public static Form MakePostData(Form? form, bool useSession)
    {
        var network = NetworkManager.Instance!;
        var complete = new Form(form ?? [])
        {
            { "version", network._version },
            { "language", qxJsonTable.getLocalCode() },
            { "platform", "ANDROID" },
        };
        if (useSession)
            complete.Add("sessionKey", network._sessionKey);
        return complete;
    }

    public static void sendHttpPostRequest(string uri, Form form, List<HttpResponseCallback?> callbacks)
    {
        Display?.ShowLoading();
        Start(uri, form, callbacks);
    }

    public static void checkServerState(Json reply)
    {
        if (!reply.Has("maintenance", out var maintenance))
            return;

        _serviceState = maintenance["state"].AsInt;
        if (_serviceState != InService && Display is not null)
            qxUtil.DelayCallback(NoticeDelay, () => Display?.StartCheckServerState());
    }

    static void Start(string uri, Form form, List<HttpResponseCallback?> callbacks) =>
        instance.StartRoutine(instance.PostRequest(uri, form, callbacks));

    IEnumerator PostRequest(string uri, Form form, List<HttpResponseCallback?> callbacks)
    {
        var exchange = Exchange.PostAsync(uri, form);
        unanswered++;
        yield return Wait.Until(() => exchange.IsCompleted);
        unanswered--;

        Display?.HideLoading();
        if (exchange.Result.Succeeded)
            DeliverReply(exchange.Result.Body, callbacks);
        else
            DeliverFailure(exchange.Result.Body, callbacks, resend: () => SendAgain(uri, form, callbacks));
    }

    // Behind the loading panel again, so that nothing else is asked before it is answered.
    static IEnumerator SendAgain(string uri, Form form, List<HttpResponseCallback?> callbacks)
    {
        Display?.ShowLoading();
        return instance.PostRequest(uri, form, callbacks);
    }

    static void DeliverReply(string body, List<HttpResponseCallback?> callbacks)
    {
        var reply = Json.Parse(body);
        if (!reply.IsObject && !reply.IsArray)
        {
            Notify(callbacks, ErrorCode.NoAnswer, null);
            return;
        }

        checkServerState(reply);
        try
        {
            Notify(callbacks, 0, body);
        }
        catch (ProtectedFileException error)
        {
            // Playing on with keys that are not on disk would lose the account at the next launch.
            Log.Warning(error.Message);
            Notify(callbacks, ErrorCode.ProfileCannotSave, null);
        }
    }

    static void DeliverFailure(string body, List<HttpResponseCallback?> callbacks, Func<IEnumerator> resend)
    {
        // A code of 0 or less would read as success to the callbacks, so it counts as no code.
        if (!int.TryParse(body, CultureInfo.InvariantCulture, out var code) || code <= 0)
        {
            ShowError(ErrorCode.NoAnswer, resend);
            return;
        }

        ShowError(code, resend);
        try
        {
            Notify(callbacks, code, null);
        }
        catch (Exception exception)
        {
            // The screen may be left waiting, so the player is offered another try.
            Log.Exception(exception);
            ShowError(ErrorCode.NoAnswer, resend);
        }
    }

    static void Notify(List<HttpResponseCallback?> callbacks, int code, string? body) =>
        callbacks.ForEach(callback => callback?.Invoke(code, body));

    static void ShowError(int code, Func<IEnumerator> resend) =>
        qxUtil.DelayCallback(NoticeDelay, () => ShowNotice(code, resend));

    // A later notice takes the place of one still open, so the one left standing sends again every request that got
    // no answer, or a covered one would wait for ever and its screen with it. A notice that was dismissed, or belongs
    // to a scene that has gone, takes its requests with it. They go in the order that they failed, one after another,
    // since each reply carries the balances after it.
    static void ShowNotice(int code, Func<IEnumerator> resend)
    {
        if (Display is not { } display)
            return;
        if (!display.IsShowingRequestError || code == ErrorCode.SessionExpired)
            awaitingResend.Clear();
        if (code == ErrorCode.NoAnswer)
            awaitingResend.Add(resend);

        Action? onOk = code switch
        {
            ErrorCode.SessionExpired => () => NetworkManager.Instance?.RestartClient(),
            _ when awaitingResend.Count > 0 => ResendAll,
            _ => null,
        };
        display.ShowRequestError(code, onOk);
    }

    static void ResendAll()
    {
        var resends = awaitingResend.ToArray();
        awaitingResend.Clear();
        instance.StartRoutine(InTurn(resends));
    }

    static IEnumerator InTurn(Func<IEnumerator>[] requests)
    {
        foreach (var request in requests)
            yield return request();
    }
}
