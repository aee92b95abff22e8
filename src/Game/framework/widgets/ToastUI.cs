using static Matchkeep.TweenManager;

namespace Matchkeep;

/// <summary>A notice that pops in whenever its node is shown, may rise, fades, and hides itself.</summary>
public sealed class ToastUI : Component
{
    const float PopSeconds = 0.3f;
    const float Rise = 100;

    /// <summary>The seconds that it shows for after the hold.</summary>
    public float m_ftime = 3;

    /// <summary>The alpha at the start.</summary>
    public float m_firstvalue = 1;

    /// <summary>The seconds that it holds before it begins to fade.</summary>
    public float m_DelayValue;
    public bool isup;
    public bool isFadeOut = true;

    float m_fdurationTime;
    Vector3 _originScale;
    Vector3 _originPos;

    public void ShowToast()
    {
        if (IsShown)
            OnShown();
        else
            Node.SetActive(true);
    }

    protected override void OnCreated() => (_originScale, _originPos) = (Node.LocalScale, Node.LocalPosition);

    protected override void OnShown()
    {
        if (isFadeOut)
            Node.Alpha = m_firstvalue;
        (m_fdurationTime, Node.LocalPosition) = (0, _originPos);

        var tweens = GetSharedInstance();
        tweens.RemoveEaseStop(Node);
        Node.ScaleUP(Vector3.Zero, _originScale, EaseType.EaseOutBack, PopSeconds);
        if (isup)
            tweens.PositionEase(Node, EaseType.Linear, _originPos + Vector3.UnitY * Rise, m_ftime, isLocal: true);
    }

    protected override void OnFrame()
    {
        m_fdurationTime += Time.Delta;
        var fading = m_fdurationTime - m_DelayValue;
        if (fading >= m_ftime)
            Node.SetActive(false);
        else if (fading >= 0 && isFadeOut)
            Node.Alpha = 1 - fading / m_ftime;
    }
}
