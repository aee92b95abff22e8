namespace Matchkeep;

/// <summary>The pages that the game server offers, opened in the system's browser.</summary>
public static class Links
{
    public static void OpenPrivacyPolicy() => Open("/privacy");

    public static void OpenTerms() => Open("/terms");

    public static void OpenUpdatePage() => Open("/update");

    public static void OpenChestOdds() => Open("/chest-odds");

    static void Open(string page) => Device.OpenUrl(NetworkManager.Instance!._addrGameServer + page);
}
