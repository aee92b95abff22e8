namespace Matchkeep.Server;

/// <summary>One form request: its path without the prefix, its rule and what other features add to its reply.</summary>
public sealed class Route(
    string path,
    bool needsSession,
    Func<Request, JsonNode> rule,
    IReadOnlyList<Action<Request, JsonObject>> extensions
)
{
    public string Path => path;
    public bool NeedsSession => needsSession;

    internal JsonNode Answer(Request request)
    {
        if (needsSession)
            request.EnterSession(request.Form.Optional("sessionKey") ?? "");

        var reply = rule(request);
        if (reply is JsonObject members)
        {
            foreach (var extend in extensions)
                extend(request, members);
            request.Settings.Maintenance?.AddTo(members, request.Now);
        }
        return reply;
    }
}
