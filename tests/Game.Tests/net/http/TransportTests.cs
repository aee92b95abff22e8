namespace Matchkeep.Tests;

public sealed class TransportTests : DataTest, IDisposable
{
    readonly ScriptedServer server = new();
    readonly Display display = Spawn().Add<Display>();
    readonly List<(int, string?)> heard = [];

    public TransportTests()
    {
        var network = Spawn().Add<NetworkManager>();
        (network._addrGameServer, network._sessionKey) = (server.Url, "key");
        Scenes.Register("First", _ => { });
    }

    void IDisposable.Dispose()
    {
        server.Dispose();
        Dispose();
    }

    [Fact]
    public void A_reply_reaches_the_data_model_and_then_the_caller_inside_a_frame()
    {
        var stepSeenByCaller = 0;
        server.WillAnswer(200, """{"step":77}""");

        QM.Http.Account.IncreaseTutorialStep((_, _) => stepSeenByCaller = Account.tutorial_step);
        Assert.Equal((1, true, 0), (HttpRequest.InFlight, display.IsLoading, stepSeenByCaller));

        Settle();
        Assert.Equal((false, 77), (display.IsLoading, stepSeenByCaller));
    }

    [Fact]
    public void A_form_carries_its_own_fields_and_then_the_common_ones()
    {
        const string Prefix = NetworkManager.PROTOCOL_PREFIX;
        var common = $"version={NetworkManager.Instance!._version}&language=EN&platform=ANDROID";
        Action[] requests =
        [
            () => QM.Http.Account.CheckVersion(),
            () => QM.Http.Account.Create("é&a=b"),
            () => QM.Http.Spin.GetGemReward(twiceReward: true),
            () => QM.Http.Deck.setDeckItem(2, RewardType.Castle, 3),
        ];

        foreach (var send in requests)
        {
            server.WillAnswer(400, "101");
            send();
            Settle();
        }

        Assert.Equal(
            [
                $"/checkVersion {common}",
                $"{Prefix}/account/create nick=%C3%A9%26a%3Db&{common}",
                $"{Prefix}/spin/getGemReward twiceReward=True&{common}&sessionKey=key",
                $"{Prefix}/deck/setDeckItem deckId=2&itemType=5&itemId=3&{common}&sessionKey=key",
            ],
            server.Received
        );
    }

    [Theory]
    [InlineData(200, "", 100, null)]
    [InlineData(200, "null", 100, null)]
    [InlineData(200, "{\"cut", 100, null)]
    [InlineData(400, "1102", 1102, 1102)]
    [InlineData(500, "100", 100, 100)]
    [InlineData(400, "0", null, 100)]
    [InlineData(400, "-1", null, 100)]
    [InlineData(502, "<html>", null, 100)]
    [InlineData(ScriptedServer.HangUp, "", null, 100)]
    public void A_bad_answer_never_passes_for_success(int status, string body, int? codeHeard, int? codeShown)
    {
        Ask(status, body);

        Assert.Equal(codeHeard is { } code ? [(code, null)] : [], heard);
        Assert.Equal((codeShown, false), (display.Error?.Code, display.IsLoading));
    }

    [Fact]
    public void After_silence_ok_sends_the_very_same_request_again()
    {
        Ask(ScriptedServer.HangUp, "");
        NetworkManager.Instance!._sessionKey = "another";
        server.WillAnswer(200, "{}");

        // Behind the loading panel again, so that nothing else can be asked before the answer.
        display.Error!.Value.OnOk!();
        Assert.True(display.IsLoading);
        Settle();

        Assert.False(display.IsLoading);
        Assert.Equal([(0, "{}")], heard);
        Assert.Equal([server.Received.First(), server.Received.First()], server.Received);
    }

    [Fact]
    public void Ok_restarts_the_client_after_a_dead_session_and_does_nothing_after_a_refusal()
    {
        Ask(400, "1101");
        Assert.Null(display.Error!.Value.OnOk);

        Ask(401, "105");
        display.Error!.Value.OnOk!();
        Run();

        Assert.Equal("First", Scenes.Active.Name);
    }

    [Fact]
    public void Maintenance_is_announced_and_its_reply_still_applied()
    {
        Ask(200, """{"maintenance":{"state":2}}""");
        var state = HttpRequest._serviceState;
        HttpRequest._serviceState = HttpRequest.InService;

        Assert.Equal((2, 1, 0), (state, display.StateChecks, Assert.Single(heard).Item1));
    }

    [Fact]
    public void A_request_outlives_the_scene_that_sent_it()
    {
        Scenes.Load("First");

        Ask(200, "[]");

        Assert.Equal([(0, "[]")], heard);
    }

    void Ask(int status, string body)
    {
        server.WillAnswer(status, body);
        QM.Http.GiftBox.GetGiftCount((code, data) => heard.Add((code, data)));
        Settle();
    }

    /// <summary>Runs frames until the answers are in and their notices shown.</summary>
    static void Settle()
    {
        Assert.True(SpinWait.SpinUntil(IsAnswered, TimeSpan.FromSeconds(30)));
        Run(0.2f);

        static bool IsAnswered()
        {
            Run();
            return HttpRequest.InFlight == 0;
        }
    }

    sealed class Display : Component, IRequestDisplay
    {
        public bool IsLoading { get; private set; }
        public (int Code, Action? OnOk)? Error { get; private set; }
        public int StateChecks { get; private set; }

        public void ShowRequestError(int code, Action? onOk) => Error = (code, onOk);

        public void ShowLoading() => IsLoading = true;

        public void HideLoading() => IsLoading = false;

        public void StartCheckServerState() => StateChecks++;
    }
}
