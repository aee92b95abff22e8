namespace Matchkeep;

/// <summary>The account levels of the prototype lobby; row k is level k + 1.</summary>
public sealed class AccountTable
{
    public List<AccountInfo> table = [];
}

/// <summary>One account level: the experience needed to leave it and its most stamina.</summary>
public sealed class AccountInfo
{
    public int level;
    public int exp;
    public int stamina;
}
