namespace Matchkeep;

/// <summary>What a side defends. Enemies that reach it wear it down, and it shoots back.</summary>
public sealed partial class Castle : CreatureBase, IMissileOwner
{
    const float HpPerPowerUp = 0.1f;

    /// <summary>The thorns that an ability has laid before the gate.</summary>
    public readonly List<TrapBase> trapList = [];

    /// <summary>The timer of the ability that lays them.</summary>
    public float cooltimeMakeTrap;

    /// <summary>What extensions have added to the most hit points; power-ups keep it.</summary>
    int hpStack;

    public SlotInfo slotInfo => player.GetSlotInfo(SlotNumber.Castle);

    public CastleInfo property => slotInfo.CastleProp!;

    public ClassProperty classProperty => slotInfo.classProperty;

    public int hp { get; private set; }
    public int maxHp { get; private set; }

    public bool IsDead => hp <= 0;

    public void InitCastle()
    {
        (hpStack, attackCoolTime, cooltimeMakeTrap, remainTimeBuff, cooltimeBuffInterval) = (0, 0, 0, 0, 0);
        trapList.Clear();
        hp = maxHp = slotInfo.castleInfo.Hp;
        Dress();
        if (property.buff > 0)
            player.board.blockAddedCallbackList.Add(this);
    }

    public void DecreaseHp(float damage)
    {
        hp -= (int)damage;
        CastleManager.roundDamage += damage;
        if (hp < 0)
            hp = Math.Max(0, GameInfo.Property.castleInvincibleUnder);

        UpdateHp();
        ShowDamaged();
        ShowCriticalDamage((int)damage);
        Fx.Play("FX_Castle_Hit", Centre);
        AnnounceHp();
        GameSoundController.Play("WEAP-SWORD-THROW");
        player.waveManager.redBg?.Flash();
        if (IsDead)
            Fall();
    }

    public void IncreaseHp(float amount)
    {
        hp = Math.Min(maxHp, hp + (int)amount);
        UpdateHp();
        var jitter = new Vector3(Rng.Range(-0.2f, 0.2f), Rng.Range(-0.2f, 0.2f), 0);
        UIGood.Instance?.ShowHealAmount((int)amount, Node.Position + jitter);
        AnnounceHp();
    }

    /// <param name="percentage">A share of the most hit points, such as 0.1.</param>
    public void OnExtend(float percentage)
    {
        var amount = (int)(maxHp * percentage);
        maxHp += amount;
        hpStack += amount;
        IncreaseHp(amount);
    }

    public void OnPowerUp()
    {
        var baseHp = slotInfo.castleInfo.Hp;
        var raised = hpStack + (int)(baseHp * HpPerPowerUp * (slotInfo.powerUpLevel - 1) + baseHp);
        hp += raised - maxHp;
        maxHp = raised;
        UpdateNumbers();
        Pulse();
    }

    // The opponent's castle is hurt only by what the peer reports.
    void OnContact(Trigger other)
    {
        if (!GameInfo.IsPlaying || player.IsOpponent || other.Node.Get<Enemy>() is not { hp: > 0 } enemy)
            return;
        DecreaseHp(enemy.Atk);
        if (GameController.IsMultiPlay && player.IsMe)
            PVPManager.Instance?.DecreaseCastleHp(enemy.Atk);
        if (!IsDead)
            enemy.DeadAsCollide();
    }

    void AnnounceHp() => player.info.abilities.ForEach(ability => ability.OnCastleHpChanged(player, this));

    void Fall()
    {
        Fx.Play("FX_Castle_Bomb", Centre);
        Crumble();

        // A hit that lands after the end leaves the winner as it is.
        if (GameController.IsMultiPlay && GameInfo.IsPlaying)
            PVPResult.win = player.IsMe ? 0 : 1;
        qxUtil.Vibrate(VibrateLevel.Heavy);
        GameController.Instance!.OnDead(false);
    }
}
