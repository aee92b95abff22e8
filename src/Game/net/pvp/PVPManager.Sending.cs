/*
 * Turns the local player's actions into messages for the peer. Most methods only name a type and
 * its members and leave the rest to Send, which passes them to NetworkManager for acknowledged
 * delivery. Without a connection or against the AI rival nothing goes out, so callers need not
 * check. Enemy positions take the unacknowledged way instead.
 */
using System.Globalization;
using static Matchkeep.PROTOCOL;

namespace Matchkeep;

public sealed partial class PVPManager
{
    /// <summary>
    /// Each map is keyed by its index, so two maps travel as "0" and "1", and OnMapInit reads them
    /// back in that order.
    /// </summary>
    public void MapInit(IEnumerable<string> maps) =>
        Send(PROTOCOL_MAP_INIT, maps.Select((map, index) => ($"{index}", (object)map)));

    public void StageReady() => Send(PROTOCOL_STAGEREADY, ("stageready", true));

    public void PvPSurrend() => Send(PROTOCOL_SURREND);

    public void EmoticonSend(int id, int type) => Send(PROTOCOL_EMOTICONSEND, ("id", id), ("type", type));

    public void RemoteReady() => Send(PROTOCOL_REMOTEREADY);

    public void SelectAbility(int abilityId) => Send(PROTOCOL_ZRV_SELECTABILITY, ("abilityId", abilityId));

    public void WeaponLevelUp(int slotNumber) => Send(PROTOCOL_ZRV_WEAPONLEVELUP, ("slotNumber", slotNumber));

    public void SetupReady() => Send(PROTOCOL_ZRV_SETUPREADY);

    public void BlockMove(int fromX, int fromY, int toX, int toY) =>
        Send(PROTOCOL_ZRV_BLOCKMOVE, ("fromX", fromX), ("fromY", fromY), ("toX", toX), ("toY", toY));

    public void UseItem(int fromX, int fromY) => Send(PROTOCOL_ZRV_USEITEM, ("fromX", fromX), ("fromY", fromY));

    public void ClearWave() => Send(PROTOCOL_ZRV_CLEARWAVE);

    public void KillEnemy(int enemySeq) => Send(PROTOCOL_ZRV_KILLENEMY, ("enemySeq", enemySeq));

    public void DecreaseCastleHp(int damage) => Send(PROTOCOL_ZRV_DECREASECASTLEHP, ("damage", damage));

    public void TestReturn() => network.SendData(PROTOCOL_TESTRETURN, Json.Object(), bReturn: true);

    /// <summary>Tells the peer where the local side's enemies are. The next report replaces a lost one.</summary>
    public void SyncEnemyState()
    {
        // Asking first saves building a report that SendDataNoSeq would only drop.
        if (!network.IsSending || network.Battle is not { } battle)
            return;
        // The list is taken once, so that the count and the numbered members describe the same
        // enemies.
        var enemies = battle.LocalEnemies.ToList();
        List<(string, object)> members = [("count", enemies.Count)];
        foreach (var (i, enemy) in enemies.Index())
        {
            members.Add(($"hp{i}", enemy.Hp));
            // The invariant culture keeps the decimal point on any device: 0.12345 goes out as
            // "0.123".
            members.Add(($"pos{i}", enemy.Percent.ToString("F3", CultureInfo.InvariantCulture)));
            members.Add(($"seq{i}", enemy.Seq));
        }
        network.SendDataNoSeq(PROTOCOL_ZRV_SYNC_ENEMY_STATE, TextMembers.Of(members));
    }

    void Send(PROTOCOL type, params IEnumerable<(string, object)> members) =>
        network.SendData(type, TextMembers.Of(members));
}
