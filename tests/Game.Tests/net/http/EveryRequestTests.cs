using System.Linq.Expressions;
using System.Reflection;

namespace Matchkeep.Tests;

/// <summary>One account's way through every request that the game can send, over the real transport and server.</summary>
public partial class EveryRequestTests
{
    [Fact]
    public void Every_request_is_answered_and_its_handler_reads_the_reply()
    {
        using var game = Driver.Launch();
        NetworkManager.Instance!._addrGameServer = game.Server.Url;
        var faults = new List<string>();

        foreach (var row in Table(game))
        {
            if (row.Given is { } given)
                game.EditAccount(given);
            Reward.list.Clear();
            int? code = null;

            row.Send.Compile()((answer, _) => code = answer);
            game.WaitForServer();

            if (code != row.Code)
                faults.Add($"{Describe(row.Builder)} was answered with code {code}");
            else if (row.Then?.Invoke() == false)
                faults.Add($"{Describe(row.Builder)} did not leave what it should");
            row.Afterwards?.Invoke();
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void No_request_is_missing_from_the_table()
    {
        using var game = Driver.Launch();
        var builders = typeof(HttpRequest)
            .Assembly.GetExportedTypes()
            .Where(type => type.Namespace == typeof(HttpRequest).Namespace)
            .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
            .Where(method =>
                method.GetParameters() is [.., var last] && last.ParameterType == typeof(HttpResponseCallback)
            );

        var sent = Table(game).Select(row => row.Builder);

        Assert.Equal(builders.Select(Describe).Order(), sent.Select(Describe).Order());
    }

    static string Describe(MethodInfo builder) => $"{builder.DeclaringType!.Name}: {builder}";

    /// <param name="Then">What the handler has made of the reply; without a handler, what the server has.</param>
    sealed record Row(Expression<Action<HttpResponseCallback>> Send, Func<bool>? Then = null)
    {
        public Action<Server.Player>? Given { get; init; }
        public int Code { get; init; }
        public Action? Afterwards { get; init; }

        public MethodInfo Builder => ((MethodCallExpression)Send.Body).Method;
    }
}
