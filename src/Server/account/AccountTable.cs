namespace Matchkeep.Server;

/// <summary>What a new account starts with, and the fixed numbers of every account.</summary>
public sealed record AccountTable : IChecked
{
    public required int Gold { get; init; }
    public required int Gems { get; init; }
    public required long DevGold { get; init; }
    public required long DevGems { get; init; }
    public required int TutorialGold { get; init; }
    public required int Avatars { get; init; }
    public required int UnlockLevelPvp { get; init; }
    public required int UnlockLevelClan { get; init; }

    /// <summary>The flag of an account, by the language that it was made in.</summary>
    public required Dictionary<string, string> Countries { get; init; }

    public void Check(Tables tables) =>
        TableFault.Unless(Gold >= 0 && Gems >= 0 && TutorialGold > 0 && Avatars > 0, "an amount is out of range");
}

public sealed partial class Tables
{
    public AccountTable Account { get; } = folder.Record<AccountTable>("account");
}
