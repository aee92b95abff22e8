namespace Matchkeep;

/// <summary>Shows the frame time and rate, in a colour that marks a slow one.</summary>
public sealed class FPSDisplay : Component
{
    readonly FrameTimeMeter meter = new();
    readonly Label m_FrameText = new("", TextSize.Large);

    public FPSDisplay() => Mount(Kit.Plate(Hue.Cream, m_FrameText).Sized(520, 110));

    public void FPSShow()
    {
        m_FrameText.Text = $"{meter.Milliseconds:0.0} ms ({meter.Rate:0.} fps)";
        m_FrameText.Color = meter.Rate switch
        {
            < 30 => new(1, 0, 0),
            < 45 => new(0, 0.6f, 0),
            _ => Color.Black,
        };
    }

    protected override void OnFrame()
    {
        meter.Sample();
        FPSShow();
    }
}
