namespace Matchkeep;

/// <summary>Fades its node and all below it out and in again, for ever.</summary>
public sealed class BlinkUI(float m_ftime = 3) : Component
{
    /// <summary>Whether it begins by fading out.</summary>
    public bool bIsdirection = true;
    public float m_firstvalue = 1;

    float m_fdurationTime;
    bool isdirection;

    protected override void OnShown() => (Node.Alpha, m_fdurationTime, isdirection) = (m_firstvalue, 0, bIsdirection);

    protected override void OnFrame()
    {
        m_fdurationTime += Time.Delta;
        var progress = m_fdurationTime / m_ftime;
        if (progress < 1)
            Node.Alpha = isdirection ? 1 - progress : progress;
        else
            (isdirection, m_fdurationTime) = (!isdirection, 0);
    }
}
