/*
 * Ties accounts to the tokens of outside services. For each service, Check tells whose account a
 * token opens, Get enters that account or makes one, Create makes one, and Set links the token to
 * the player already signed in. Both Create and Set go through Link, which stores the tie and
 * announces it. The replies of Get and Create carry the keys that SignIn.Login accepts.
 */
namespace Matchkeep.Server;

/// <summary>A service whose token can stand for an account. The names are those in the paths.</summary>
public enum SignInService
{
    Facebook,
    Apple,
    Google,
}

/// <summary>Linking an account to a service's token, and finding it again by that token on any device.</summary>
sealed class SocialSignIn : Feature
{
    const int LongestToken = 4096;

    public override void Map(Routes routes)
    {
        // Paths are built from the enum's names, such as "/account/checkFacebookId", so renaming a
        // member moves its four routes and a new member gets its own. Only "set" is not anonymous,
        // since it needs a signed-in player to link to.
        foreach (var service in Enum.GetValues<SignInService>())
        {
            routes.PostAnonymous($"/account/check{service}Id", request => Check(request, service));
            routes.PostAnonymous($"/account/get{service}Id", request => Get(request, service));
            routes.PostAnonymous($"/account/createWith{service}Id", request => Create(request, service));
            routes.Post($"/account/set{service}Id", request => Set(request, service));
        }
    }

    public override void AddToInfo(Request request, JsonObject info)
    {
        info["facebookId"] = LinkId(request, SignInService.Facebook);
        info["appleGamecenter"] = LinkId(request, SignInService.Apple);
        info["googlePlaystore"] = LinkId(request, SignInService.Google);
    }

    /// <summary>
    /// An empty reply means that no account holds the token. That is a normal answer, not a
    /// refusal.
    /// </summary>
    static JsonObject Check(Request request, SignInService service) =>
        Holder(request, service) is { } id ? new() { ["nick"] = request.Accounts.Load(id).Nick } : [];

    /// <summary>
    /// The "new_user" flag tells the two outcomes apart: false for the account found by the token,
    /// true for one just made.
    /// </summary>
    static JsonObject Get(Request request, SignInService service) =>
        Holder(request, service) is { } id
            ? SignIn.IssueKeys(request.Enter(id)).With("new_user", false)
            : Create(request, service);

    static JsonObject Create(Request request, SignInService service)
    {
        // This must come before Link and IssueKeys, which both work on the request's player. The
        // request carries no nickname, so one is invented.
        request.EnterNewAccount(Nicknames.Invent(request));
        Link(request, service);
        return SignIn.IssueKeys(request).With("new_user", true);
    }

    static JsonObject Set(Request request, SignInService service)
    {
        Link(request, service);
        return new()
        {
            ["nick"] = request.Player.Nick,
            ["nick_open"] = request.Player.Nick,
            ["playerId"] = request.Player.SupportCode,
        };
    }

    static void Link(Request request, SignInService service)
    {
        request.Keys.Link(service, Token(request), request.Player.Id);
        // Add returns true only when the service was not yet in the set. First is therefore true
        // once for each account and service, and linking the same service again announces false.
        request.Announce(new AccountLinked(service, First: request.Player.ServicesEverLinked.Add(service)));
    }

    // The client only asks whether this is empty, so nothing of the token is given away.
    static string LinkId(Request request, SignInService service) =>
        request.Keys.IsLinked(service, request.Player.Id) ? request.Player.SupportCode : "";

    static long? Holder(Request request, SignInService service) => request.Keys.AccountOfToken(service, Token(request));

    static string Token(Request request) => request.Form.Text("token", LongestToken);
}
