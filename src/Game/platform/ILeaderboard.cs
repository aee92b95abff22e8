namespace Matchkeep;

/// <summary>The platform's own leaderboard service.</summary>
public interface ILeaderboard
{
    bool IsSignedIn { get; }

    void SignIn(Action<bool> onAnswer);

    void Report(string boardId, int score);

    void Show();
}

/// <summary>A desktop has no leaderboard service, so nobody gets past the sign-in.</summary>
public sealed class NoLeaderboard : ILeaderboard
{
    public bool IsSignedIn => false;

    public void SignIn(Action<bool> onAnswer)
    {
        Decline();
        onAnswer(false);
    }

    public void Report(string boardId, int score) => Decline();

    public void Show() => Decline();

    static void Decline() => Log.Info("Leaderboard: not available");
}
