/*
 * Turns replies about the account into changes of the data model, the stored keys and the
 * settings. Each property builds a callback with OnSuccess from one or more actions, which receive
 * the parsed reply. GetInfos spreads one large reply over many holders and reuses the handlers of
 * other requests for some of its members. StoreKeys is shared by account creation and by the
 * social switches.
 */
using static Matchkeep.QM.Http.Endpoint;

namespace Matchkeep.QM.Http;

/// <summary>What the replies about the account change in the data model.</summary>
public static partial class AccountRes
{
    /// <summary>
    /// The result of StoreKeys is dropped, so a reply without a full pair leaves the stored keys
    /// unchanged and raises no error here.
    /// </summary>
    public static HttpResponseCallback Create => OnSuccess(reply => StoreKeys(reply));

    /// <summary>
    /// MakePostData reads this field for each request that uses the session, so requests built from
    /// now on carry the new key.
    /// </summary>
    public static HttpResponseCallback Login =>
        OnSuccess(reply => NetworkManager.Instance!._sessionKey = reply["sessionKey"].AsText);

    public static HttpResponseCallback TermsAgree => OnSuccess(_ => Preferences.SetInt("TERMSAGREE", 1));

    public static HttpResponseCallback GetInfo => OnSuccess(Data.Account.SetData);

    /// <summary>The start-up data: one member for each holder. The two catalogues travel as JSON inside a string.</summary>
    public static HttpResponseCallback GetInfos =>
        OnSuccess(
            Member("weapon", text => WeaponList.SetData(Json.Parse(text.AsText))),
            Member("castle", text => CastleList.SetData(Json.Parse(text.AsText))),
            Member("ability", AbilityList.SetData),
            Member("enemy", EnemyList.SetData),
            Member("shop", Data.Shop.SetData),
            Member("box", Data.Box.SetData),
            Member("mission", Data.DailyMission.SetData),
            Member("adReward", Data.AdReward.SetData),
            Member("league1stReward", AsReplyTo(RankingRes.GetLeague1stRewardInfo)),
            Member("rankingLastResult", AsReplyTo(RankingRes.GetMyLastResultInfo)),
            Member("giftCount", gifts => Data.GiftBox.Reset(gifts["count"].AsInt)),
            Member("getMailBox", Data.MailBox.SetData),
            Member("golfDecks", Data.Deck.SetGolfDecks),
            Member("tour", Data.Tour.SetData),
            Member("chapter", Data.Chapter.SetData),
            Member("battlepass", Data.BattlePass.SetData),
            Member("infinitytower", InfinityTowerInfo.SetData),
            Member("infiLastResult", AsReplyTo(InfinityTowerRes.GetMyLastResultInfo)),
            Member("pvpinfo", PVPInfo.SetData),
            Member("pvpLastResult", AsReplyTo(PVPRes.GetMyLastResultInfo)),
            Member("powerup", PowerUpList.SetData),
            RewardTable.SetData
        );

    public static HttpResponseCallback GetUserInfo => OnSuccess(reply => RankingUserInfo.SetData(reply["info"]));

    public static HttpResponseCallback UpdateThum => Ignored;

    /// <summary>
    /// The count is set to 1, not raised, so a repeated reply gives the same result.
    /// </summary>
    public static HttpResponseCallback ChangeNick => OnSuccess(_ => Data.Account.nickChangeCount = 1);

    public static HttpResponseCallback IncreaseTutorialStep => OnSuccess(StoreTutorialStep);

    public static HttpResponseCallback TutorialDone => OnSuccess(StoreTutorialStep, Reward.SetData);

    public static HttpResponseCallback GetLoginReward => OnSuccess(Reward.SetData);

    /// <summary>
    /// The step is taken from the reply rather than counted here, so the client follows the server
    /// even if an answer was missed.
    /// </summary>
    static void StoreTutorialStep(Json reply) => Data.Account.tutorial_step = reply["step"].AsInt;

    /// <summary>
    /// Lets a handler written for a whole reply serve one member of a larger one. The member is
    /// turned back into text and passed with code 0, which callbacks take as success.
    /// </summary>
    static Action<Json> AsReplyTo(HttpResponseCallback handler) => member => handler(0, member.ToString());

    /// <summary>Stores the keys that a reply issues, unless it lacks one of them.</summary>
    static bool StoreKeys(Json reply)
    {
        var (userKey, secretKey) = (reply["userKey"], reply["secretKey"]);
        // Both keys are checked before either is stored, so a new user key never ends up beside an
        // old secret key.
        if (!IsKey(userKey) || !IsKey(secretKey))
            return false;

        // If this throws a ProtectedFileException that reaches HttpRequest.DeliverReply, the
        // callbacks are told ProfileCannotSave.
        CredentialStore.Replace(userKey.AsText, secretKey.AsText);
        return true;

        // JSON null is tested apart from empty text, and either one makes the key unusable.
        static bool IsKey(Json key) => key is { Kind: not JsonKind.Null, AsText: not "" };
    }
}
