using System.Globalization;

namespace Matchkeep.Server;

/// <summary>What may be a nickname.</summary>
static class Nicknames
{
    /// <summary>The longest that a player may choose.</summary>
    public const int LongestChosen = 10;

    /// <summary>The longest of all: a guest's is "Guest" and eight digits.</summary>
    public const int Longest = 16;

    const int Shortest = 2;

    /// <summary>The nickname in a field, if it is well formed and nobody else's.</summary>
    public static string Claim(Request request, string field, int maxLength, long? claimant = null)
    {
        var nick = request.Form.Optional(field) ?? throw Refusal.BadField();
        if (nick.Length < Shortest || nick.Length > maxLength || !IsWellFormed(nick))
            throw Refusal.BadNick();
        if (request.Accounts.FindByNick(nick) is { } holder && holder != claimant)
            throw Refusal.NickTaken();
        return nick;
    }

    public static string Invent(Request request)
    {
        while (true)
        {
            var nick = string.Create(
                CultureInfo.InvariantCulture,
                $"Player{Random.Shared.Next(10_000_000, 100_000_000)}"
            );
            if (request.Accounts.FindByNick(nick) is null)
                return nick;
        }
    }

    // The client would take the text "null" for a missing name.
    static bool IsWellFormed(string nick) =>
        nick is not "null"
        && char.IsLetterOrDigit(nick[0])
        && nick[^1] != ' '
        && nick.All(letter => char.IsLetterOrDigit(letter) || letter is ' ' or '_' or '-' or '.');
}
