namespace Matchkeep;

/// <summary>Lets its node float up and down, or breathe, for ever. It owns whichever of the two it is asked for.</summary>
public sealed class Bob(float height = 0, float swell = 0, float seconds = 1.6f, float phase = 0) : Component
{
    protected override void OnFrame()
    {
        var wave = (float)Math.Sin((Time.RealElapsed / seconds + phase) * Math.Tau);
        if (height != 0)
            Node.LocalPosition = Node.LocalPosition with { Y = wave * height };
        if (swell != 0)
            Node.LocalScale = new(1 + wave * swell);
    }
}
