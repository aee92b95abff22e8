namespace Matchkeep;

/// <summary>Darkens the field's edges while a boss is on it.</summary>
public sealed class BossGloom : Component
{
    const float FadeTime = 0.6f;

    public void Init()
    {
        Node.SetActive(true);
        Tweens.Kill(Node);
        Node.FadeGroupTo(1, FadeTime);
    }

    public void Hide()
    {
        if (Node.IsActive)
            Node.FadeGroupTo(0, FadeTime).Then(() => Node.SetActive(false));
    }

    protected override void OnCreated() => Node.Get<Sprite>()!.Color = Color.Hex(0x2c0f52);
}
