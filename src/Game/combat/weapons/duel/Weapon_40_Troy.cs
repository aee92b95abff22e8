namespace Matchkeep;

/// <summary>Fires plain enemies across to the start of the rival's path, where they set out one by one.</summary>
public sealed class Weapon_40_Troy : DuelSkill
{
    const int PlainEnemy = 1;
    const float FlightSeconds = 1;
    const float LaunchGap = 0.1f;
    const float ReleaseGap = 0.5f;

    public override string fxObj1 => "FX_Mortar";

    protected override void Raid(HeroMatch match, Player rival)
    {
        var (origin, count) = (match.Origin, (int)match.Weapon.para_4);
        Tweens.Delay(
            RaidDelay,
            () =>
            {
                Fx.Play(fxObj1, origin);
                for (var i = 0; i < count; i++)
                    Send(origin, rival, i);
            }
        );
    }

    static void Send(Vector3 origin, Player rival, int place)
    {
        var field = rival.enemyManager;
        if (field.SpawnEnemy(PlainEnemy, rival.waveManager.waveLevel, bUseSpecialSeq: true) is not { } enemy)
            return;

        Hold(enemy, true);
        enemy.Node.Position = origin;
        enemy
            .Node.JumpTo(field.path.Start, rival.IsMe ? 10 : 5, FlightSeconds)
            .Eased(Ease.Linear)
            .After(place * LaunchGap);
        enemy.Later(FlightSeconds + place * ReleaseGap, () => Hold(enemy, false));
    }

    // Out of every hero's reach, but not faded: both players should see it coming.
    static void Hold(Enemy enemy, bool isHeld) =>
        (enemy.bStopMove, enemy.bInvisible, enemy.collid.Enabled) = (isHeld, isHeld, !isHeld);
}
