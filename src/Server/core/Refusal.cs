using System.Net;

namespace Matchkeep.Server;

/// <summary>
/// Ends a request with a code and without any change. The client shows the code's text from "OS_error_Lang".
/// Each feature adds its own refusals to this class, in its own folder.
/// </summary>
public sealed partial class Refusal(int code, HttpStatusCode status = HttpStatusCode.Conflict)
    : Exception($"Refused with code {code}.")
{
    public int Code => code;
    public HttpStatusCode Status => status;

    public static Refusal BadField() => new(101, HttpStatusCode.BadRequest);

    public static Refusal TooLarge() => new(102, HttpStatusCode.RequestEntityTooLarge);

    public static Refusal UnknownRoute() => new(103, HttpStatusCode.NotFound);

    public static Refusal WrongKeys() => new(104, HttpStatusCode.Unauthorized);

    public static Refusal DeadSession() => new(105, HttpStatusCode.Unauthorized);

    public static Refusal Fault() => new(108, HttpStatusCode.InternalServerError);

    public static Refusal CannotSave() => new(109, HttpStatusCode.ServiceUnavailable);

    public static Refusal UpdateRequired() => new(112, HttpStatusCode.Forbidden);

    public static Refusal UnknownItem() => new(120, HttpStatusCode.BadRequest);

    public static Refusal UnknownPlayer() => new(121, HttpStatusCode.NotFound);

    public static Refusal AlreadyClaimed() => new(122);

    public static Refusal NotEarned() => new(123);

    public static Refusal DailyLimitReached() => new(901);

    public static Refusal TooSoon() => new(902);

    /// <summary>What the client offers belongs to a day or a season that has ended.</summary>
    public static Refusal Expired() => new(903);

    public static Refusal NotEnoughGold() => new(1101);

    public static Refusal NotEnoughGems() => new(1102);
}
