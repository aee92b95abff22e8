namespace Matchkeep;

public enum DevType
{
    RELEASE,
    DEV,
}

/// <summary>Where a battle's waves come from.</summary>
public enum WaveParseType
{
    /// <summary>The game's own chapter tables.</summary>
    Property,

    /// <summary>Nowhere: no wave is read.</summary>
    Json,

    /// <summary>The server's answer to the begin request.</summary>
    Server,
}

/// <summary>What a swap costs.</summary>
public enum MovePriceType
{
    /// <summary>A move, at once.</summary>
    MoveCount,

    /// <summary>Power stones, at once.</summary>
    Gold,

    /// <summary>A move, when the swap's first match attacks.</summary>
    TargetEnemy,
}

/// <summary>The battle's switches, constants and tables.</summary>
public sealed partial class GameProperty
{
    public DevType devType;
    public bool showFPS;
    public bool useTutorial;
    public WaveParseType waveParseType;
    public bool useTestWave;
    public bool enemyInvincible;

    /// <summary>Above 0, the hit points that a castle is left with by a hit that would take it below 0.</summary>
    public int castleInvincibleUnder;

    public int defaultStamina = 30;
    public int staminaRecoverTime = 60;

    public MovePriceType movePriceType = MovePriceType.TargetEnemy;
    public int startCoin = 150;
    public int MovePrice = 500;
    public int maxMove = 5;
    public int priceShuffleButton = 200;

    /// <summary>The share of their speed that enemies keep while blocks move.</summary>
    public float slowRateDuringMove = 0.2f;

    /// <summary>The board's unit of time, in seconds.</summary>
    public float blockMatchingInterval = 0.2f;

    /// <summary>The seconds for which the PvP ability pick stays open.</summary>
    public float multiUpgradePopupTimer = 8;
}
