using System.Collections;

namespace Matchkeep;

// What happens while the window is minimised, and when it comes back.
public sealed partial class NetworkManager
{
    const float CatchUpSpeed = 10;

    static readonly TimeSpan LongestAbsence = TimeSpan.FromHours(1);
    static readonly TimeSpan LongestAbsenceFromMatch = TimeSpan.FromSeconds(15);

    DateTime pauseTime = DateTime.MinValue;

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
            StartRoutine(UpdateFrame((float)away.TotalSeconds));
        }
    }

    /// <summary>Runs the time that the battle has missed at high speed, while the peer's queued events are applied.</summary>
    IEnumerator UpdateFrame(float sec)
    {
        Time.Scale = CatchUpSpeed;
        Battle?.SetCatchingUp(true);
        for (var madeUp = 0f; madeUp <= sec && Battle is { IsPlaying: true }; madeUp += Time.Delta)
            yield return null;
        Battle?.SetCatchingUp(false);
        Time.Scale = 1;
    }
}
