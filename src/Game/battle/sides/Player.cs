namespace Matchkeep.ZRV;

public enum PlayerType
{
    Me = 1,
    Opponent,
    AI,
}

/// <summary>One side of a battle: its board, waves, enemies, missiles, castle, stats and slots.</summary>
public sealed partial class Player : Component
{
    const float SmallestReadout = 0.85f;

    public readonly PlayerInfoIngame info;
    public readonly Board board;
    public readonly WaveManager waveManager;
    public readonly EnemyManager enemyManager;
    public readonly MissileManager missileManager;

    /// <summary>Five weapons and the castle, in the order of <see cref="SlotNumber"/>.</summary>
    public readonly List<SlotInfo> slotInfos = [];

    Castle? builtCastle;

    /// <summary>The board and the enemies' field come placed and scaled as the scene wants them.</summary>
    public Player(PlayerType playerType, Board board, EnemyManager enemyManager, Scenery? scenery = null)
    {
        (this.playerType, this.board, this.enemyManager) = (playerType, board, enemyManager);
        info = new(this);
        waveManager = new(this, scenery);
        missileManager = new();
        Mount(new Node($"{playerType}", board, enemyManager).With(info).With(waveManager).With(missileManager));
    }

    public PlayerType playerType { get; private set; }

    public Castle castle => builtCastle ?? throw new InvalidOperationException("The side is not built yet.");

    public bool IsBuilt => builtCastle is not null;

    public bool IsMe => playerType == PlayerType.Me;
    public bool IsOpponent => playerType == PlayerType.Opponent;
    public bool IsAI => playerType == PlayerType.AI;

    /// <summary>Gates touches, attacks, the abilities' updates and the AI rival.</summary>
    public bool IsPlaying => GameInfo.IsPlaying && waveManager.waveState is WaveState.SPAWNING or WaveState.WAIT;

    /// <summary>Set while missed time is made up at high speed; touches are ignored meanwhile.</summary>
    public bool bUpdateFrame { get; set; }

    /// <summary>How many power-ups were affordable when their buttons were last drawn.</summary>
    public int countPossiblePowerup { get; set; }

    /// <summary>Enlarges the numbers on a side that is drawn small, so that they can still be read.</summary>
    public float ReadoutScale => Math.Max(1, SmallestReadout / board.Node.LocalScale.X);

    public float playTime { get; private set; }

    public void Init()
    {
        InitSlot();
        info.InitInfo();
        board.player = this;
        Seed();
        board.InitBoard();
        waveManager.Init();
        enemyManager.player = this;
        enemyManager.Init();
        missileManager.player = this;
        builtCastle = CastleManager.MakeCastle(this);
    }

    public void OnGameStart()
    {
        board.OnGameStart();
        foreach (var slot in slotInfos)
        foreach (var skill in slot.GetAbilities())
            skill.OnGameStart(this, slot.WeaponProp!);
    }

    public void OnDead()
    {
        missileManager.OnDead();
        enemyManager.OnDead();
        board.OnDead();
    }

    public SlotInfo GetSlotInfo(SlotNumber number) => slotInfos[(int)number];

    public int GetPossiblePowerUpCount() => slotInfos.Count(slot => slot.IsPossiblePowerUp);

    protected override void OnFrame()
    {
        if (!GameInfo.IsPlaying)
            return;
        UpdateBuffs();
        PlayQueuedEffect();
        MarkForwardEnemy();
        if (IsAI && IsPlaying)
            UpdateAIMove();
        playTime += Time.Delta;
    }

    void InitSlot()
    {
        slotInfos.Clear();
        foreach (var number in Enum.GetValues<SlotNumber>())
        {
            var slot = Pooled.Take<SlotInfo>()!;
            slot.Node.SetParent(Node);
            slot.InitSlot(this, number);
            slotInfos.Add(slot);
        }
    }
}
