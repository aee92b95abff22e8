namespace Matchkeep;

/// <summary>The wheel's rim, whose odd and even lights shine by turns.</summary>
public sealed class RimLights : Component
{
    // Seconds between two flips.
    public const float Idle = 0.7f;
    public const float Spinning = 0.15f;
    public const float Stopping = 0.05f;

    const int LightCount = 16;
    const float Radius = 446;

    readonly Widget[] lightImgs = [.. Enumerable.Range(0, LightCount).Select(Light)];
    float lightTime;
    bool lightB;

    public RimLights()
    {
        Mount(Kit.Picture("wheel/rim").Holding(lightImgs));
        Flip();
    }

    public float Pace { get; set; } = Idle;

    /// <summary>Blinks at the idle pace again, the odd lights' turn counting as the current one.</summary>
    public void Rest() => (Pace, lightB) = (Idle, true);

    protected override void OnFrame()
    {
        lightTime += Time.Delta;
        if (lightTime > Pace)
            Flip();
    }

    static Widget Light(int index)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * index / LightCount);
        return Kit.Picture("wheel/light").Offset(sin * Radius, cos * Radius);
    }

    void Flip()
    {
        (lightB, lightTime) = (!lightB, 0);
        for (var index = 0; index < LightCount; index++)
            lightImgs[index].Visible = int.IsOddInteger(index) == lightB;
    }
}
