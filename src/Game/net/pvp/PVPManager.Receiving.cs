/*
 * Applies the peer's messages to the local game. AddHandlers registers a handler for each type
 * that needs one, and NetworkManager calls it on the main thread with the message's data. The map
 * list and the stage-ready mark change this manager's own state, while the other handlers go
 * through Replay to the side that mirrors the peer. The member names read here must match those
 * that the sending half writes.
 */
using static Matchkeep.PROTOCOL;

namespace Matchkeep;

public sealed partial class PVPManager
{
    /// <summary>A message that is replayed on the opponent's side, and so has to wait until that side exists.</summary>
    public static bool NeedsBattle(PROTOCOL? type) =>
        type is >= PROTOCOL_ZRV_SELECTABILITY and <= PROTOCOL_ZRV_SYNC_ENEMY_STATE;

    // The remaining types ask nothing of the receiver, and a message without a handler is simply consumed.
    void AddHandlers()
    {
        // ConnectServer empties the handler map, so handlers have to be registered again after
        // that.
        network.AddProtocol(PROTOCOL_MAP_INIT, OnMapInit);
        network.AddProtocol(PROTOCOL_STAGEREADY, OnStageReady);
        network.AddProtocol(PROTOCOL_ZRV_SETUPREADY, OnSetupReady);
        network.AddProtocol(PROTOCOL_ZRV_BLOCKMOVE, OnBlockMove);
        network.AddProtocol(PROTOCOL_ZRV_USEITEM, OnUseItem);
        network.AddProtocol(PROTOCOL_ZRV_CLEARWAVE, OnClearWave);
        network.AddProtocol(PROTOCOL_ZRV_KILLENEMY, OnKillEnemy);
        network.AddProtocol(PROTOCOL_ZRV_SELECTABILITY, OnSelectAbility);
        network.AddProtocol(PROTOCOL_ZRV_WEAPONLEVELUP, OnWeaponLevelUp);
        network.AddProtocol(PROTOCOL_ZRV_DECREASECASTLEHP, OnDecreaseCastleHp);
        network.AddProtocol(PROTOCOL_ZRV_SYNC_ENEMY_STATE, OnSyncEnemyState);
    }

    void OnMapInit(Json data)
    {
        for (var i = 0; i < data.Count; i++)
            bgObject.Add(data[$"{i}"].AsText);
        mapListAction?.Invoke();
    }

    void OnStageReady(Json _) => rivalData = rivalData with { IsStageReady = true };

    void OnSetupReady(Json _) => Replay(side => side.SetupReady());

    void OnClearWave(Json _) => Replay(side => side.ClearWave());

    void OnSelectAbility(Json data) => Replay(side => side.SelectAbility(data["abilityId"].AsInt));

    void OnWeaponLevelUp(Json data) => Replay(side => side.WeaponLevelUp(data["slotNumber"].AsInt));

    void OnKillEnemy(Json data) => Replay(side => side.KillEnemy(data["enemySeq"].AsInt));

    void OnDecreaseCastleHp(Json data) => Replay(side => side.DecreaseCastleHp(data["damage"].AsInt));

    void OnBlockMove(Json data)
    {
        // Replay defers the move, so the queue is held at once. Otherwise Pop could hand out the
        // next message before the board has settled.
        network.PausePop();
        Replay(side => side.BlockMove(data["fromX"].AsInt, data["fromY"].AsInt, data["toX"].AsInt, data["toY"].AsInt));
    }

    void OnUseItem(Json data)
    {
        network.PausePop();
        Replay(side => side.UseItem(data["fromX"].AsInt, data["fromY"].AsInt));
    }

    void OnSyncEnemyState(Json data)
    {
        // The count is the peer's word; the members that really came set the limit.
        var enemies = new EnemyReport[Math.Clamp(data["count"].AsInt, 0, data.Count)];
        // Two enemies come as seven members, the count and three for each, so a count of 2 stands
        // while 1000 would be cut to 7.
        for (var i = 0; i < enemies.Length; i++)
            enemies[i] = new(data[$"seq{i}"].AsInt, data[$"hp{i}"].AsInt, data[$"pos{i}"].AsDouble);
        Replay(side => side.SyncEnemies(enemies));
    }

    /// <summary>
    /// The side is looked up when the callback runs, not when the message comes, since the battle
    /// may have gone by then. Messages applied on arrival also skip the wait in Pop, so one that
    /// finds no side is dropped here.
    /// </summary>
    void Replay(Action<IMirroredSide> replay) =>
        qxUtil.DelayCallback(
            0,
            () =>
            {
                if (network.Battle?.Opponent is { } side)
                    replay(side);
            }
        );
}
