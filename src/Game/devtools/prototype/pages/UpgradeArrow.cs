namespace Matchkeep.Parapelle;

/// <summary>The bobbing arrow on a card whose upgrade can be paid for.</summary>
sealed class UpgradeArrow(float rise, float riseSeconds, float squashSeconds) : Image("icon/arrow_up")
{
    public void Show(bool shown)
    {
        Tweens.Kill(this);
        (Visible, LocalPosition, LocalScale) = (shown, Vector3.Zero, Vector3.One);
        if (!shown)
            return;
        this.MoveLocalYTo(rise, riseSeconds).Repeat();
        new Timeline(this).Add(this.ScaleYTo(0.95f, squashSeconds)).Add(this.ScaleYTo(1, 0.1f)).Repeat();
    }
}
