/*
 * Puts parcels of gifts and a notice into the player's inbox and serves the requests that list,
 * claim and delete them. Welcome, OnNewSeason and On all go through Send, which stamps the parcel
 * with the request's time. Claim pays out a gift from the inbox, while Redeem pays a code's prize
 * directly and never touches the gift list. Gifts and notices draw their numbers from one shared
 * counter, Inbox.LastNumber.
 */
namespace Matchkeep.Server;

/// <summary>Fills the inbox at a welcome, a first link and a season's end, and hands out what is in it.</summary>
sealed class Gifts : Feature
{
    static readonly string[] RepliesWithCount =
    [
        "/Shop/openMagicChest",
        "/Shop/buySpecialProduct6",
        "/infinitytower/getMyLastResultReward",
        "/pvp/getMyLastResultReward",
        "/championship/getMyLastResultReward",
    ];

    public override void Map(Routes routes)
    {
        routes.Post("/giftbox/getList", ListGifts);
        routes.Post("/giftbox/getGiftCount", Count);
        routes.Post("/giftbox/getGift", Claim);
        routes.Post("/giftbox/getCodeGift", Redeem);
        routes.Post("/notice/getMailBox", ListMail);
        routes.Post("/notice/deleteMailBox", DeleteMail);
        // The count is read when a reply is extended, not when the routes are mapped. It is a bare
        // number here, whereas Count wraps it in an object.
        foreach (var path in RepliesWithCount)
            routes.Extend(path, (request, reply) => reply["giftCount"] = request.Player.Inbox.Gifts.Count);
    }

    public override void Welcome(Request request) => Send(request, request.Tables.Gifts.Welcome);

    public override void OnNewSeason(Request request, Season ended) => Send(request, request.Tables.Gifts.SeasonEnd);

    public override void On(Request request, GameEvent happened)
    {
        // Later links do not match the pattern, so they send nothing.
        if (happened is AccountLinked { First: true })
            Send(request, request.Tables.Gifts.FirstLink);
    }

    public override void AddToInfos(Request request, JsonObject infos)
    {
        infos["giftCount"] = Count(request);
        infos["getMailBox"] = ListMail(request);
    }

    static void Send(Request request, Parcel parcel) => request.Player.Inbox.Receive(parcel, request.Now);

    static JsonObject Claim(Request request)
    {
        var (inbox, number) = (request.Player.Inbox, IssuedNumber(request));
        // A number in range can still miss, because it belongs to a notice or to a gift already
        // removed; both cases get the same refusal.
        var gift = inbox.Gifts.Find(gift => gift.Number == number) ?? throw Refusal.AlreadyClaimed();

        inbox.Gifts.Remove(gift);
        return Grant.Give(request, gift.Prize).ToReply(request).With("giftId", number);
    }

    static JsonObject Redeem(Request request)
    {
        // The table's keys hold no lower-case letters, which GiftTable.Check enforces, so " abc "
        // has to become "ABC" to match.
        var code = request.Form.Text("code").Trim().ToUpperInvariant();
        var prize = request.Tables.Gifts.Codes.GetValueOrDefault(code) ?? throw Refusal.UnknownItem();
        // Add returns false for a code used before. The table lookup comes first, so an unknown
        // code is never recorded as used.
        if (!request.Player.Inbox.CodesUsed.Add(code))
            throw Refusal.AlreadyClaimed();

        return Grant.Give(request, prize).ToReply(request);
    }

    // Succeeds for a notice that is gone already, so that a repeated request still removes its row.
    static JsonObject DeleteMail(Request request)
    {
        var number = IssuedNumber(request);
        request.Player.Inbox.Mails.RemoveAll(mail => mail.Number == number);
        return new() { ["seq"] = number };
    }

    /// <summary>
    /// A first parcel with two prizes numbers its gifts 1 and 2 and its notice 3, so "seq" may then
    /// run from 1 to 3 for either kind.
    /// </summary>
    static int IssuedNumber(Request request) => request.Form.Int("seq", min: 1, max: request.Player.Inbox.LastNumber);

    static JsonObject Count(Request request) => new() { ["count"] = request.Player.Inbox.Gifts.Count };

    static JsonObject ListGifts(Request request) => new() { ["list"] = Wire.Array(request.Player.Inbox.Gifts, Row) };

    static JsonObject ListMail(Request request) => new() { ["list"] = Wire.Array(request.Player.Inbox.Mails, Row) };

    static JsonObject Row(Gift gift) =>
        new()
        {
            ["seq"] = gift.Number,
            ["title"] = gift.Title,
            ["type"] = (int)gift.Prize.Kind,
            ["num"] = gift.Prize.Amount,
            ["param"] = gift.Prize.Item,
            ["time"] = Wire.Time(gift.Sent),
        };

    static JsonObject Row(Mail mail) =>
        new()
        {
            ["seq"] = mail.Number,
            ["msg"] = mail.Text,
            ["time"] = Wire.Time(mail.Sent),
        };
}
