/*
 * Flies one borrowed shot from its launcher to a hit. The launcher calls TakeAt, then InitMissile,
 * then WindUp if the shot is to wait, and Launch, which lists it with MissileManager. From then on
 * UpdateObject moves it once a frame until it retires or explodes, and both send it back to its
 * pool. InitMissile has to come before Launch, which colours the shot from classProperty.
 */
namespace Matchkeep;

/// <summary>The homing shot of heroes and castles.</summary>
public sealed class TargetMissile : Missile
{
    const float HitDistance = 0.01f;
    const float SmallestScale = 0.2f;
    const float StarSpin = -1080;

    float windUpSeconds;

    /// <summary>Borrows a missile and stands it at its launcher.</summary>
    public static TargetMissile? TakeAt(Vector3 position)
    {
        // Null when the pool lends none, so a caller must check. Position, angles and scale are
        // reset because the node may still carry those of an earlier flight.
        if (Pooled.Take<TargetMissile>() is not { Node: var node } missile)
            return null;
        (node.Position, node.LocalAngles, node.LocalScale) = (position, Vector3.Zero, Vector3.One);
        return missile;
    }

    public void InitMissile(
        Picture? spr,
        IMissileOwner missileOwner,
        Enemy? target,
        ClassProperty classProperty,
        WeaponProperty? weaponProperty
    )
    {
        (sprite.Picture, sprite.LocalAngles, owner, hitCount) = (spr, Vector3.Zero, missileOwner, 0);
        (this.target, this.classProperty, this.weaponProperty) = (target, classProperty, weaponProperty);
        UpdateTailColor();
    }

    /// <summary>Loads the shot and hands it to the manager that flies it.</summary>
    public void Launch(Player side, SlotInfo slot, DamageType type, float amount, IEnumerable<AbilityBase> skills)
    {
        (player, slotInfo, damageType, damage) = (side, slot, type, amount);
        // Repeats the call in InitMissile, because the look depends on damageType and player,
        // which are only set just above.
        UpdateTailColor();
        // A pooled missile still holds the skills of its last shot.
        abilities.Clear();
        abilities.AddRange(skills);
        MissileManager.Instance?.Add(this);
    }

    /// <summary>Lets the missile grow where it is before it flies.</summary>
    public void WindUp(float seconds) =>
        (delayAttack, windUpSeconds, Node.LocalScale) = (seconds, seconds, new(SmallestScale));

    public override void UpdateObject()
    {
        if (classProperty.type == ClassType.Thief)
            sprite.LocalAngles += new Vector3(0, 0, StarSpin * Time.Delta);
        if (delayAttack > 0)
        {
            delayAttack -= Time.Delta;
            // Halfway through a wind-up of 0.5 s, 0.25 / 0.5 leaves 0.5, which OutQuad turns into
            // 0.75, for a scale of 0.2 + 0.8 * 0.75 = 0.8. The inner Max ends the growth at
            // exactly 1, and the outer one avoids dividing by zero.
            var grown = Ease.OutQuad.At(1 - Math.Max(delayAttack, 0) / Math.Max(windUpSeconds, Time.FixedStep));
            Node.LocalScale = new(float.Lerp(SmallestScale, 1, grown));
            return;
        }

        // The target reads as null once its enemy has gone back to the pool, so a reused enemy is
        // not followed. If the owner finds no other, the shot retires without a hit.
        if (target?.IsLive() != true)
            target = owner.FindEnemy(this);
        if (target is not { } enemy)
            Retire();
        else if (FlyTowards(enemy.Node.Position))
        {
            enemy.DecreaseHp(damage, damageType, this, 0, owner as Block);
            if (damageType == DamageType.Normal)
                Retire();
            else
                Explode();
        }
    }

    /// <returns>Whether it has arrived.</returns>
    bool FlyTowards(Vector3 goal)
    {
        var way = goal - Node.Position;
        var distance = way.Length();
        var step = Math.Min(speed * Time.Delta, distance);
        // At distance zero there is no direction to divide by; the shot stays put and counts as
        // arrived.
        if (distance > 0)
            (Node.Position, Node.LocalAngles) = (Node.Position + way * (step / distance), Angle.UpTowards(way));
        // The step is capped at the distance, so the shot cannot overshoot. At speed 20 and a
        // frame of 0.02 s it covers up to 0.4: from 0.3 away it arrives, from 1 away 0.6 remains.
        return distance - step < HitDistance;
    }
}
