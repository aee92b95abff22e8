using System.Collections;

namespace Matchkeep;

/// <summary>Deactivates its node some seconds after each activation.</summary>
public sealed class TimerDisable(float time = 2) : Component
{
    protected override void OnShown() => StartRoutine(WaitAndHide());

    IEnumerator WaitAndHide()
    {
        yield return Wait.Seconds(time);
        Node.SetActive(false);
    }
}
