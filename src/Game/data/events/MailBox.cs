/*
 * Keeps the notices of the latest reply, and lets one be dropped by its seq without fetching the
 * list again.
 */
namespace Matchkeep.QM.Data;

/// <summary>One notice from the operators.</summary>
public sealed class MailInfo : IServerRecord
{
    public int seq;
    public string msg = "";
    public string time = "";

    public void SetData(Json json) =>
        (seq, msg, time) = (json["seq"].AsInt, json["msg"].AsText, json["time"].AsLocalTime);
}

/// <summary>The player's mail.</summary>
public static class MailBox
{
    public static List<MailInfo> list = [];

    public static void SetData(Json json) => list.Refill(json["list"]);

    /// <summary>
    /// A seq that is not in the list removes nothing and raises no error.
    /// </summary>
    public static void Remove(int seq) => list.RemoveAll(mail => mail.seq == seq);
}
