using System.Collections;

namespace Matchkeep;

// What happens while the window is minimised, and when it comes back.
public sealed partial class NetworkManager
{
    const float CatchUpSpeed = 10;

    static readonly TimeSpan LongestAbsence = TimeSpan.FromHours(1);
    static readonly TimeSpan LongestAbsenceFromMatch = TimeSpan.FromSeconds(15);

    DateTime pauseTime = DateTime.MinValue;

    /// <summary>The game time still to be made up; none while the battle is not catching up.</summary>
    float? secondsBehind;

    protected override void OnPauseChanged(bool paused)
    {
        var playing = Battle is { IsPlaying: true } battle ? battle : null;
        if (paused)
            Suspend(playing);
        else
            Resume(playing is { IsMultiPlay: true } ? playing : null);
    }

    void Suspend(IBattle? playing)
    {
        pauseTime = Time.UtcNow;
        if (playing is { IsMultiPlay: true })
            PingOff();
        else
            playing?.OnPause();
    }

    void Resume(IBattle? match)
    {
        var away = Time.UtcNow - pauseTime;
        if (away >= (match is null ? LongestAbsence : LongestAbsenceFromMatch))
        {
            DisconnectServer();
            Tweens.KillAll();
            Scenes.Load("LoadingData");
        }
        else if (match is not null)
        {
            Ping();
            if (secondsBehind is null)
                StartRoutine(UpdateFrame((float)away.TotalSeconds));
            else
                secondsBehind += (float)away.TotalSeconds;
        }
    }

    /// <summary>Runs the time that the battle has missed at high speed, while the peer's queued events are applied.</summary>
    IEnumerator UpdateFrame(float sec)
    {
        Battle?.SetCatchingUp(true);
        for (secondsBehind = sec; secondsBehind >= 0 && Battle is { IsPlaying: true }; secondsBehind -= Time.Delta)
        {
            // Set in every frame, because a pick that closes meanwhile goes back to the usual speed.
            Time.Scale = CatchUpSpeed;
            yield return null;
        }
        Battle?.SetCatchingUp(false);
        (secondsBehind, Time.Scale) = (null, 1);
    }
}
