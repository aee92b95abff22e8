namespace Matchkeep;

/// <summary>The length of a frame, smoothed so that it can be read.</summary>
sealed class FrameTimeMeter
{
    const float Smoothing = 0.1f;

    float deltaTime;

    public float Milliseconds => deltaTime * 1000;

    public float Rate => deltaTime > 0 ? 1 / deltaTime : 0;

    public void Sample() => deltaTime += (Time.RealDelta - deltaTime) * Smoothing;
}
