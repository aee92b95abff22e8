namespace Matchkeep.Server;

public sealed partial class Player
{
    /// <summary>Unique among all accounts, whatever its letter case.</summary>
    public string Nick { get; set; } = "";

    public int NickChanges { get; set; }
    public int Avatar { get; set; } = 1;
    public string Country { get; set; } = "";
    public int TutorialStep { get; set; }
    public bool TutorialRewardTaken { get; set; }
    public bool TermsAgreed { get; set; }
    public HashSet<SignInService> ServicesEverLinked { get; set; } = [];

    /// <summary>The PvP tier, shown beside the nickname everywhere.</summary>
    public int Tier { get; set; } = 1;

    /// <summary>What the player quotes to support. It is public, and opens nothing.</summary>
    public string SupportCode => $"MK{Id:D7}";
}
