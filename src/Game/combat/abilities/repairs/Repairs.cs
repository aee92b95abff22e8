namespace Matchkeep;

/// <summary>Mends the castle once.</summary>
public sealed class PlayerAbilityCastleFix : PlayerAbility
{
    public override string fxObj1 => RepairEffects.Mended;

    protected override void OnPicked(Player player) => player.castle.Mend(abilityInfo.para_1, fxObj1);
}

/// <summary>Mends the castle when it is picked and after each wave, so many times in all.</summary>
public sealed class PlayerAbilityCastleEnhancedFix : PlayerAbility
{
    int count;

    public override string fxObj1 => RepairEffects.Mended;

    public override void OnRoundClear(Player player, CreatureBase? creature)
    {
        if (count >= abilityInfo.para_2)
            return;
        count++;
        player.castle.Mend(abilityInfo.para_1, fxObj1);
    }

    protected override void OnPicked(Player player) => OnRoundClear(player, null);
}

/// <summary>Enlarges and mends the castle once.</summary>
public sealed class PlayerAbilityCastleExtend : PlayerAbility
{
    public override string fxObj1 => RepairEffects.Enlarged;

    protected override void OnPicked(Player player) =>
        player.castle.Enlarge(abilityInfo.para_1, abilityInfo.para_2, fxObj1);
}

/// <summary>A streak that enlarges and mends the castle, up to a cap.</summary>
public sealed class PlayerAbilityCastleExtendCon : PerfectStreak
{
    int count;

    public override string fxObj1 => RepairEffects.Enlarged;

    public override void Stack(Player player)
    {
        if (count < abilityInfo.para_3)
            Active(player);
    }

    void Active(Player player)
    {
        count++;
        player.castle.Enlarge(abilityInfo.para_1, abilityInfo.para_2, fxObj1);
        player.castle.Show(fxObj1);
    }
}
