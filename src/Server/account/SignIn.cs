/*
 * Handles the requests that a client makes before it has a session. Create makes an account under
 * a chosen nickname and returns a user key and a secret key, which Login later exchanges for a
 * session key. AgreeToTerms needs the same two keys, and both rely on EnterByKeys to check them
 * and make their account the request's player. SocialSignIn also hands out keys through IssueKeys.
 */
namespace Matchkeep.Server;

/// <summary>The way in: the version check, guest accounts and sessions.</summary>
sealed class SignIn : Feature
{
    public override void Map(Routes routes)
    {
        routes.PostAnonymous("/checkVersion", CheckVersion, prefix: "");
        routes.PostAnonymous("/account/create", Create);
        routes.PostAnonymous("/account/login", Login);
        routes.PostAnonymous("/account/termsagree", AgreeToTerms);
    }

    /// <summary>The keys with which one more device can sign in to the request's account.</summary>
    public static JsonObject IssueKeys(Request request) =>
        new()
        {
            ["userKey"] = request.Accounts.UserKeyOf(request.Player.Id),
            ["secretKey"] = request.Keys.IssueSecret(request.Player.Id),
        };

    // No "address": its presence would make the client ask again.
    static JsonObject CheckVersion(Request request)
    {
        RequireCurrentVersion(request);
        return new() { ["arena"] = request.Origin };
    }

    static JsonObject Create(Request request)
    {
        // The limit is 16 rather than the 10 of a chosen nickname, because a guest's, "Guest" and
        // eight digits, is 13 long.
        request.EnterNewAccount(Nicknames.Claim(request, "nick", Nicknames.Longest));
        return IssueKeys(request);
    }

    static JsonObject Login(Request request)
    {
        RequireCurrentVersion(request);
        // EnterByKeys runs first and throws on a bad pair, so a session is opened only for keys
        // that match.
        return new() { ["sessionKey"] = request.Keys.OpenSession(EnterByKeys(request)) };
    }

    static JsonObject AgreeToTerms(Request request)
    {
        EnterByKeys(request);
        request.Player.TermsAgreed = true;
        return [];
    }

    /// <summary>Returns the secret key.</summary>
    static string EnterByKeys(Request request)
    {
        var (userKey, secret) = (request.Form.Text("userKey"), request.Form.Text("secretKey"));
        // Both keys must lead to the same account. An unknown secret fails the pattern, and an
        // unknown user key gives null, which differs from any id. The refusal is the same for
        // either, so the reply does not tell which key was wrong.
        if (request.Keys.AccountOfSecret(secret) is not { } id || id != request.Accounts.FindByUserKey(userKey))
            throw Refusal.WrongKeys();
        request.Enter(id);
        return secret;
    }

    static void RequireCurrentVersion(Request request)
    {
        var text = request.Form.Text("version");
        // With no lowest version in the settings, every version is let in, even a text that would
        // not parse.
        if (request.Settings.LowestVersion is not { } lowest)
            return;
        // A text that does not parse, such as "2", is treated like a version that is too old.
        if (!Version.TryParse(text, out var version) || Padded(version) < Padded(lowest))
            throw Refusal.UpdateRequired();
    }

    // Otherwise "1.2" would count as older than "1.2.0".
    static Version Padded(Version version) =>
        new(version.Major, version.Minor, Math.Max(0, version.Build), Math.Max(0, version.Revision));
}
