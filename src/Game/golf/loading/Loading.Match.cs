/*
 * Runs two routines that Load starts for a match: SendLoadingDone repeats this device's report,
 * while AgreeOnBackdrops waits for the other side and, when it ends, lets Load activate the scene.
 */
using System.Collections;

namespace Matchkeep;

// The handshake of a match: both devices report that they are loaded, and the host then names the backdrops.
public sealed partial class Loading
{
    /// <summary>
    /// OnFrame gives the opponent up once the count reaches this. The sixth report follows five
    /// waits of 5 seconds, so that is about 25 seconds after the first.
    /// </summary>
    const int MostReports = 6;
    const float SecondsBetweenReports = 5;

    int countSendLoadingDone;
    bool IsPvPMapListComplete;

    public void OnMapListComplete() => IsPvPMapListComplete = true;

    IEnumerator SendLoadingDone(SceneLoad scene)
    {
        for (countSendLoadingDone = 0; !scene.AllowActivation; )
        {
            countSendLoadingDone++;
            Network.LoadingDone();
            yield return Wait.Seconds(SecondsBetweenReports);
        }
    }

    IEnumerator AgreeOnBackdrops()
    {
        var match = Network.pvpManager;
        match.mapListAction = OnMapListComplete;
        yield return Wait.Until(() => IsPvPMapListComplete || NetworkManager.IsLoadingComplete());

        Game = GolfGame.AgainstPlayer;
        if (!match.IsHost)
        {
            // The wait above may have ended on IsLoadingComplete alone, so a guest still has to
            // wait for the list itself.
            yield return Wait.Until(() => IsPvPMapListComplete);
            yield break;
        }

        match.bgObject.Clear();
        match.bgObject.AddRange(
            StageBackdrops.Pick(Chapter.currentChapter?.chapter ?? Preferences.GetInt("StageNumber", 0))
        );
        match.MapInit(match.bgObject);
    }
}
