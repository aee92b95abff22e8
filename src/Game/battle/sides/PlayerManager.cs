namespace Matchkeep.ZRV;

/// <summary>Holds the sides of a battle and passes its phases on to each of them.</summary>
public sealed class PlayerManager : MonoSingleton<PlayerManager>
{
    public readonly List<Player> players;

    public PlayerManager(params List<Player> players)
    {
        this.players = players;
        Mount(new Node().Holding(players.Select(side => side.Node)));
    }

    /// <summary>This device's side, for code that only runs inside a battle.</summary>
    public static Player Me => Instance!.GetPlayer()!;

    public Player? GetPlayer() => players.Find(side => side.IsMe);

    public Player? GetOther() => players.Find(side => !side.IsMe);

    public void Init() => players.ForEach(side => side.Init());

    public void OnGameStart() => players.ForEach(side => side.OnGameStart());

    public void OnBeginSpawn() => players.ForEach(side => side.waveManager.SpawnStart());

    public void OnDead() => players.ForEach(side => side.OnDead());

    /// <summary>Advances every enemy by a step of time, apart from the frame's own.</summary>
    public void UpdateFrame(float time)
    {
        foreach (var enemy in players.SelectMany(side => side.enemyManager.enemyList).ToList())
            enemy.UpdateEnemy(time);
    }
}
