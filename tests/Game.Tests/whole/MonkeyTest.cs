using Matchkeep.Server;

namespace Matchkeep.Tests;

/// <summary>Lets a <see cref="Monkey"/> loose. MATCHKEEP_SEEDS, such as "100-199", hunts with other seeds.</summary>
public abstract class MonkeyTest
{
    /// <summary>The controls that lead from the lobby into a battle.</summary>
    protected static readonly string[] LobbyExits = ["Home/Play", "InfinitePopup/Start", "QuickMatch"];

    static readonly int[] FrameRates = [60, 20, 30, 8];

    public static TheoryData<int> Seeds =>
        Environment.GetEnvironmentVariable("MATCHKEEP_SEEDS")?.Split('-').Select(int.Parse).ToArray()
            is [var first, var last]
            ? [.. Enumerable.Range(first, last - first + 1)]
            : [1];

    /// <summary>An account with something to claim or to buy on every screen.</summary>
    protected static void WellOff(Server.Player player)
    {
        (player.Wallet.Gold, player.Wallet.Gems, player.Wallet.MagicTickets) = (5000, 600, 2);
        (player.Pass.Step, player.Missions.Points, player.Pvp.Points, player.Tower.BestWave) = (6, 80, 10, 25);
        player.Missions.Counters[MissionKind.PlayChapter] = 5;
        player.Chapters[1] = new() { Clears = 1 };
        (player.ChestSlots[0], player.ChestSlots[1]) = (new(1), new(3));
        player.Weapons[1].Pieces = 30;
    }

    protected static Monkey Loose(Driver game, int seed, Mishaps mishaps, params string[] avoids)
    {
        game.FrameTime = 1f / FrameRates[seed % FrameRates.Length];
        return new(game, seed) { Mishaps = mishaps, Avoids = avoids };
    }
}
