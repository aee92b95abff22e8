using System.Text;
using System.Text.Json.Nodes;
using Matchkeep.Server;
using Player = Matchkeep.Server.Player;

namespace Matchkeep.Tests;

/// <summary>Speaks the form protocol. Fields are written as on the wire: "itemId=1&amp;deckId=2".</summary>
public sealed class TestClient(TestServer test)
{
    public static HttpClient Http { get; } = new();

    public string UserKey { get; private set; } = "";
    public string SecretKey { get; private set; } = "";
    public string SessionKey { get; set; } = "";

    /// <summary>The account as it is stored now.</summary>
    public Player Player => test.Server.ReadAccount(UserKey, player => player);

    public void Edit(Action<Player> edit) => test.Server.EditAccount(UserKey, edit);

    public async Task<TestClient> SignIn(JsonNode keys)
    {
        (UserKey, SecretKey) = ((string)keys["userKey"]!, (string)keys["secretKey"]!);
        SessionKey = (string)(await Post("/account/login", $"userKey={UserKey}&secretKey={SecretKey}"))["sessionKey"]!;
        return this;
    }

    /// <summary>Sends a request that must succeed, with a reply that holds no null.</summary>
    public async Task<JsonNode> Post(string path, string fields = "")
    {
        var (code, body) = await Send(path, fields);
        Assert.True(code == 0, $"{path} was refused with code {code}. {string.Join('\n', test.Logged)}");
        Assert.DoesNotMatch(@"[:,\[]null[,\]}]", body);
        return JsonNode.Parse(body)!;
    }

    /// <summary>Sends a request that must be refused as given.</summary>
    public async Task Refused(Refusal expected, string path, string fields = "") =>
        Assert.Equal(expected.Code, (await Send(path, fields)).Code);

    /// <summary>Sends a request; the code is 0 on success. The given fields override the common ones.</summary>
    public async Task<(int Code, string Body)> Send(string path, string fields = "")
    {
        var prefix = path == "/checkVersion" ? "" : Routes.Prefix;
        var form = $"version=1.0.0&language=EN&platform=ANDROID&sessionKey={SessionKey}&{fields}";
        using var content = new StringContent(form, Encoding.UTF8, "application/x-www-form-urlencoded");
        using var response = await Http.PostAsync(test.Url + prefix + path, content);
        var body = await response.Content.ReadAsStringAsync();
        return (response.IsSuccessStatusCode ? 0 : int.Parse(body), body);
    }

    /// <summary>Sends one request twenty times at once and counts the successes.</summary>
    public async Task<int> TwentyAtOnce(string path, string fields = "") =>
        (await Task.WhenAll(Enumerable.Range(0, 20).Select(_ => Send(path, fields)))).Count(reply => reply.Code == 0);
}
