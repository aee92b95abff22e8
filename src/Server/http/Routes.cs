using Microsoft.AspNetCore.Http;

namespace Matchkeep.Server;

/// <summary>Every path that the server answers. Paths are case-sensitive: "/Shop/" and "/shop/" differ.</summary>
public sealed class Routes
{
    public const string Prefix = "/wqzhxmvnbtyecgpaus";

    readonly Dictionary<string, Route> routes = [];
    readonly Dictionary<string, RequestDelegate> rawHandlers = [];
    readonly Dictionary<string, List<Action<Request, JsonObject>>> extensions = [];

    public IEnumerable<Route> All => routes.Values;

    /// <summary>A request of a signed-in player, whom the rule finds in <see cref="Request.Player"/>.</summary>
    public void Post(string path, Func<Request, JsonNode> rule) => Add(Prefix, path, needsSession: true, rule);

    /// <summary>A request without a session key.</summary>
    public void PostAnonymous(string path, Func<Request, JsonNode> rule, string prefix = Prefix) =>
        Add(prefix, path, needsSession: false, rule);

    /// <summary>Adds members to the reply of another feature's route, within the same transaction.</summary>
    public void Extend(string path, Action<Request, JsonObject> extension) => ExtensionsOf(path).Add(extension);

    /// <summary>A path outside the form protocol, such as a page or a socket.</summary>
    public void Raw(string path, RequestDelegate handler) => rawHandlers.Add(path, handler);

    internal Route? Find(string method, string path) =>
        HttpMethods.IsPost(method) ? routes.GetValueOrDefault(path) : null;

    internal RequestDelegate? FindRaw(string path) => rawHandlers.GetValueOrDefault(path);

    void Add(string prefix, string path, bool needsSession, Func<Request, JsonNode> rule) =>
        routes.Add(prefix + path, new Route(path, needsSession, rule, ExtensionsOf(path)));

    List<Action<Request, JsonObject>> ExtensionsOf(string path) =>
        extensions.TryGetValue(path, out var known) ? known : extensions[path] = [];
}
