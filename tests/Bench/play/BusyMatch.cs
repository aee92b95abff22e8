namespace Matchkeep.Bench;

/// <summary>
/// A match against the AI rival that never lets up: a good player with a deck of showy weapons, both roads kept full
/// of enemies, and castles that do not fall.
/// </summary>
sealed class BusyMatch : IDisposable
{
    public const int UsualCrowd = 60;

    /// <summary>Enough to stand several matches, so that enemies carry statuses and still keep dying.</summary>
    const float EnemyHp = 2500;
    const int LeastCastleHp = 100_000;

    /// <summary>A healer works on all its neighbours, so with a share of the crowd the rules themselves would be quadratic.</summary>
    const int HealersEach = 3;
    const int Healer = 5;

    static readonly int[] Fighters = [1, 2, 3, 4, 6, 7];
    static readonly BattleSetup Deck = new() { Weapons = [8, 19, 29, 38, 49], Level = 8 };

    readonly Random random = new(1);
    readonly BattlePlayer player;

    /// <param name="window">Shows the way there too, as a player would have seen it.</param>
    public BusyMatch(VirtualWindow? window = null)
    {
        Game = Driver.InLobby(account => Driver.Equip(account, Deck));
        _ = new FrameMeter(Game, window);
        Game.SearchRival().MeetAiRival().EnterMatch();
        player = Game.PlayAs().AwaitEnemy();
        Game.Side.Node.Add(new Ticker(KeepBusy));
    }

    public Driver Game { get; }

    /// <summary>The enemies on both roads together.</summary>
    public int Crowd { get; set; } = UsualCrowd;

    public void Play(float seconds)
    {
        var end = Time.RealElapsed + seconds;
        player.PlayUntil(() => Time.RealElapsed >= end);
    }

    public void Dispose() => Game.Dispose();

    static int HealersOn(EnemyManager field)
    {
        var healers = 0;
        foreach (var enemy in field.enemyList)
            healers += enemy.enemyId == Healer ? 1 : 0;
        return healers;
    }

    void KeepBusy()
    {
        KeepBusy(Game.Side);
        KeepBusy(Game.Rival);
    }

    void KeepBusy(ZRV.Player side)
    {
        if (side.castle.hp < LeastCastleHp)
            side.castle.OnExtend(1);
        var field = side.enemyManager;
        while (field.enemyList.Count < Crowd / 2)
        {
            var kind = Fighters[random.Next(Fighters.Length)];
            var enemy = field.SpawnEnemy(HealersOn(field) < HealersEach ? Healer : kind, level: 1)!;
            enemy.follower.Progress = random.NextDouble() / 2;
            enemy.hp = enemy.maxHp = EnemyHp;
            enemy.UpdateHp();
        }
    }
}
