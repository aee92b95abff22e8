using System.Collections;

namespace Matchkeep;

/// <summary>Destroys its node a while after it starts.</summary>
public sealed class DestoryObject(float destoryTime = 2) : Component
{
    protected override void OnStarted() => StartRoutine(WaitAndDestroy());

    IEnumerator WaitAndDestroy()
    {
        yield return Wait.Seconds(destoryTime);
        Node.Destroy();
    }
}
