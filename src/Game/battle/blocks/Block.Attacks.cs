namespace Matchkeep;

// Every roll here draws from the side's chance generator, also at a chance of 0.
public sealed partial class Block
{
    /// <summary>Each shot of a volley waits this much longer than the one before: 0, 0.2, 0.6, 1.2 s.</summary>
    const float ShotGap = 0.2f;
    const float ShortestIntervalShare = 0.3f;
    const float CriticalFactor = 2;
    const float BonusPerCombo = 0.1f;

    /// <summary>Missiles for each target of the attack being prepared. Before-shot hooks raise it.</summary>
    public int shotCount = 1;
    public bool bFullAttack;

    /// <summary>Lent to one telling of the buffs at a time; one told within another makes its own.</summary>
    static List<BuffBase>? spareBuffs;

    /// <summary>The same for the target of an auto attack, which skills only read before the shot.</summary>
    static List<Enemy>? spareTargets;

    /// <summary>Seconds towards the next auto attack. A reused block keeps what it had.</summary>
    public float attackCoolTime;

    // The values last used.
    public double curAtk;
    public double curBlockAtk;
    public double curAtkSpeed;
    public double curCriticalChance;
    public double curHeadShotChance;

    public int Atk => (int)(AttackFactor * slotInfo.atk);

    public int BlockAtk => (int)(AttackFactor * slotInfo.blockAtk);

    public int AtkBase => (int)(WeaponInfo.Atk * (1 + 0.1 * (slotInfo.powerUpLevel - 1)));

    public double CriticalChance => criticalChance * (1 + criticalChanceBuff + slotInfo.criticalStack);

    public double HeadShotChance => headshotChance;

    public AttackTarget AttackTarget => WeaponInfo.target;

    Weapon WeaponInfo => slotInfo.weaponInfo;

    double AttackFactor => atkBuff + 1 + slotInfo.atkStack - atkDeBuff;

    float ComboFactor => 1 + BonusPerCombo * (player.info.matchingCombo - 1);

    double AttackInterval
    {
        get
        {
            var usual = WeaponInfo.a_speed;
            var hastened = usual - usual * Math.Max(attackSpeedBuff, 0) - Math.Max(slotInfo.atkSpeedStack, 0);
            return Math.Max(hastened, usual * ShortestIntervalShare);
        }
    }

    public AttackTarget GetAttackTarget() =>
        player.attackTarget == AttackTarget.None ? AttackTarget : player.attackTarget;

    public float SkillDamage(double percent) => (float)(BlockAtk + percent * 0.01 * BlockAtk);

    // The missile knows the side that fired it, while this block may be on the other board by now.
    public Enemy? FindEnemy(Missile missile) => missile.player.enemyManager.FindEnemy(missile.classProperty.target);

    public void ResetAttackParams() =>
        (shotCount, bFullAttack, headshotChance, criticalChance) = (1, false, 0, WeaponInfo.critical_pos * 0.01);

    /// <summary>The auto attack. Its shots are steps that carry their arguments, since heroes fire many times a second.</summary>
    public void AttackEnemy(Enemy enemy)
    {
        ResetAttackParams();
        var skillChance = WeaponInfo.para_1 * 0.01f + slotInfo.classAbilityPercentage;
        var (rolled, always, sides) = (
            weaponProperty.normalAttackAbilities,
            weaponProperty.normalAttackAbilities2,
            player.info.abilities
        );
        var skills = new List<AbilityBase>(rolled.Count + always.Count + sides.Count);
        foreach (var skill in rolled)
            if (Roll(skillChance))
                skills.Add(skill);
        skills.AddRange(always);
        skills.AddRange(sides);
        var targets = spareTargets ?? [];
        spareTargets = null;
        targets.Add(enemy);
        PrepareShot(skills, targets);
        targets.Clear();
        spareTargets = targets;
        TellBuffsOfShot();

        var aim = new Aim(enemy);
        var volley = Timeline.OneShot(this);
        var anyCritical = false;
        for (var shot = 0; shot < shotCount; shot++)
        {
            var critical = Roll(CriticalChance);
            anyCritical |= critical;
            (curCriticalChance, curHeadShotChance) = (CriticalChance, headshotChance);
            volley
                .Wait(shot * ShotGap)
                .Add(
                    Tweens.Delay(
                        0,
                        static shot => shot.hero.FireAutoShot(shot.aim, shot.skills, shot.critical),
                        (hero: this, aim, skills, critical)
                    )
                );
        }
        ShowMark(anyCritical, several: shotCount > 1);
    }

    /// <summary>The stronger volley of a matched block.</summary>
    public void PowerAttack()
    {
        ResetAttackParams();
        List<Enemy> targets = player.enemyManager.FindEnemy(GetAttackTarget()) is { } found ? [found] : [];
        List<AbilityBase> skills =
        [
            .. weaponProperty.blockAttackAbilities,
            .. player.info.abilities,
            .. addedAbilityList,
        ];
        PrepareShot(skills, targets);
        AsMatching();

        foreach (var enemy in targets)
        {
            var aim = new Aim(enemy);
            var volley = Timeline.OneShot(this);
            for (var shot = 0; shot < shotCount; shot++)
            {
                var headShot = !enemy.IsBoss && Roll(headshotChance);
                var halves = Roll(halfDamageChance);
                volley
                    .Wait(shot * ShotGap)
                    .Add(
                        Tweens.Delay(
                            0,
                            static shot => shot.hero.FirePowerShot(shot.aim, shot.skills, shot.headShot, shot.halves),
                            (hero: this, aim, skills, headShot, halves)
                        )
                    );
            }
        }
        Recoil();
    }

    void AttackWhenReady()
    {
        curAtkSpeed = AttackInterval;
        if (curAtkSpeed > attackCoolTime)
        {
            attackCoolTime += Time.Delta;
            return;
        }
        attackCoolTime = 0;
        if (player.enemyManager.FindEnemy(GetAttackTarget()) is { } enemy)
            AttackEnemy(enemy);
    }

    /// <summary>Over a copy, since a buff may end itself. Auto attacks come by the hundred, so the copy is kept.</summary>
    void TellBuffsOfShot()
    {
        var buffs = spareBuffs ?? [];
        spareBuffs = null;
        buffs.AddRange(player.buffList);
        buffs.AddRange(buffList);
        foreach (var buff in buffs)
            buff.OnBeforeShot(this);
        buffs.Clear();
        spareBuffs = buffs;
    }

    void PrepareShot(List<AbilityBase> skills, List<Enemy> targets)
    {
        foreach (var skill in skills)
            skill.OnBeforeShot(player, this, targets);
    }

    void FireAutoShot(Aim aim, List<AbilityBase> skills, bool critical)
    {
        if (Load(classProperty.sprMissile, aim) is { } missile)
        {
            curAtk = Atk;
            var (type, damage) = critical ? (DamageType.Critical, Atk * CriticalFactor) : (DamageType.Normal, Atk);
            missile.Launch(player, slotInfo, type, damage, skills);
            GameSoundController.Play(classProperty.attackSound);
        }
        Recoil();
    }

    void FirePowerShot(Aim aim, List<AbilityBase> skills, bool headShot, bool halves)
    {
        if (Load(classProperty.sprSkill, aim) is not { } missile)
            return;
        curBlockAtk = BlockAtk;
        var (type, damage) =
            headShot ? (DamageType.HeadShot, Atk)
            : halves ? (DamageType.HalfDamage, aim.Enemy.maxHp * 0.5f)
            : Roll(CriticalChance) ? (DamageType.Critical, BlockAtk * CriticalFactor * ComboFactor)
            : (DamageType.Block, BlockAtk * ComboFactor);
        missile.Launch(player, slotInfo, type, damage, skills);
        missile.WindUp(Interval);
        GameSoundController.Play(classProperty.blockAttackSound);
    }

    TargetMissile? Load(Picture? picture, Aim aim)
    {
        var missile = TargetMissile.TakeAt(Node.Position);
        missile?.InitMissile(picture, this, aim.Present, classProperty, weaponProperty);
        return missile;
    }

    bool Roll(double chance) => qxUtil.RandomResult_0_1((float)chance, player.randomGenerator);
}
