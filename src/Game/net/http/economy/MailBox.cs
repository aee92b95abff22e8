using static Matchkeep.QM.Http.Endpoint;

namespace Matchkeep.QM.Http;

/// <summary>Requests of the mail list.</summary>
public static class MailBox
{
    public static void GetMailBox(HttpResponseCallback? callback = null) =>
        Post("/notice/getMailBox", MailBoxRes.GetMailBox, callback);

    public static void DeleteMailBox(int seq, HttpResponseCallback? callback = null) =>
        Post("/notice/deleteMailBox", MailBoxRes.DeleteMailBox, callback, ("seq", seq));
}

/// <summary>What the replies about mail change in the data model.</summary>
public static class MailBoxRes
{
    public static HttpResponseCallback GetMailBox => OnSuccess(Data.MailBox.SetData);

    public static HttpResponseCallback DeleteMailBox => OnSuccess(reply => Data.MailBox.Remove(reply["seq"].AsInt));
}
