namespace Matchkeep;

/// <summary>The abilities that this device's side has gained.</summary>
public sealed class PanelAbilityInfo : BattleSheet
{
    readonly AbilityStrip abilityList = new(columns: 4, Widget.Filling, showsNames: true);

    public PanelAbilityInfo() => MountSheet(Kit.Title("Ingame_Lang", "ABILITY_GAINED"), abilityList);

    protected override void OnShown() => abilityList.CatchUp(PlayerManager.Me);
}
