namespace Matchkeep;

/// <summary>Reddens the field's edges: a throb while an enemy is near the castle, and a flare when it is hit.</summary>
public sealed class RedWarning : Component
{
    const float ThrobsPerSecond = 1.3f;
    const float FlareTime = 0.5f;

    float flare;

    public bool IsWarning { get; private set; }

    public void Warn(bool isInDanger)
    {
        IsWarning = isInDanger;
        if (isInDanger)
            Node.SetActive(true);
    }

    public void Flash()
    {
        flare = 1;
        Node.SetActive(true);
    }

    protected override void OnCreated() => Node.Get<Sprite>()!.Color = Color.Hex(0xff1f3d);

    protected override void OnFrame()
    {
        flare = Math.Max(0, flare - Time.Delta / FlareTime);
        var throb = IsWarning ? 0.6f + 0.25f * (float)Math.Sin(Time.Elapsed * ThrobsPerSecond * Math.Tau) : 0;
        Node.Alpha = Math.Max(flare, throb);
        Node.SetActive(Node.Alpha > 0);
    }
}
