namespace Matchkeep;

/// <summary>The codes that the client raises or acts on. Each has its text in the table "OS_error_Lang".</summary>
public static class ErrorCode
{
    public const int NoAnswer = 100;
    public const int UnknownAccount = 104;
    public const int SessionExpired = 105;
    public const int SocialSignInFailed = 106;
    public const int ServiceStateChanged = 107;
    public const int ServerCannotSave = 109;
    public const int ProfileCannotSave = 110;
    public const int UpdateRequired = 112;
    public const int AdLimitReached = 901;
    public const int NotEnoughGold = 1101;
    public const int NotEnoughGems = 1102;
    public const int PurchaseSucceeded = 2000;
    public const int PurchaseFailed = 2001;

    /// <summary>Whether a disk is at fault, so that trying again at once is of no use.</summary>
    public static bool IsDiskFault(int code) => code is ServerCannotSave or ProfileCannotSave;

    public static string TextOf(int code) => qxJsonTable.getLocalData("OS_error_Lang", code.ToString(), "");
}
