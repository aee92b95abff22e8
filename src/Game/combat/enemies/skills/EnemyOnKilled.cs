namespace Matchkeep;

/// <summary>Spills gems when it is killed. They are only a show: the kill's own reward pays.</summary>
public sealed class EnemyOnKilled : AbilityBase
{
    const int Gems = 5;
    const float Interval = 0.1f;

    public override void OnKilled(Player player, Enemy enemy)
    {
        Fx.Play("FX_Money", enemy.Position);
        for (var i = 0; i < Gems; i++)
            enemy.Later(i * Interval, () => UIIngame.Instance?.ShowGemAni(enemy.Position.XY, null));
    }
}
