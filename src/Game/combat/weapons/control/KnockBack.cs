namespace Matchkeep;

/// <summary>Pushes enemies back along their path.</summary>
static class KnockBack
{
    /// <summary>From the effect to the push.</summary>
    public const float Delay = 0.15f;

    const float knockbackDistance = 0.5f;

    public static void Push(Enemy enemy, string effect)
    {
        Fx.Play(effect, enemy.Position);
        enemy.Later(Delay, () => enemy.follower.Move(-knockbackDistance));
    }

    /// <summary>The push of a missile, which passes under an enemy in mid-jump.</summary>
    public static void OnHit(Enemy enemy)
    {
        if (!enemy.bJump)
            Push(enemy, "FX_NEW_KnockBack");
    }
}
