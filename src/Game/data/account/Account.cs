namespace Matchkeep.QM.Data;

/// <summary>The signed-in account as the server last described it.</summary>
public static partial class Account
{
    public const int tutorial_laststep = 1;

    const int DefaultInterstitialLevel = 2;

    public static string nick = "";
    public static string nick_open = "";
    public static string nick_unique = "";
    public static int nickChangeCount;
    public static int profileThum;
    public static string facebookId = "";
    public static string CSCode = "";
    public static string countryCode = "-";

    public static ulong coin;
    public static ulong gem;
    public static int level;
    public static int exp;

    /// <summary>The experience that the next level needs; 0 at the top level.</summary>
    public static int maxExp;

    public static int tutorial_step;
    public static int tutorial_reward;
    public static int unlockLevelPVP = 3;
    public static int unlockLevelClan = 5;
    public static int playCountFromLogin;
    public static int interstitial_level = DefaultInterstitialLevel;

    public static string serverTime = "";
    public static int serverTMOffset;
    public static string seasonEndTime = "";

    static (string Key, string Preference)[] LinkedServices =>
        [("facebookId", "FacebookLogin"), ("appleGamecenter", "AppleLogin"), ("googlePlaystore", "GoogleLogin")];

    public static bool IsTutorialDone => tutorial_step >= tutorial_laststep;

    public static string GetProfileThumId() => profileThum.ToString();

    public static void SetData(Json json)
    {
        // First, so that every time in this same reply is converted with the new offset.
        serverTime = json["serverTime"].AsText;
        serverTMOffset = json["tmOffset"].AsInt;
        qxUtil.InitServerTime(serverTime);
        seasonEndTime = json["seasonEndTime"].AsLocalTime;

        ReadIdentity(json);
        SetBalances(json);
        ReadProgress(json);
        ReadEnergy(json);
        ReadStandings(json);
        FillOtherHolders(json);
    }

    /// <summary>Takes gold and gems from a reply that names them "gold" and "cash".</summary>
    public static void SetBalances(Json json) => (coin, gem) = (json["gold"].AsULong, json["cash"].AsULong);

    /// <summary>Takes the gems left after a purchase.</summary>
    public static void SetGems(Json json) => gem = json["gem"].AsULong;

    /// <summary>Takes whichever of "gold" and "gem" a part of a grant reports.</summary>
    public static void UpdateBalances(Json json)
    {
        if (json.Has("gold", out var gold))
            coin = gold.AsULong;
        if (json.Has("gem", out var gems))
            gem = gems.AsULong;
    }

    static void ReadIdentity(Json json)
    {
        nick_open = json["nick_open"].AsText;
        nick_unique = json["nick"].AsText;
        nick = nick_open == "null" ? nick_unique : nick_open;
        nickChangeCount = json["nickChangeCount"].AsInt;
        profileThum = json["profileThum"].AsInt;
        CSCode = json["CSCode"].AsText;
        countryCode = json["country_code"].AsText;
        facebookId = json["facebookId"].AsText;

        // A link can move to another account. Signing out in the belief that it still holds would lose this one.
        foreach (var (key, preference) in LinkedServices)
            if (json.Has(key, out var linkedId))
                Preferences.SetInt(preference, linkedId.AsText == "" ? 0 : 1);
    }

    static void ReadProgress(Json json)
    {
        level = json["level"].AsInt;
        maxExp = json["maxExp"].AsInt;
        exp = maxExp == 0 ? 0 : json["exp"].AsInt;
        tutorial_step = json["tutorial_step"].AsInt;
        tutorial_reward = json["tutorial_reward"].AsInt;
        unlockLevelPVP = json["unlockLevelPVP"].AsInt;
        unlockLevelClan = json["unlockLevelClan"].AsInt;
        interstitial_level = json.Has("interstitial_level", out var sent) ? sent.AsInt : DefaultInterstitialLevel;
    }

    static void FillOtherHolders(Json json)
    {
        Deck.SetData(1, json["deck"]);
        Deck.SetData(2, json["deck2"]);
        Deck.SetData(3, json["deck3"]);
        if (json.Has("loginReward", out var loginReward))
            LoginReward.SetData(loginReward);
        if (json.Has("rankingReward", out var rankingReward))
            MyLastResultInfo.SetData(rankingReward);
        if (json.Has("frontPopup", out var notice))
            NoticeInfo.SetData(notice);
        Emoji.SetData(json);
    }
}
