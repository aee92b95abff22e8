/*
 * Takes enemies off the field in two ways. The sweep, run at the start of each frame of play,
 * collects those at zero hit points and pays for kills; direct removal pays nothing and returns
 * the node to the pool itself.
 */
namespace Matchkeep;

public sealed partial class EnemyManager
{
    /// <summary>Takes away every enemy that has no hit points left, and pays for those that were killed.</summary>
    public void ClearDeadEnemy()
    {
        var exp = 0;
        for (var i = 0; i < enemyList.Count; i++)
        {
            var enemy = enemyList[i];
            if (enemy.hp > 0)
                continue;
            // Stepping the index back makes the loop visit the enemy that slides into the freed
            // place. Removing first also lets a count of zero below mean that this was the last
            // one.
            enemyList.RemoveAt(i--);
            if (GameController.IsSinglePlay && enemyList.Count == 0 && player.waveManager.waveState == WaveState.WAIT)
                player.waveManager.ShowExpAni(enemy);
            enemy.OnDead();
            if (enemy.state == EnemyState.DeadAsCollide)
                continue;
            exp += enemy.info.get_exp;
            PayStones(enemy);
        }
        if (exp > 0 && !GameController.IsPVP)
            player.info.IncreaseExp(exp, false, 0.1f);
    }

    /// <summary>Takes an enemy away at once, with no death and no reward.</summary>
    public void RemoveEnemy(Enemy enemy)
    {
        if (!enemyList.Remove(enemy))
            return;
        enemy.LeaveField();
        enemy.Node.ReturnToPool();
    }

    void PayStones(Enemy enemy)
    {
        var hud = player.IsMe ? UIIngame.Instance : null;
        var stones =
            GameController.IsPVP ? enemy.info.reward_stone_pvp
            : GameController.IsInfinity ? enemy.info.reward_stone_infi
            : enemy.info.reward_stone;
        // The bonus is cut to a whole number: a rate of 0.1 on 5 stones adds nothing and shows no
        // extra gems, while on 25 it adds 2.
        if ((int)(player.info.rewardBonusRate * stones) is > 0 and var bonus)
        {
            hud?.ShowGemAni(enemy.Position.XY, null);
            stones += bonus;
        }
        player.info.IncreasePowerUpCoin(stones);
        waveScore += stones;
        hud?.UpdateCoin(true);
    }
}
