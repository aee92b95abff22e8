namespace Matchkeep.QM.Http;

/// <summary>The steps that all request builders and all reply handlers share.</summary>
static class Endpoint
{
    /// <summary>The handler of a reply that holds nothing for the data model.</summary>
    public static HttpResponseCallback Ignored => static (_, _) => { };

    /// <summary>Sends a request of the signed-in account. The handler hears the answer before the caller does.</summary>
    public static void Post(
        string path,
        HttpResponseCallback? handler,
        HttpResponseCallback? callback,
        params (string Name, object Value)[] fields
    ) => Send(path, fields, useSession: true, [handler, callback]);

    /// <summary>Sends a request that needs no session.</summary>
    public static void PostSignedOut(
        string path,
        HttpResponseCallback? handler,
        HttpResponseCallback? callback,
        params (string Name, object Value)[] fields
    ) => Send(path, fields, useSession: false, [handler, callback]);

    public static string AddressOf(string path) =>
        NetworkManager.Instance!._addrGameServer + NetworkManager.PROTOCOL_PREFIX + path;

    public static Form FormOf(params (string Name, object Value)[] fields)
    {
        var form = new Form();
        foreach (var (name, value) in fields)
            form.Add(name, value);
        return form;
    }

    /// <summary>A handler that gives the reply to each step in turn. A failure changes nothing.</summary>
    public static HttpResponseCallback OnSuccess(params Action<Json>[] steps) =>
        (errorCode, data) =>
        {
            if (errorCode > 0)
                return;

            var reply = Json.Parse(data);
            foreach (var step in steps)
                step(reply);
        };

    /// <summary>A step that concerns one member of the reply, and is skipped without it.</summary>
    public static Action<Json> Member(string key, Action<Json> step) =>
        reply =>
        {
            if (reply[key] is { Kind: not (JsonKind.Missing or JsonKind.Null) } member)
                step(member);
        };

    /// <summary>A step that counts towards a daily mission.</summary>
    public static Action<Json> Count(DailyMissionType mission) => _ => Data.DailyMission.IncreaseCounter(mission);

    static void Send(string path, (string, object)[] fields, bool useSession, List<HttpResponseCallback?> callbacks) =>
        HttpRequest.sendHttpPostRequest(
            AddressOf(path),
            HttpRequest.MakePostData(FormOf(fields), useSession),
            callbacks
        );
}
