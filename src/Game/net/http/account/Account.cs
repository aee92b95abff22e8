/*
 * Sends the account requests and pairs each with the AccountRes handler that applies its reply.
 * Create makes the server issue a key pair, which the handler stores. Login sends that stored pair
 * and receives the session key that HttpRequest.MakePostData adds to later requests made with a
 * session. So the order is Create or a social switch, then Login, then the requests that go
 * through Post.
 */
using static Matchkeep.QM.Http.Endpoint;

namespace Matchkeep.QM.Http;

/// <summary>Requests about the account: signing in, the start-up data, the profile and the tutorial.</summary>
public static partial class Account
{
    /// <summary>The caller reads the reply. This one path has no prefix.</summary>
    public static void CheckVersion(HttpResponseCallback? callback = null) =>
        HttpRequest.sendHttpPostRequest(
            NetworkManager.Instance!._addrGameServer + "/checkVersion",
            HttpRequest.MakePostData(null, useSession: false),
            [callback]
        );

    /// <summary>
    /// The reply brings the key pair but its handler sets no session key, so a Login has to follow
    /// once this has been answered.
    /// </summary>
    public static void Create(string nick, HttpResponseCallback? callback = null) =>
        PostSignedOut("/account/create", AccountRes.Create, callback, ("nick", nick));

    /// <summary>
    /// The keys are read when this is called, so a Create or an account switch must have been
    /// answered before, or the former pair is sent.
    /// </summary>
    public static void Login(HttpResponseCallback? callback = null) =>
        PostSignedOut("/account/login", AccountRes.Login, callback, StoredKeys());

    /// <summary>The one request without the common fields.</summary>
    public static void TermsAgree(HttpResponseCallback? callback = null) =>
        HttpRequest.sendHttpPostRequest(
            AddressOf("/account/termsagree"),
            FormOf(StoredKeys()),
            [AccountRes.TermsAgree, callback]
        );

    public static void GetInfo(HttpResponseCallback? callback = null) =>
        Post("/account/info", AccountRes.GetInfo, callback);

    /// <summary>
    /// Fills many holders from one reply, where GetInfo fills only the account's own data.
    /// </summary>
    public static void GetInfos(HttpResponseCallback? callback = null) =>
        Post("/account/infos", AccountRes.GetInfos, callback);

    public static void GetUserInfo(string nick, HttpResponseCallback? callback = null) =>
        Post("/account/getUserInfo", AccountRes.GetUserInfo, callback, ("nick", nick));

    public static void UpdateThum(int thumId, HttpResponseCallback? callback = null) =>
        Post("/account/updateThum", AccountRes.UpdateThum, callback, ("thumId", thumId));

    /// <summary>
    /// The handler records that a change was made but does not copy newNick into the data model, so
    /// a caller that shows the name must see to that.
    /// </summary>
    public static void ChangeNick(string newNick, HttpResponseCallback? callback = null) =>
        Post("/account/changeNick", AccountRes.ChangeNick, callback, ("newNick", newNick));

    public static void IncreaseTutorialStep(HttpResponseCallback? callback = null) =>
        Post("/account/increaseTutorialStep", AccountRes.IncreaseTutorialStep, callback);

    public static void TutorialDone(HttpResponseCallback? callback = null) =>
        Post("/account/tutorialDone", AccountRes.TutorialDone, callback);

    public static void GetLoginReward(int day, int index, HttpResponseCallback? callback = null) =>
        Post("/account/getLoginReward", AccountRes.GetLoginReward, callback, ("day", day), ("index", index));

    /// <summary>
    /// With no handler, the reply leaves the data model alone. Form.Add writes the two floats in
    /// the invariant culture, so 0.5 is sent with a point whatever the device's language.
    /// </summary>
    public static void Tuto_log(
        string eventName,
        int number,
        float angle,
        float power,
        string accuracy,
        HttpResponseCallback? callback = null
    ) =>
        Post(
            "/account/tuto_log",
            handler: null,
            callback,
            ("event", eventName),
            ("number", number),
            ("angle", angle),
            ("power", power),
            ("accuracy", accuracy)
        );

    /// <summary>
    /// A method rather than a stored array, so that Login and TermsAgree each pick up the pair that
    /// StoreKeys wrote last.
    /// </summary>
    static (string, object)[] StoredKeys() =>
        [
            ("userKey", CredentialStore.Read(CredentialStore.UserKey)),
            ("secretKey", CredentialStore.Read(CredentialStore.SecretKey)),
        ];
}
