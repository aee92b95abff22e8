/*
 * Sends a social service's token to the server, with four requests for each of three services.
 * Linking goes through Post because it changes the account in play, while checking, switching and
 * creating go through PostSignedOut. Replies to the last three kinds, apart from checking, and to
 * linking are applied by handlers in AccountRes, which are passed along with the caller's own
 * callback.
 */
using static Matchkeep.QM.Http.Endpoint;

namespace Matchkeep.QM.Http;

// For each social service: Check asks whether an id is taken, Set links it to this account, Get switches to its
// account, and CreateWith starts a new account for it.
public static partial class Account
{
    /// <summary>
    /// No handler is given, so the answer changes nothing in the data model and only the caller's
    /// callback can act on it.
    /// </summary>
    public static void CheckFacebookId(string token, HttpResponseCallback? callback = null) =>
        PostSignedOut("/account/checkFacebookId", handler: null, callback, ("token", token));

    public static void SetFacebookId(string token, HttpResponseCallback? callback = null) =>
        Post("/account/setFacebookId", AccountRes.SetFacebookId, callback, ("token", token));

    public static void GetFacebookId(string token, HttpResponseCallback? callback = null) =>
        PostSignedOut("/account/getFacebookId", AccountRes.GetFacebookId, callback, ("token", token));

    /// <summary>
    /// Shares the handler of GetFacebookId, since a new account's reply also brings keys to store
    /// and leaves the old account's settings behind.
    /// </summary>
    public static void CreateWithFacebookId(string token, HttpResponseCallback? callback = null) =>
        PostSignedOut("/account/createWithFacebookId", AccountRes.GetFacebookId, callback, ("token", token));

    public static void CheckAppleId(string token, HttpResponseCallback? callback = null) =>
        PostSignedOut("/account/checkAppleId", handler: null, callback, ("token", token));

    /// <summary>
    /// The Apple requests that link, switch or create also carry a name, which the check does
    /// without.
    /// </summary>
    public static void SetAppleId(string token, string name, HttpResponseCallback? callback = null) =>
        Post("/account/setAppleId", AccountRes.SetAppleId, callback, ("token", token), ("name", name));

    public static void GetAppleId(string token, string name, HttpResponseCallback? callback = null) =>
        PostSignedOut("/account/getAppleId", AccountRes.GetAppleId, callback, ("token", token), ("name", name));

    public static void CreateWithAppleId(string token, string name, HttpResponseCallback? callback = null) =>
        PostSignedOut("/account/createWithAppleId", AccountRes.GetAppleId, callback, ("token", token), ("name", name));

    public static void CheckGoogleId(string token, HttpResponseCallback? callback = null) =>
        PostSignedOut("/account/checkGoogleId", handler: null, callback, ("token", token));

    public static void SetGoogleId(string token, HttpResponseCallback? callback = null) =>
        Post("/account/setGoogleId", AccountRes.SetGooglePlayId, callback, ("token", token));

    public static void GetGoogleId(string token, HttpResponseCallback? callback = null) =>
        PostSignedOut("/account/getGoogleId", AccountRes.GetByGooglePlayId, callback, ("token", token));

    /// <summary>
    /// Creating and switching end alike here too: the keys in the reply replace the stored ones.
    /// </summary>
    public static void CreateWithGoogleId(string token, HttpResponseCallback? callback = null) =>
        PostSignedOut("/account/createWithGoogleId", AccountRes.GetByGooglePlayId, callback, ("token", token));
}
