namespace Matchkeep;

/// <summary>Changes its node's alpha through a period, and begins every further period from 0.</summary>
public abstract class AlphaPulse(float alpha) : Component
{
    /// <summary>The share of a period in which a rise from 0 reaches 1.</summary>
    protected const float Rise = 0.4f;

    public float alpha = alpha;
    public bool repeat = true;
    public float duration = 1;

    float time;

    public virtual void SetAlpha(float rate) => Node.Alpha = rate;

    /// <summary>How much the alpha changes in a whole period, at the pace that it has at that share of one.</summary>
    protected abstract float SlopeAt(float progress);

    protected override void OnStarted() => SetAlpha(alpha);

    protected override void OnFrame()
    {
        if (!repeat && time >= duration)
            return;
        time += Time.Delta;
        if (time < duration)
            alpha += SlopeAt(time / duration) * Time.Delta / duration;
        else
            (alpha, time) = (0, repeat ? 0 : time);
        SetAlpha(alpha);
    }
}

public sealed class FadeIn() : AlphaPulse(0)
{
    protected override float SlopeAt(float progress) => 1 / Rise;
}

public sealed class FadeOut() : AlphaPulse(1)
{
    protected override float SlopeAt(float progress) => -1;
}

/// <summary>Rises, holds and falls.</summary>
public sealed class FadeInOut() : AlphaPulse(0)
{
    public enum RendererType
    {
        Widget,
        Sprite,
        Particles,
    }

    public RendererType rendererType;

    public override void SetAlpha(float rate)
    {
        if ((rendererType, Node) is (RendererType.Sprite, Sprite sprite))
            sprite.SetAlpha(rate);
        else if ((rendererType, Node) is (RendererType.Widget, Widget) or (RendererType.Particles, Emitter))
            Node.Alpha = rate;
    }

    protected override float SlopeAt(float progress) =>
        progress switch
        {
            < Rise => 1 / Rise,
            < 1 - Rise => 0,
            _ => -1 / Rise,
        };
}
