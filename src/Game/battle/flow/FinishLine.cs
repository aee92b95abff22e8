namespace Matchkeep;

/// <summary>A line whose crossing, by anything, loses the battle.</summary>
public sealed class FinishLine : Component
{
    public FinishLine(Trigger line)
    {
        line.Entered += _ =>
        {
            if (GameInfo.IsPlaying)
                GameController.Instance?.OnDead(false);
        };
        Mount(new Node().With(line));
    }
}
