using System.Collections.Concurrent;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Matchkeep.Tests;

/// <summary>A web server on loopback that gives the answers a sound game server never would.</summary>
sealed class ScriptedServer : IDisposable
{
    /// <summary>In place of a status: the connection is cut without an answer.</summary>
    public const int HangUp = 0;

    readonly WebApplication app;
    readonly ConcurrentQueue<(int Status, string Body)> answers = [];

    public ScriptedServer()
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        app = builder.Build();
        app.Run(Serve);
        app.StartAsync().Wait();
    }

    public string Url => app.Urls.Single();

    /// <summary>The path and body of each request so far.</summary>
    public ConcurrentQueue<string> Received { get; } = [];

    public void WillAnswer(int status, string body) => answers.Enqueue((status, body));

    public void Dispose() => app.DisposeAsync().AsTask().Wait();

    async Task Serve(HttpContext context)
    {
        using var body = new StreamReader(context.Request.Body);
        Received.Enqueue($"{context.Request.Path} {await body.ReadToEndAsync()}");
        if (!answers.TryDequeue(out var answer) || answer.Status == HangUp)
        {
            context.Abort();
            return;
        }
        context.Response.StatusCode = answer.Status;
        await context.Response.WriteAsync(answer.Body);
    }
}
