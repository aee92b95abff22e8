namespace Matchkeep;

/// <summary>Shots grow stronger for as long as they keep hitting one enemy. All who hold the weapon share the focus.</summary>
public sealed class Weapon_34_OnlyOneEnemy : ShotSkill
{
    Aim? targetEnemy;

    /// <summary>A dying enemy hands the marker back by itself.</summary>
    Loan targetFx;
    int stack;

    /// <summary>Seconds since the last stack or change of target.</summary>
    float timer;

    public override string fxObj1 => "FX_Grudge_Stack";

    public override string fxObj2 => "FX_Grudge_Shot";

    public override void OnSlotUpdate(Player? player, CreatureBase? creature)
    {
        if (PlayerManager.Instance?.GetPlayer() is { IsPlaying: true })
            timer += Time.Delta;
    }

    public override void OnHit(Player player, Enemy enemy, Missile missile)
    {
        if (!enemy.IsLive() || missile.slotInfo is not { weaponInfo: var weapon } slot)
            return;
        if (!KeepsFocusOn(enemy) || timer < weapon.para_4)
            return;

        timer = 0;
        if (stack >= weapon.para_6)
            return;

        stack++;
        foreach (var hero in player.board.GetNormalBlocks().Where(hero => hero.classProperty == slot.classProperty))
            SkillFx.ShowAt(fxObj1, hero);
    }

    public void ResetTarget(Enemy enemy)
    {
        (targetEnemy, stack, timer) = (new Aim(enemy), 0, 0);
        targetFx.End();
        if (Pooled.Take("FX_Target_02") is not { } marker)
            return;
        targetFx = Loan.Of(marker);
        enemy.AttatchFx(marker, bRemain: false);
    }

    protected override void Prepare(Block hero, Weapon weapon, List<Enemy> targets)
    {
        if (stack > 0 && targets is [var aimedAt, ..] && KeepsFocusOn(aimedAt))
            Strengthen(hero, weapon.para_5 * stack, fxObj2);
    }

    /// <summary>Any other enemy than the present target takes its place.</summary>
    bool KeepsFocusOn(Enemy enemy)
    {
        if (targetEnemy?.Present == enemy)
            return true;

        ResetTarget(enemy);
        return false;
    }
}
