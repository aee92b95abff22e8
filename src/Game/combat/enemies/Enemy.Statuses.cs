namespace Matchkeep;

public sealed partial class Enemy
{
    const float EffectLingering = 1;

    /// <summary>Ice overlays turned on, less those turned off.</summary>
    public int iceBuffCount;

    /// <summary>For each attached effect, whether it lingers after the enemy's death.</summary>
    readonly Dictionary<Node, bool> fxList = [];

    // The effects of its statuses. They go back to their pools when it dies, so each is held by its loan.
    Loan fxSlow;
    Loan fxBlood;
    Loan fxStun;
    Loan fxInfect;

    // A corpse runs no buff pass, so what it accepted would never go back to its pool.
    protected override bool AcceptsBuffs => base.AcceptsBuffs && IsWalking;

    public Bleed? FindBleed() => FindBUff(nameof(Bleed)) as Bleed;

    public void AttatchFx(Node obj, bool bRemain)
    {
        fxList[obj] = bRemain;
        obj.RideOn(fxGroupParent);
    }

    public void TurnOnIced(string fxName, float duration)
    {
        iceBuffCount++;
        figure.ShowIced(true);
        if (duration > 0)
            Fx.PlayOn(fxName, fxGroupParent, duration);
    }

    public void TurnOffIced()
    {
        iceBuffCount--;
        figure.ShowIced(false);
    }

    public void TurnOnPoisoned()
    {
        figure.ShowPoisoned(true);
        Fx.Play("FX_Poision_DeathBoom", Position);
    }

    public void TurnOffPoisoned() => figure.ShowPoisoned(false);

    public void TurnOnBleed()
    {
        figure.ShowBleeding(true);
        fxBlood = Wear("FX_Blood");
    }

    public void TurnOffBleed()
    {
        figure.ShowBleeding(false);
        fxBlood.End();
    }

    public void TurnOnSlow() => fxSlow = Wear("FX_Weapon_SLOW");

    public void TurnOffSlow() => fxSlow.End();

    public void TurnOnStun() => fxStun = Wear("FX_Stun", height: 0.5f);

    public void TurnOffStun() => fxStun.End();

    public void TurnOnInfect(string fxName) => fxInfect = Wear(fxName);

    public void TurnOffInfect() => fxInfect.End();

    public void SetInvisible(bool invisible) => figure.IsInvisible = bInvisible = invisible;

    /// <summary>Sheds its buffs, and for a while refuses new ones and takes next to no damage.</summary>
    public void SetInvulnerable(float duration)
    {
        ClearBuff();
        bInvulnerable = true;
        figure.ShowShield(duration);
        UIIngame.Instance?.ShowBossMsg(qxJsonTable.getLocalData("Ingame_Lang", "INVULNERABLE_ENEMY"));
        Later(
            duration,
            () =>
            {
                bInvulnerable = false;
                figure.ShowShield(0);
            }
        );
    }

    Loan Wear(string fxName, float height = 0)
    {
        if (Pooled.Take(fxName) is not { } effect)
            return default;
        AttatchFx(effect, bRemain: false);
        effect.Offset(0, height);
        return Loan.Of(effect);
    }

    void ShedEffects(bool mayLinger)
    {
        while (fxGroupParent.Children is [.., var effect])
        {
            effect.SetParent(null, keepWorldPose: true);
            if (mayLinger && fxList.GetValueOrDefault(effect, true))
                effect.ReturnToPool(EffectLingering);
            else
                effect.ReturnToPool();
        }
        fxList.Clear();
    }
}
