/*
 * Applies the replies to the social requests. Linking keeps the current account and only marks the
 * service as linked, while switching stores another account's keys and then clears this device's
 * settings.
 */
using static Matchkeep.QM.Http.Endpoint;

namespace Matchkeep.QM.Http;

// Linking a social id, and switching to the account of one.
public static partial class AccountRes
{
    public static HttpResponseCallback SetFacebookId =>
        OnSuccess(Link("FacebookLogin"), reply => Data.Account.facebookId = reply["playerId"].AsText);

    public static HttpResponseCallback SetAppleId => OnSuccess(Link("AppleLogin"));

    public static HttpResponseCallback SetGooglePlayId => OnSuccess(Link("GoogleLogin"));

    public static HttpResponseCallback GetFacebookId => OnSuccess(SwitchAccount);

    public static HttpResponseCallback GetAppleId => OnSuccess(SwitchAccount);

    public static HttpResponseCallback GetByGooglePlayId => OnSuccess(SwitchAccount);

    /// <summary>
    /// Builds the handler for one service from the name of its setting. An empty nick or nick_open
    /// leaves the present name as it is.
    /// </summary>
    static Action<Json> Link(string preference) =>
        reply =>
        {
            Preferences.SetInt(preference, 1);
            if (reply["nick"].AsText is not "" and var unique)
                Data.Account.nick_unique = unique;
            if (reply["nick_open"].AsText is not "" and var open)
                Data.Account.nick = Data.Account.nick_open = open;
        };

    // The settings on this device belonged to the account that is being left.
    static void SwitchAccount(Json reply)
    {
        // The keys come first: a reply lacking one returns false, and a failed write throws, so in
        // both cases the settings survive.
        if (StoreKeys(reply))
            Preferences.DeleteAll();
    }
}
