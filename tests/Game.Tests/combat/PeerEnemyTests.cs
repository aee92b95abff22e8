/*
 * Drives a peer's side in a PVP duel by calling the peer's own methods in place of network
 * traffic. The constructor makes the arena first, then sets the rival and the game type, and
 * initialises a second Player whose road lies beside the local one. Tests spawn copies through
 * Field, let time pass with arena, and read the enemy list and the peer's purse of stones.
 */
namespace Matchkeep.Tests;

/// <summary>The copies of a peer's enemies, on a second side beside the local one. No line is open.</summary>
public sealed class PeerEnemyTests : IDisposable
{
    readonly Arena arena = new();
    readonly Player peer;

    public PeerEnemyTests()
    {
        var rival = Json.Parse("""{"opponentData": {"CastleId": 1, "CastleLevel": 1}}""");
        NetworkManager.Instance!.pvpManager.SetPvPRivalData(rival);
        GameController.gameType = GameController.GameType.PVP;

        var road = new Route(new(20, 9, 0), new(40, 9, 0));
        peer = new(
            PlayerType.Opponent,
            new() { textMoveCount = new(), imgMoveCountGauge = new() },
            BattleScene.EnemiesOn(road, default)
        );
        peer.Node.SetParent(null);
        peer.Init();
    }

    EnemyManager Field => peer.enemyManager;

    public void Dispose() => arena.Dispose();

    [Fact]
    public void Only_the_peer_kills_its_enemies_and_a_kill_pays_the_duels_price_once()
    {
        var copy = Copy();
        var purse = peer.info.PowerUpCoin;

        // Neither blow may count, however large; the 1.5 seconds give a death time to show.
        copy.DecreaseHp(9999, DamageType.Skill);
        copy.DecreaseHp(1, DamageType.HeadShot);
        arena.Run(1.5f);
        Assert.Equal((0, EnemyState.Live), (copy.Lost, copy.state));

        peer.KillEnemy(copy.enemySeq);
        // The second call meets an enemy already killed and 77 matches no copy, so the purse grows
        // by one reward of 15.
        peer.KillEnemy(copy.enemySeq);
        peer.KillEnemy(77);
        arena.Game.Step();
        Assert.Empty(Field.enemyList);
        Assert.Equal(15, peer.info.PowerUpCoin - purse);
    }

    [Fact]
    public void The_peers_stones_follow_its_kills_and_purchases_but_not_the_enemies_that_reach_its_castle()
    {
        var (killed, arrived) = (Field.SpawnEnemy(Foe.Plain, 1)!, Field.SpawnEnemy(Foe.Plain, 1)!);
        // The price is read before the purchase. One reward is expected for two kills, as the
        // enemy that struck the castle pays nothing.
        var left = peer.info.PowerUpCoin + killed.info.reward_stone_pvp - peer.slotInfos[0].powerUpPrice;

        peer.DecreaseCastleHp(arrived.Atk);
        peer.KillEnemy(arrived.enemySeq);
        peer.KillEnemy(killed.enemySeq);
        peer.WeaponLevelUp(0);
        arena.Run(0.1f);

        Assert.Equal((0, left), (Field.enemyList.Count, peer.info.PowerUpCoin));
    }

    [Fact]
    public void A_copy_goes_after_three_seconds_of_connected_play_without_being_named()
    {
        var (named, forgotten) = (Copy(), Copy(sentAcross: true));
        Assert.Equal((1, 100000), (named.enemySeq, forgotten.enemySeq));
        arena.Run(4);

        // Only the seconds passed in here count, not the four just run: 2.5 + 0.5 makes three for
        // the forgotten copy, while the sync in between starts the named one afresh.
        Field.DropForgottenCopies(2.5f);
        Assert.Equal(2, Field.enemyList.Count);
        peer.SyncEnemies([new(named.enemySeq, Hp: 50, Percent: 0.3)]);
        Field.DropForgottenCopies(0.5f);

        Assert.Equal([named], Field.enemyList);
    }

    /// <summary>
    /// Stands still partway along the road, so walking cannot change a result.
    /// </summary>
    Enemy Copy(bool sentAcross = false)
    {
        var copy = Field.SpawnEnemy(Foe.Plain, 1, bUseSpecialSeq: sentAcross)!;
        (copy.follower.Progress, copy.speed) = (0.2, 0);
        return copy;
    }
}
