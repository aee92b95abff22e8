/*
 * When the castle's cooldown ends, sends a pooled stake to a place on the path measured from the
 * last entry in the castle's trapList.
 */
namespace Matchkeep;

/// <summary>Builds a line of stakes outwards from the gate. The castle keeps its timer.</summary>
public sealed class PlayerAbilityCastleThornTrap : PlayerAbility
{
    const float FromGate = 1.5f;
    const float Spacing = 0.75f;
    const float FlightSeconds = 0.3f;

    public override void OnCastleUpdate(Player player, CreatureBase creature)
    {
        if (!Cooldown.IsOver(ref player.castle.cooltimeMakeTrap))
            return;
        // Restarted before the stake is taken, so an empty pool still costs a full period.
        player.castle.cooltimeMakeTrap = abilityInfo.para_1;
        MakeTrap(player);
    }

    public void MakeTrap(Player player)
    {
        if (Pooled.Take<CastleThornTrap>() is not { } stake)
            return;

        var path = player.enemyManager.path;
        // An empty list puts the stake 1.5 back from the path's end at progress 1; otherwise it
        // goes 0.75 behind the newest one.
        var place = player.castle.trapList is [.., var newest]
            ? path.Travel(newest.positioner.Progress, -Spacing)
            : path.Travel(1, -FromGate);
        stake.Sally(player, place, FlightSeconds, Ease.OutQuad);
        stake.damage = GetAtk(player);
    }
}
