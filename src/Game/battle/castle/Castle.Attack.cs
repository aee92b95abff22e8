/*
 * Drives the castle while its side is in play: on each frame OnFrame runs the abilities' hooks,
 * then the timed buff, then the shot timer. A shot goes through AttackEnemy to a missile, a buff
 * through TurnOnBuff to the blocks on the board. InitCastle sets the timers to 0 before play.
 */
namespace Matchkeep;

// The castle's own shots, and the buff that some castles lend the heroes.
public sealed partial class Castle
{
    // How far along the path the leading enemy sets off the warning.
    const float SingleDanger = 0.8f;
    const float MultiDanger = 0.6f;

    /// <summary>Seconds towards the next shot.</summary>
    public float attackCoolTime;
    float remainTimeBuff;
    float cooltimeBuffInterval;

    /// <summary>
    /// Cut to a whole number: a powerUp of 0.5 on a base of 15 gives 22, not 22.5. At 0 or less
    /// OnFrame never shoots.
    /// </summary>
    public int Atk => (int)((slotInfo.powerUp + 1) * slotInfo.castleInfo.Atk);

    /// <summary>The seconds between two shots.</summary>
    public float Speed => slotInfo.castleInfo.a_speed;

    public Enemy? FindEnemy(Missile missile) => player.enemyManager.FindEnemy(classProperty.target);

    public void AttackEnemy(Enemy enemy)
    {
        List<AbilityBase> skills = [.. property.abilities];
        List<Enemy> targets = [enemy];
        foreach (var skill in skills)
            skill.OnBeforeShot(player, null, targets);

        if (TargetMissile.TakeAt(Centre) is { } missile)
        {
            missile.InitMissile(classProperty.sprMissile, this, enemy, classProperty, null);
            missile.Launch(player, slotInfo, DamageType.Normal, Atk, skills);
        }
        Pulse();
    }

    public void UpdateAbilities()
    {
        foreach (var ability in player.info.abilities)
            ability.OnCastleUpdate(player, this);
    }

    public override void OnNewBlockAdded(Block block)
    {
        // A block added in mid-buff gets only the time that is left, so its buff ends with the
        // others'. A property.buff of 20 becomes 0.2.
        if (remainTimeBuff <= 0 || Pooled.Take<CastleBuffAtkUp>() is not { } buff)
            return;
        (buff.buffAmount, buff.remainTime) = (property.buff * 0.01f, remainTimeBuff);
        block.AddBuff(buff);
    }

    public void UpdateBuffTime()
    {
        if (property.buff <= 0)
            return;
        remainTimeBuff -= Time.Delta;
        cooltimeBuffInterval -= Time.Delta;
        // Both timers start at 0, so the first frame of play starts a buff. With an interval of 10
        // and a time of 4, blocks added during the last 6 seconds get none.
        if (cooltimeBuffInterval > 0)
            return;
        (cooltimeBuffInterval, remainTimeBuff) = (property.buff_interval, property.buff_time);
        TurnOnBuff();
    }

    public void TurnOnBuff()
    {
        Fx.Play("FX_Catle_Sword", Centre, remainTimeBuff);
        board.GetBlocks().ForEach(OnNewBlockAdded);
    }

    protected override void OnFrame()
    {
        if (player is not { IsPlaying: true })
            return;
        UpdateAbilities();
        UpdateBuffTime();
        if (Atk <= 0)
            return;
        if (attackCoolTime < Speed)
        {
            attackCoolTime += Time.Delta;
            return;
        }

        // Reset before the search, so a castle that finds no enemy still waits a full interval
        // before it looks again.
        attackCoolTime = 0;
        if (player.enemyManager.FindEnemy(classProperty.target) is { } enemy)
            AttackEnemy(enemy);
        if (player.enemyManager.FindForwardEnemy() is { } leader)
            player.waveManager.redBg?.Warn(
                leader.follower.Progress > (GameController.IsMultiPlay ? MultiDanger : SingleDanger)
            );
    }
}
