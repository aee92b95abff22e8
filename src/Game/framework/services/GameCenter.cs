/*
 * Passes scores and requests for the leaderboard to a replaceable Service, signing in first when
 * needed. ReportScore and ShowLeaderboard both go through OnceSignedIn, which relies on
 * GameCenterLogin.
 */
namespace Matchkeep;

/// <summary>The hook through which a score reaches the platform's leaderboard.</summary>
public static class GameCenter
{
    const string BoardId = "SCORE";

    public static ILeaderboard Service { get; set; } = new NoLeaderboard();

    public static void GameCenterLogin(Action<bool>? callback)
    {
        if (Service.IsSignedIn)
            callback?.Invoke(true);
        else
            Service.SignIn(success => callback?.Invoke(success));
    }

    public static void ReportScore(int score) => OnceSignedIn(() => Service.Report(BoardId, score));

    public static void ShowLeaderboard() => OnceSignedIn(Service.Show);

    /// <summary>
    /// If the sign-in fails the action is dropped: a score is neither kept nor sent later.
    /// </summary>
    static void OnceSignedIn(Action action) =>
        GameCenterLogin(success =>
        {
            if (success)
                action();
        });
}
