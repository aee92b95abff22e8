namespace Matchkeep;

/// <summary>A side's wave machine: it sets each wave up, sees it cleared, reports it and moves on.</summary>
/// <param name="scenery">What lies behind the fight; only this device's side has it.</param>
public sealed partial class WaveManager(Player player, Scenery? scenery) : Component
{
    public readonly Player player = player;

    WaveState prevState;

    public WaveState waveState { get; private set; }

    /// <summary>Counted from 1; 0 before the first set-up.</summary>
    public int wave { get; set; }
    public int waveCount { get; private set; }
    public int enemyCount { get; private set; }
    public int currentSpawnCount { get; set; }

    /// <summary>The seconds played since the wave's set-up.</summary>
    public float waveTime { get; private set; }

    /// <summary>The damage dealt in this wave of the tower.</summary>
    public int waveScore { get; set; }

    public RedWarning? redBg => scenery?.redBg;

    public int Wave => wave;

    public bool IsLastWave => wave == waveCount;

    public bool IsClearWave => currentSpawnCount == enemyCount && player.enemyManager.enemyList.Count == 0;

    static PlayerManager Sides => PlayerManager.Instance!;
    static UIIngame Hud => UIIngame.Instance!;

    public void Init()
    {
        waveState = WaveState.SETUP;
        if (Account.tutorial_step == 0)
            BeginTutorial();
        scenery?.ShowLandscape();
        chapterInfo = GameInfo.Property.waveParseType == WaveParseType.Property ? ChapterAsset() : null;
    }

    public void SpawnStart()
    {
        Hud.ShowWavePanel(wave);
        Enter(WaveState.SPAWNING);
        player.info.abilities.ForEach(ability => ability.OnRoundBegin(player, null));
        player.board.HideBlinder();
    }

    /// <summary>Holds the machine while a pick is open.</summary>
    public void OnLevelUp()
    {
        if (waveState != WaveState.WAIT_ABILITYSELECT)
            (prevState, waveState) = (waveState, WaveState.WAIT_ABILITYSELECT);
    }

    public void OnDoneLevelUp()
    {
        if (waveState == WaveState.WAIT_ABILITYSELECT)
            waveState = prevState;
    }

    public void ShowBossAppear()
    {
        if (!player.IsMe)
            return;
        scenery?.bossBg.Init();
        qxUtil.DelayCallback(0.5f, Hud.ShowBossAppear);
        GameSoundController.Play("boss_appear");
    }

    protected override void OnFrame()
    {
        if (!GameInfo.IsPlaying)
            return;
        switch (waveState)
        {
            case WaveState.SETUP:
                SetUpWave();
                break;
            case WaveState.READY when GameController.IsPVP:
                PassSetupBarrier();
                break;
            case WaveState.SPAWNING when currentSpawnCount == enemyCount:
                waveState = WaveState.WAIT;
                break;
            case WaveState.WAIT:
                CheckClear();
                break;
            case WaveState.WAIT_RESPONSE when GameController.IsPVP:
                PassClearBarrier();
                break;
        }
        waveTime += Time.Delta;
    }

    /// <summary>A step that falls due while a pick is open takes effect when the pick closes.</summary>
    void Enter(WaveState next)
    {
        if (waveState == WaveState.WAIT_ABILITYSELECT)
            prevState = next;
        else
            waveState = next;
    }
}
