namespace Matchkeep.Server;

/// <summary>A prize that waits to be claimed.</summary>
public sealed record Gift(int Number, string Title, Prize Prize, DateTime Sent);

/// <summary>A notice, which stays until the player deletes it.</summary>
public sealed record Mail(int Number, string Text, DateTime Sent);

/// <summary>A player's gifts and notices, the newest first. No number is ever given out twice.</summary>
public sealed class Inbox
{
    public int LastNumber { get; set; }
    public List<Gift> Gifts { get; set; } = [];
    public List<Mail> Mails { get; set; } = [];
    public HashSet<string> CodesUsed { get; set; } = [];

    public void Receive(Parcel parcel, DateTime now)
    {
        Gifts.InsertRange(0, parcel.Prizes.Select(prize => new Gift(++LastNumber, parcel.Title, prize, now)));
        Mails.Insert(0, new(++LastNumber, parcel.Notice, now));
    }
}

public sealed partial class Player
{
    public Inbox Inbox { get; set; } = new();
}
