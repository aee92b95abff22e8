namespace Matchkeep;

/// <summary>A gem or coin that bursts out to a random point nearby and then flies to a target.</summary>
public sealed class RandomGemEffect : Component
{
    const float BurstSeconds = 0.6f;
    const float FlightSeconds = 0.55f;

    /// <summary>Radians. Each burst draws below the one before it, so the fan narrows.</summary>
    public float angle = 6.2f;
    public (float Least, float Greatest) moveradius = (40, 300);

    /// <summary>At the end the item is hidden, not destroyed.</summary>
    public bool isDisable;

    Vector3 beginPosition;

    public Vector3 WayPoint_End { get; private set; }

    public void Show(Vector3 target) => Burst(() => TargetGo(target));

    public void ShowReady() => Burst(null);

    public void TargetGo(Vector3 target) =>
        TweenManager
            .GetSharedInstance()
            .PositionEase(Node, TweenManager.EaseType.EaseOutSine, target, FlightSeconds, isLocal: false, hdr: End);

    protected override void OnCreated() => beginPosition = Node.LocalPosition;

    void Burst(EventHandler? then)
    {
        angle = Rng.Range(0, angle);
        var radius = Rng.Range(moveradius.Least, moveradius.Greatest);
        WayPoint_End = beginPosition + new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * radius;
        TweenManager
            .GetSharedInstance()
            .PositionEase(
                Node,
                TweenManager.EaseType.EaseOutBack,
                WayPoint_End,
                BurstSeconds,
                isLocal: true,
                hdr: then
            );
    }

    void End()
    {
        if (isDisable)
            Node.SetActive(false);
        else
            Node.Destroy();
    }
}
