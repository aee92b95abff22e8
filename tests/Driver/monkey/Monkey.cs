namespace Matchkeep.Tests;

/// <summary>
/// Clicks, drags and types at random in whatever scene is open. It fails on anything that the game logs, on balances
/// that differ from the server's, and on a screen that has no way back to the home page.
/// </summary>
public sealed partial class Monkey(Driver game, int seed)
{
    const int LongestTrail = 30;

    readonly Random whim = new(seed);
    readonly Dictionary<string, int> visits = [];
    readonly Queue<string> trail = [];

    public Mishaps Mishaps { get; init; }

    /// <summary>Paths of controls that it leaves alone, except on its way home.</summary>
    public string[] Avoids { get; init; } = [];

    /// <summary>Each different purse that the account has had in the lobby.</summary>
    public HashSet<(long Gold, long Gems, int MagicTickets)> Purses { get; } = [];

    static bool IsInLobby => Scenes.Active.Name == SceneNames.Lobby;

    static bool IsFighting => GameInfo.IsPlaying && ZRV.PlayerManager.Instance?.GetPlayer() is { IsBuilt: true };

    /// <summary>Makes that many gestures, or fewer if the condition comes to hold.</summary>
    public Monkey Play(int gestures, Func<bool>? until = null) =>
        LeavingTrail(() =>
        {
            for (; gestures > 0 && until?.Invoke() != true; gestures--)
            {
                Suffer();
                Gesture();
                Dawdle();
                if (IsInLobby && ailment is null)
                    CompareBalances();
            }
        });

    void CompareBalances()
    {
        var held = game.ReadAccount(player => (player.Wallet.Gold, player.Wallet.Gems, player.Wallet.MagicTickets));
        var known = ((long)QM.Data.Account.coin, (long)QM.Data.Account.gem, QM.Data.Account.magicBoxTicket);
        if (held != known || held is not (>= 0, >= 0, >= 0))
            throw new DriverException($"The server holds {held}, the game {known}");
        Purses.Add(held);
    }

    void Note(string deed)
    {
        trail.Enqueue($"{Time.RealElapsed, 7:F2} {Scenes.Active.Name}: {deed}");
        if (trail.Count > LongestTrail)
            trail.Dequeue();
    }

    Monkey LeavingTrail(Action play)
    {
        try
        {
            play();
            return this;
        }
        catch (DriverException failure)
        {
            game.Snap($"monkey/{Scenes.Active.Name}-{seed}");
            throw new DriverException($"{failure.Message}\nThe last deeds of seed {seed}:\n{string.Join('\n', trail)}");
        }
    }
}
