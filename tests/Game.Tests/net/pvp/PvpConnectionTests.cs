using System.Diagnostics;
using Matchkeep.QM.Data;
using Matchkeep.QM.PVP;
using Microsoft.Extensions.Time.Testing;

namespace Matchkeep.Tests;

/// <summary>The game's connection against the real relay, with an opponent who repeats whatever the player does.</summary>
public sealed class PvpConnectionTests : FrameTest, IAsyncLifetime
{
    readonly FakeTimeProvider clock = new();
    readonly RecordingBattle battle = new();
    TestServer server = null!;
    UnreliableLine line = null!;
    RelayClient mimic = null!;
    NetworkManager network = null!;
    int battleStarts;

    PVPManager Pvp => network.pvpManager;

    public async ValueTask InitializeAsync()
    {
        server = await TestServer.StartAsync();
        line = new(server.Server.Url);
        var account = await server.Guest();
        mimic = await RelayClient.Waiting(server);

        Time.Clock = clock;
        Preferences.SetString("LOCAL_CODE", "EN");
        qxJsonTable.loadAll();
        var catalogue = Json.Parse((await account.Post("/account/infos")).ToJsonString());
        WeaponList.SetData(Json.Parse(catalogue["weapon"].AsText));
        CastleList.SetData(Json.Parse(catalogue["castle"].AsText));

        network = Spawn().Add<NetworkManager>();
        (network._addrLeagueServer, network._sessionKey) = (line.Url, account.SessionKey);
        network._callbackOnBattleStart = () => battleStarts++;
        // The second call finds the socket open, and must carry on with it.
        network.ConnectServer(_ => network.ConnectServer(_ => network.MatchStart(NetworkManager.MakeMatchData())));
        Until(() => battleStarts > 0);
        await mimic.Started();
        await mimic.Emit("onEnterInGameScene");
    }

    public async ValueTask DisposeAsync()
    {
        Dispose();
        line.Dispose();
        await server.DisposeAsync();
    }

    [Fact]
    public void The_battle_start_brings_the_seeds_and_the_rival_once_even_across_a_cut()
    {
        line.Cut();
        Enter();

        Assert.Equal(1, battleStarts);
        Assert.Equal((int)mimic.BattleStart["seedB"]!, network._random_seedB);
        Assert.Equal((false, mimic.Account.Player.Nick), (Pvp.IsHost, Pvp.rivalData.nick));
        Assert.Equal([1, 11, 21, 31, 41], Pvp.rivalData.weaponList.Select(weapon => weapon.itemId));
        Assert.Equal(1, Pvp.rivalData.castleInfo?.level);
    }

    [Fact]
    public void Messages_wait_for_the_battle_and_for_each_replayed_move_to_settle()
    {
        var mapsCame = false;
        Pvp.mapListAction = () => mapsCame = true;
        Task.Run(Mimic);
        Pvp.MapInit(["moor", "dune"]);
        Pvp.SelectAbility(3);
        Pvp.BlockMove(1, 2, 1, 3);
        Pvp.UseItem(4, 0);
        Pvp.WeaponLevelUp(5);
        Pvp.DecreaseCastleHp(70);
        Pvp.ClearWave();
        Pvp.SetupReady();
        Until(() => mapsCame);
        Run(1);

        Enter();
        Until(() => battle.Calls.Count == 2);
        Pvp.SyncEnemyState();
        Until(() => battle.Calls.Count == 3);
        network.StartPop();
        Run(1);
        Assert.Equal(["ability 3", "move 1 2 1 3", "enemy 4 90 0.123", "item 4 0"], battle.Calls);

        network.StartPop();
        Run(1);
        Assert.Equal(["power up 5", "damage 70", "clear", "ready"], battle.Calls[4..]);
        Assert.Equal(["moor", "dune"], Pvp.bgObject);
    }

    [Fact]
    public void A_line_that_drops_doubles_delays_and_breaks_loses_nothing()
    {
        Enter();
        Task.Run(Mimic);
        line.FaultRate = 0.1;
        var kills = Enumerable.Range(1, 60).ToList();

        kills[..30].ForEach(Pvp.KillEnemy);
        line.Cut();
        kills[30..].ForEach(Pvp.KillEnemy);
        Until(() =>
        {
            clock.Advance(TimeSpan.FromMilliseconds(5));
            return battle.Calls.Count >= kills.Count;
        });

        Assert.Equal(kills.Select(enemy => $"kill {enemy}"), battle.Calls);
    }

    [Fact]
    public async Task An_opponents_surrender_is_a_win_that_a_later_network_failure_cannot_take_away()
    {
        Enter();
        await mimic.Emit("giveup");
        Until(() => battle.Notice is not null);
        line.Dispose();
        Until(() => !NetworkManager.IsConnected(), frame: 0.1f);
        Run(1);

        Assert.Equal("Your rival has left the battle.", battle.Notice?.Text);
        battle.Notice?.Ok();
        Assert.Equal((1, true), (PVPResult.win, battle.IsGameOver));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task Surrendering_and_closing_the_game_both_release_the_opponent(bool surrender)
    {
        Enter();
        await mimic.Expect("onEnterInGameScene");

        if (surrender)
            network.Surrender();
        else
            Runtime.Shutdown();

        await mimic.Expect("lostOpponent");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_server_that_stops_or_vanishes_ends_the_match_with_the_network_notice(bool stops)
    {
        Enter();
        PVPResult.win = 1;

        if (stops)
            await server.Server.DisposeAsync();
        else
            line.Dispose();
        Until(() => battle.Notice is not null, frame: 0.1f);

        Assert.Equal("The connection to the match was lost.", battle.Notice?.Text);
        battle.Notice?.Ok();
        Assert.Equal((0, false), (PVPResult.win, NetworkManager.IsConnected()));
    }

    [Theory]
    [InlineData(14.9, false)]
    [InlineData(15, true)]
    public void A_short_absence_is_made_up_and_a_long_one_leaves_the_match(double seconds, bool leaves)
    {
        Scenes.Register("LoadingData", _ => { });
        Enter();

        Runtime.SetPaused(true);
        clock.Advance(TimeSpan.FromSeconds(seconds));
        Runtime.SetPaused(false);
        Until(() => Time.Scale == 1 && Time.Delta == Time.RealDelta);
        Run();

        Assert.Equal((leaves, !leaves), (Scenes.IsLoaded("LoadingData"), NetworkManager.IsConnected()));
        Assert.Equal(leaves ? [] : ["catching up True", "catching up False"], battle.Calls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_loading_guest_enters_the_course_with_the_backdrops_or_gives_up_without(bool backdropsArrive)
    {
        Scenes.Keep(network.Node);
        Scenes.Register(SceneNames.BattleLoading, scene => scene.Holding(Loading.Scene()));
        Scenes.Register(SceneNames.Golf, _ => { });
        await mimic.Emit("loadingDone");
        _ = Task.Run(Mimic);

        Loading.Open(GolfGame.AgainstAi);
        Until(() => Preferences.GetInt("GameType", 0) == 1);
        if (backdropsArrive)
            Pvp.MapInit(StageBackdrops.Pick(stage: 3));
        var frames = 0;
        Until(
            () => ++frames > 0 && Scenes.IsLoaded(SceneNames.Golf) || Scenes.Find<MessagePopup>() is not null,
            frame: 0.02f
        );

        Assert.Equal(
            (backdropsArrive, backdropsArrive),
            (Scenes.IsLoaded(SceneNames.Golf), NetworkManager.IsConnected())
        );
        if (backdropsArrive)
            Assert.Equal(4, Pvp.bgObject.Distinct().Count());
        else
            Assert.InRange(frames * 0.02, 23, 25.5);
    }

    static void Until(Func<bool> condition, float frame = 0.001f)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            Assert.True(waited.Elapsed.TotalSeconds < 30, "The awaited condition never came.");
            Runtime.Frame(frame);
        }
    }

    void Enter()
    {
        Spawn().Add(battle);
        network.EenterInGameScene();
        Until(() => battle.IsPlaying);
    }

    // An event is acknowledged only when its echo is, so the player's resending mends both directions.
    async Task Mimic()
    {
        while (await mimic.Next() is var (name, text))
        {
            if (name == "event")
                await mimic.Emit(name, (Envelope.Parse(text) with { Id = mimic.Id }).ToString());
            else if (name == "eventAck")
                await mimic.Emit(name, text);
        }
    }
}
