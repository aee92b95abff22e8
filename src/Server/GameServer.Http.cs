/*
 * Turns HTTP requests into answers. ServeAsync gives a path with a raw handler to that handler,
 * which then writes the whole response, and passes the rest to AnswerAsync. There the route's rule
 * runs as a transaction over the posted form, and its JSON becomes the reply. A failure becomes a
 * status and a code in plain text, with Explain translating exceptions that are not already a
 * Refusal.
 */
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Matchkeep.Server;

public sealed partial class GameServer
{
    Task ServeAsync(HttpContext context) =>
        Routes.FindRaw(context.Request.Path.Value ?? "") is { } handler ? handler(context) : AnswerAsync(context);

    async Task AnswerAsync(HttpContext context)
    {
        var (http, response) = (context.Request, context.Response);
        try
        {
            var route = Routes.Find(http.Method, http.Path.Value ?? "") ?? throw Refusal.UnknownRoute();
            var form = await Form.ReadAsync(http.BodyReader);
            // The await ends only once the change is on disk, so a client is not told of success
            // before its change is saved.
            var reply = await Transact(form, $"{http.Scheme}://{http.Host}", route.Answer);

            response.ContentType = "application/json; charset=utf-8";
            using var writer = new Utf8JsonWriter(response.BodyWriter);
            reply.WriteTo(writer);
        }
        catch (Exception) when (context.RequestAborted.IsCancellationRequested)
        {
            // The client has gone, and will send the request again if it still cares.
        }
        catch (Exception error)
        {
            // A Refusal is an expected answer and is not logged here. Anything else passes through
            // Explain, which logs it and picks a general refusal.
            var refusal = error as Refusal ?? Explain(error, http.Path);
            response.StatusCode = (int)refusal.Status;
            response.ContentType = "text/plain";
            await response.WriteAsync(refusal.Code.ToString());
        }
    }

    Refusal Explain(Exception error, string path)
    {
        switch (error)
        {
            case StorageException:
                Options.Log(error.Message);
                return Refusal.CannotSave();
            default:
                Options.Log($"{path} failed: {error}");
                return Refusal.Fault();
        }
    }
}
