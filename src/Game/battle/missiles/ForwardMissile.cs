namespace Matchkeep;

/// <summary>A shot that flies straight up the screen and hits the first enemy it touches.</summary>
public sealed class ForwardMissile : Missile
{
    public ForwardMissile() => Node.Add(Trigger.Circle(0.3f)).Entered += Hit;

    public void InitMissile(Picture? spr, IMissileOwner owner) => (sprite.Picture, this.owner) = (spr, owner);

    public override void UpdateObject()
    {
        Node.Position += Vector3.UnitY * (speed * Time.Delta);
        if (Camera.Main?.WorldToViewport(Node.Position).Y > 1)
            Retire();
    }

    void Hit(Trigger other)
    {
        if (other.Node.Get<Enemy>() is not { } enemy)
            return;
        enemy.DecreaseHp(damage, DamageType.Normal, this, 0, null);
        Retire();
    }
}
