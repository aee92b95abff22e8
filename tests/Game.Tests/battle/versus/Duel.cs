using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Matchkeep.Tests;

/// <summary>
/// Two game processes in one match on a real server, played in lockstep: both play a moment, and then time stands
/// still until each has heard the other. So the machine's load cannot make any of the game's waits run out.
/// </summary>
public sealed class Duel : IAsyncDisposable
{
    public const int StartingTrophies = 50;

    const float Moment = 0.25f;

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly Dictionary<PuppetProcess, string> userKeys = [];
    int calls;

    Duel(TestServer server) => (Server, Line) = (server, new(server.Server.Url));

    public TestServer Server { get; }

    /// <summary>Ann's way to the server. Bob has a direct one.</summary>
    public UnreliableLine Line { get; }

    /// <summary>Plays well, at 60 frames a second.</summary>
    public PuppetProcess Ann { get; } = new();

    /// <summary>Plays at random, at 45 frames a second.</summary>
    public PuppetProcess Bob { get; } = new();

    /// <summary>Three easy waves, and then waves that end the match quickly.</summary>
    static int[] Waves => [1, 2, 3, 9, 11, 13, 15, 20, 25, 30];

    public static async Task<Duel> Prepare() => new(await TestServer.StartAsync());

    /// <summary>Takes both from a new account to the first wave.</summary>
    /// <param name="weapons">Take the place of starting weapons in both decks.</param>
    public async Task Start(params int[] weapons)
    {
        await Task.WhenAll(
            Ann.Do(new Order.SignUp(Line.Url, nameof(Ann), Prowess.Good, 60)),
            Bob.Do(new Order.SignUp(Server.Server.Url, nameof(Bob), Prowess.Random, 45))
        );
        foreach (var player in (PuppetProcess[])[Ann, Bob])
            Server.Server.EditAccount(
                userKeys[player] = player.Sees.UserKey,
                account =>
                {
                    Driver.Equip(account, new() { Weapons = weapons });
                    account.Pvp.Trophies = StartingTrophies;
                }
            );
        await Both(new Order.Search(Waves));
        await PlayUntil(() => Ann.Sees.IsFighting && Bob.Sees.IsFighting);
    }

    public async Task PlayUntil(
        Func<bool> condition,
        float seconds = 900,
        [CallerArgumentExpression(nameof(condition))] string description = ""
    )
    {
        for (var played = 0f; !condition(); played += Moment)
        {
            Assert.True(played < seconds, $"Played in vain for {description}.\nAnn: {Ann.Sees}\nBob: {Bob.Sees}");
            await HearEachOther();
            Server.Clock.Advance(TimeSpan.FromSeconds(Moment));
            await Both(new Order.Play(Moment));
        }
    }

    /// <summary>Plays on to both result screens. Whoever is told first that the match is over accepts that.</summary>
    public async Task PlayToResults()
    {
        PuppetProcess[] players = [Ann, Bob];
        while (players.Any(player => player.Sees.Result is null))
        {
            await PlayUntil(() => players.All(player => player.Sees is { Result: not null } or { Notice: not null }));
            foreach (var player in players.Where(player => player.Sees.Result is null))
                await AcceptNotice(player);
        }
    }

    public static async Task AcceptNotice(PuppetProcess player)
    {
        await player.Click("NoticePopup/Yes");
        await PlayAlone(player, sight => sight.Result is not null);
    }

    /// <summary>For a player who has nobody left to keep step with.</summary>
    public static async Task PlayAlone(PuppetProcess player, Func<Sight, bool> until, float seconds = 60)
    {
        for (var played = 0f; !until(player.Sees); played += Moment)
        {
            Assert.True(played < seconds, $"Played alone in vain: {player.Sees}");
            await player.Do(new Order.Play(Moment));
        }
    }

    public int TrophiesOf(PuppetProcess player) =>
        Server.Server.ReadAccount(userKeys[player], account => account.Pvp.Trophies);

    /// <summary>Both screens name the same winner, and the accounts have moved by what the screens say.</summary>
    public void AssertSettled()
    {
        Assert.Equal(Ann.Sees.Result!.Winner, Bob.Sees.Result!.Winner);
        var (winner, loser) = Ann.Sees.Result.Winner == nameof(Ann) ? (Ann, Bob) : (Bob, Ann);
        var (gain, loss) = (Server.Tables.Pvp.Win.Trophies, Server.Tables.Pvp.Loss.Trophies);
        Assert.Equal((gain, loss), (winner.Sees.Result!.Trophies, loser.Sees.Result!.Trophies));
        Assert.Equal((StartingTrophies + gain, StartingTrophies + loss), (TrophiesOf(winner), TrophiesOf(loser)));
    }

    /// <summary>Each device's copy of the other side has gone through what that side has, bar its very last moves.</summary>
    public void AssertMirrored(int mostMovesBehind)
    {
        foreach (var (original, copy) in new[] { (Ann.Sees.Own, Bob.Sees.Other), (Bob.Sees.Own, Ann.Sees.Other) })
        {
            Assert.Equal(original.Boards.Take(copy.Boards.Count), copy.Boards);
            Assert.InRange(copy.Boards.Count, Math.Max(15, original.Boards.Count - mostMovesBehind), int.MaxValue);
            Assert.Equal(original.Gains[..3], copy.Gains[..3]);
        }
    }

    public async ValueTask DisposeAsync()
    {
        await Ann.DisposeAsync();
        await Bob.DisposeAsync();
        Line.Dispose();
        await Server.DisposeAsync();
    }

    Task Both(Order order) => Task.WhenAll(Ann.Do(order), Bob.Do(order));

    async Task HearEachOther()
    {
        calls++;
        for (var clock = Stopwatch.StartNew(); Math.Min(Ann.Sees.Heard, Bob.Sees.Heard) < calls; )
        {
            Assert.True(clock.Elapsed < Patience, $"The line has gone dead.\nAnn: {Ann.Sees}\nBob: {Bob.Sees}");
            await Both(new Order.Call(calls));
        }
    }
}

/// <summary>A test of a <see cref="Duel"/>. Its processes end with it.</summary>
public abstract class DuelTest : IAsyncLifetime
{
    protected Duel duel = null!;

    public async ValueTask InitializeAsync() => duel = await Duel.Prepare();

    public ValueTask DisposeAsync() => duel.DisposeAsync();
}
