namespace Matchkeep;

/// <summary>Runs a battle scene: builds its sides, starts play, and ends it in victory or defeat.</summary>
public sealed partial class GameController : MonoSingleton<GameController>
{
    const int FrameRate = 60;
    const float ResultDelay = 1;

    // Half of what must always be visible, in world units.
    static readonly Vector2 SingleView = new(6.6f, 11.8f);
    static readonly Vector2 MultiView = new(6.75f, 13.1f);

    public bool IsPlaying => GameInfo.IsPlaying;

    public bool IsGameOver => GameInfo.state is GameState.GameClear or GameState.GameOver;

    static GameInfo Info => GameInfo.Instance!;
    static PlayerManager Sides => PlayerManager.Instance!;
    static UIIngame Hud => UIIngame.Instance!;

    public static void InitDefaultSetting() => (Device.KeepAwake, Device.TargetFrameRate) = (true, FrameRate);

    public void OnMain()
    {
        GameInfo.state = GameState.Ready;
        ObjectManager.Instance!.HideAll();
        Sides.Init();
        Hud.Show();
        if (GameInfo.Property.devType == DevType.DEV)
            UITestMenu.Instance?.Init();
        else
            UITestMenu.Instance?.HideDevButton();

        // With a peer, play starts when the relay has seen both players arrive.
        if (IsSinglePlay)
            OnStart();
        else
            Hud.ShowAbilitySelectMultiPlay(null);
    }

    public void OnStart()
    {
        // The relay's go-ahead can cross a surrender.
        if (IsGameOver)
            return;

        if (GameInfo.Property.useTutorial && Info.IsTutorial && QuillMere.UITutorial.Instance is { } intro)
        {
            intro.Show(() =>
            {
                Info.IsTutorial = false;
                OnStart();
            });
            return;
        }

        GameInfo.state = GameState.Playing;
        Hud.OnGameStart();
        Sides.OnGameStart();
        qxUtil.Vibrate(VibrateLevel.Heavy);
    }

    public void OnSuccess()
    {
        if (!TryEnd(GameState.GameClear))
            return;
        qxUtil.DelayCallback(ResultDelay, ShowResult);
        Info.UpdateBestScore();
    }

    /// <param name="isOutOfMove">Skips the result screen.</param>
    public void OnDead(bool isOutOfMove)
    {
        if (!TryEnd(GameState.GameOver))
            return;
        Camera.Main?.Node.Shake(strength: 1, seconds: 0.5f, vibrato: 50);
        Sides.OnDead();
        qxUtil.DelayCallback(
            ResultDelay,
            () =>
            {
                if (!isOutOfMove)
                    ShowResult();
                Info.UpdateBestScore();
                GameInfo.Score = 0;
            }
        );
    }

    /// <summary>Leaves the battle. The lobby's data are loaded afresh on the way.</summary>
    public void OnRestart()
    {
        Tweens.KillAll();
        Scenes.Load(SceneNames.LoadingData);
    }

    protected override void OnCreated()
    {
        InitDefaultSetting();
        if (IsDEV)
            return;
        var view = IsMultiPlay ? MultiView : SingleView;
        Camera.Main?.HalfHeight = Math.Max(view.Y, view.X * Screen.Height / Screen.Width);
    }

    protected override void OnStarted()
    {
        Time.Scale = 1;
        Info.Init();
        LoginStat.playCount++;
        if (IsPVP)
            EnterMatch();
        OnMain();
    }

    // A pause or a pick that the scene was left in must not freeze the next one.
    protected override void OnDestroyed() => Time.Scale = 1;

    /// <summary>The first of victory and defeat is final.</summary>
    bool TryEnd(GameState outcome)
    {
        if (IsGameOver)
            return false;
        GameSoundController.Instance?.StopBGM();
        GameInfo.state = outcome;
        return true;
    }

    static void ShowResult()
    {
        Hud.Hide();
        if (IsPVP)
            UIResultPVP.Instance?.ShowResult();
        else if (IsChapter)
            UIResult.Instance?.ShowResult();
        else if (IsInfinity)
            UIResultInfinity.Instance?.ShowResult();
    }
}
