using Matchkeep.QM.PVP;

namespace Matchkeep.Tests;

/// <summary>A battle that only writes down what the connection asks of it.</summary>
sealed class RecordingBattle : Component, IBattle, IMirroredSide
{
    public List<string> Calls { get; } = [];
    public (string Text, Action Ok)? Notice { get; private set; }
    public bool IsPlaying { get; private set; }
    public bool IsGameOver { get; set; }
    public bool IsMultiPlay => true;
    public IMirroredSide Opponent => this;
    public IEnumerable<EnemyReport> LocalEnemies => [new(Seq: 4, Hp: 90, Percent: 0.12345)];

    public void OnStart() => IsPlaying = true;

    public void Interrupt(Interruption reason)
    {
        (IsPlaying, IsGameOver) = (false, reason == Interruption.NetworkError);
        Calls.Add($"{reason}");
    }

    public void OnDead(bool isOutOfMove) => IsGameOver = true;

    public void ShowNoticePopup(string message, Action onOk) => Notice = (message, onOk);

    public void OnPause() => Calls.Add("pause");

    public void SetCatchingUp(bool catchingUp) => Calls.Add($"catching up {catchingUp}");

    public void BlockMove(int fromX, int fromY, int toX, int toY) => Calls.Add($"move {fromX} {fromY} {toX} {toY}");

    public void UseItem(int fromX, int fromY) => Calls.Add($"item {fromX} {fromY}");

    public void SelectAbility(int abilityId) => Calls.Add($"ability {abilityId}");

    public void WeaponLevelUp(int slotNumber) => Calls.Add($"power up {slotNumber}");

    public void SetupReady() => Calls.Add("ready");

    public void ClearWave() => Calls.Add("clear");

    public void KillEnemy(int enemySeq) => Calls.Add($"kill {enemySeq}");

    public void DecreaseCastleHp(int damage) => Calls.Add($"damage {damage}");

    public void SyncEnemies(IReadOnlyList<EnemyReport> enemies) =>
        Calls.AddRange(enemies.Select(enemy => $"enemy {enemy.Seq} {enemy.Hp} {enemy.Percent}"));
}
